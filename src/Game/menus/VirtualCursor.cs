namespace SnakeIsle.Game.Menus;

/// <summary>The game's own pointer. It follows the mouse, or in pad mode glides to a point of the screen.</summary>
public sealed class VirtualCursor : Component
{
    /// <summary>How far in front of the camera it floats.</summary>
    public const float Depth = 18.6f;

    private const float GlideRate = 16;

    /// <summary>The followers of the arrow and of its trail.</summary>
    public required My_MouseFollow mousefollow1, mousefollow2;

    /// <summary>The pixel that it glides to in pad mode.</summary>
    public Vector2 cursor_position;

    private (Func<Vector2> Pixel, Vector2 Window)? aim;

    private Vector3 Target => Stage.Scene.Camera.ScreenToWorld(new(cursor_position, Depth));

    /// <summary>Shows or hides it, and lets it follow the mouse if that is what the player uses.</summary>
    public void Show(bool shown)
    {
        Entity.Active = shown;
        mousefollow1.Enabled = mousefollow2.Enabled = globals.GL_INPUT == InputMode.Mouse;
    }

    /// <summary>Sends it to a pixel, which is asked for again whenever the window changes its size.</summary>
    public void AimAt(Func<Vector2> pixel) => (cursor_position, aim) = (pixel(), (pixel, Display.Size));

    /// <summary>Puts it at a pixel at once.</summary>
    public void JumpTo(Vector2 pixel)
    {
        cursor_position = pixel;
        Entity.Position = Target;
    }

    protected override void OnLateStep()
    {
        // The system's arrow gives way only while ours really marks the mouse's place.
        ShowSystemPointer(!mousefollow1.Enabled || Input.MousePosition.X < 0);
        if (aim is { } last && last.Window != Display.Size)
            AimAt(last.Pixel);
        if (globals.GL_INPUT == InputMode.Pad)
            Entity.Position = Vector3.Lerp(Entity.Position, Target, Maths.Approach(GlideRate, Time.Delta));
    }

    protected override void OnDestroy() => ShowSystemPointer(true);

    private static void ShowSystemPointer(bool shown)
    {
        if (Stage.Device.ShowsPointer != shown)
            Stage.Device.ShowsPointer = shown;
    }
}
