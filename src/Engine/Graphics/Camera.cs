namespace SnakeIsle.Engine;

/// <summary>Looks along its entity's +z. Screen points are pixels from the bottom left, with z the depth in front of the camera.</summary>
public sealed class Camera : Component
{
    /// <summary>The vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of the view, if it is to have no perspective.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; init; } = 1;

    public float Far { get; init; } = 200;

    /// <summary>The matrix from the world to the camera's space.</summary>
    public Matrix4x4 View => Matrix4x4.Invert(Entity.WorldMatrix, out var view) ? view : Matrix4x4.Identity;

    /// <summary>The matrix from the camera's space to clip space, whose depth runs from 0 to 1.</summary>
    public Matrix4x4 Projection => OrthographicSize is { } size
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * size * Display.Aspect, 2 * size, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.RadiansPerDegree, Display.Aspect, Near, Far);

    /// <summary>Where a point of the world shows on the screen.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var local = Entity.ToLocal(world);
        return new(local.AsVector2() / UnitsPerPixel(local.Z) + Display.Size / 2, local.Z);
    }

    /// <summary>The point of the world behind a pixel, at a depth.</summary>
    public Vector3 ScreenToWorld(Vector3 screen) =>
        Entity.ToWorld(new((screen.AsVector2() - Display.Size / 2) * UnitsPerPixel(screen.Z), screen.Z));

    /// <summary>The ray from the camera through a pixel.</summary>
    public Ray ScreenRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(new(pixel, 0));
        return new(origin, (ScreenToWorld(new(pixel, Far)) - origin).Normalized());
    }

    /// <inheritdoc/>
    protected override void OnCreate() => Stage.Scene.Camera = this;

    private float UnitsPerPixel(float depth) =>
        2 * (OrthographicSize ?? depth * MathF.Tan(FieldOfView * Maths.RadiansPerDegree / 2)) / Display.Size.Y;
}
