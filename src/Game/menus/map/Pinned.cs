namespace SnakeIsle.Game.Menus;

/// <summary>Keeps a widget of the canvas over a place of the scene.</summary>
public sealed class Pinned(Entity place) : Component
{
    /// <summary>A part of the widget that is not cut off by the window's side as long as the place itself is in view.</summary>
    public Widget? KeptInView { get; init; }

    protected override void OnLateStep()
    {
        var pixel = Stage.Scene.Camera.WorldToScreen(place.Position).AsVector2();
        Entity.Position = new(pixel, 0);
        if (KeptInView?.ScreenBounds is not { } box)
            return;

        var pastLeft = MathF.Max(0, MathF.Min(pixel.X, 0) - box.Min.X);
        var pastRight = MathF.Max(0, box.Max.X - MathF.Max(pixel.X, Display.Size.X));
        Entity.Position += Vector3.UnitX * (pastLeft - pastRight);
    }
}
