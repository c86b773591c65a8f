namespace SnakeIsle.Game.Art;

/// <summary>
/// Scales a finely laid out template onto the canvas, and in a narrow window shifts and shrinks it until the sides of
/// its widest box are in view.
/// </summary>
public sealed class KeepInView(Widget box) : Component
{
    private const float Margin = 28;

    protected override void OnLateStep()
    {
        var holder = (Widget)Entity;
        var room = ((Widget)holder.Parent!).FullSize.X / 2 - Margin;
        var reach = box.Size.X * box.Scale / 2;
        holder.Scale = MathF.Min(Kit.FineScale, room / reach);

        var (middle, play) = (box.AnchoredPosition.X * holder.Scale, MathF.Max(0, room - reach * holder.Scale));
        holder.AnchoredPosition = holder.AnchoredPosition with { X = Math.Clamp(middle, -play, play) - middle };
    }
}
