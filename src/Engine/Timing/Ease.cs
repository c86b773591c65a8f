namespace SnakeIsle.Engine;

/// <summary>How a change spreads over its time.</summary>
public enum Ease
{
    Linear,
    SineIn,
    SineOut,
    SineInOut,

    /// <summary>Gathers speed like something that falls.</summary>
    QuadIn,

    /// <summary>Starts fast and settles softly.</summary>
    CubicOut,

    /// <summary>Draws back before it goes.</summary>
    BackIn,

    /// <summary>Overshoots and comes back.</summary>
    BackOut,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.9f;

    /// <summary>How much of the change is done when a share t of its time has passed.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.SineIn => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.SineOut => MathF.Sin(t * MathF.PI / 2),
        Ease.SineInOut => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.QuadIn => t * t,
        Ease.CubicOut => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.BackIn => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.BackOut => 1 - Ease.BackIn.At(1 - t),
        _ => t,
    };
}
