namespace SnakeIsle.Engine;

/// <summary>
/// Gives a camera the view of the virtual camera with the highest priority, and glides over when that is another.
/// </summary>
public sealed class CameraDirector(Camera camera, params VirtualCamera[] cameras) : Component
{
    private VirtualCamera live = cameras[0];
    private (Vector2 Center, float Size) from, shown;
    private float blend = 1;

    /// <summary>How long the glide from one view to another takes.</summary>
    public float BlendSeconds { get; init; } = 1;

    /// <inheritdoc/>
    protected override void OnCreate() => OnLateStep();

    /// <inheritdoc/>
    protected internal override void OnLateStep()
    {
        foreach (var candidate in cameras)
        {
            if (candidate.Priority <= live.Priority)
                continue;

            (live, from, blend) = (candidate, shown, 0);
            live.Chase(1);
        }

        live.Chase(Maths.Approach(live.FollowRate, Time.Delta));
        blend = MathF.Min(blend + Time.Delta / BlendSeconds, 1);
        var share = Ease.SineInOut.At(blend);
        shown = (Vector2.Lerp(from.Center, live.Center, share), float.Lerp(from.Size, live.Size, share));

        // On whole pixels a moving picture does not shimmer, and a camera that is catching up comes to rest.
        var pixel = 2 * shown.Size / Display.Size.Y;
        camera.OrthographicSize = shown.Size;
        camera.Entity.Position = new(Vector2.Round(shown.Center / pixel) * pixel, camera.Entity.Position.Z);
    }
}
