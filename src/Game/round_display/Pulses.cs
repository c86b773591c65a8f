namespace SnakeIsle.Game.RoundDisplay;

/// <summary>The panels' way of drawing the eye to something that has changed.</summary>
public static class Pulses
{
    /// <summary>Lets a widget swell and settle again. It returns the swelling, so what follows starts at the peak.</summary>
    public static Tween Pulse(this Widget widget, float peak = 1.2f, float seconds = 0.15f, float rest = 1) =>
        widget.ScaleTo(peak, seconds).Eased(Ease.SineIn).Then(() => widget.ScaleTo(rest, seconds).Eased(Ease.SineOut));
}
