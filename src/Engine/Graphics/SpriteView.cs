namespace SnakeIsle.Engine;

/// <summary>An unlit picture, one unit square, in its entity's XY plane and facing -z: a halo, a shadow or a decal.</summary>
public sealed class SpriteView(Texture texture, Blend blend = Blend.Alpha)
    : MeshView(Square, new() { Texture = texture, Blend = blend, Unlit = true, TwoSided = true, CastsShadow = false })
{
    private static readonly Mesh Square = new(() =>
    {
        var square = new MeshData();
        square.AddPicture(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Color.White);
        return square;
    });

    /// <summary>Whether it turns its entity to face the camera.</summary>
    public bool FacesCamera { get; init; }

    /// <inheritdoc/>
    public override void OnDraw(Camera camera)
    {
        if (FacesCamera)
            Entity.Rotation = camera.Entity.Rotation;
    }
}
