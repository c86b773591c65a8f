namespace SnakeIsle.Game.Art;

/// <summary>
/// Scales a finely laid out template onto the canvas, and in a narrow window shifts and shrinks it until its
/// largest box is in view.
/// </summary>
/// <param name="overhang">What hangs out above and below the box together.</param>
public sealed class KeepInView(Widget box, float overhang = 0) : Component
{
    private const float Margin = 28;

    protected override void OnLateStep()
    {
        var holder = (Widget)Entity;
        var room = ((Widget)holder.Parent!).FullSize.X / 2 - Margin;
        var reach = box.Size.X * box.Scale / 2;
        var byHeight = Canvas.LeastSize.Y / ((box.Size.Y + overhang) * box.Scale);
        holder.Scale = MathF.Min(Kit.FineScale, MathF.Min(room / reach, byHeight));

        var (middle, play) = (box.AnchoredPosition.X * holder.Scale, MathF.Max(0, room - reach * holder.Scale));
        holder.AnchoredPosition = holder.AnchoredPosition with { X = Math.Clamp(middle, -play, play) - middle };
    }
}
