namespace SnakeIsle.Game.Art.Map;

/// <summary>A kind of thing that is strewn wherever it fits, on a loose grid of some spacing.</summary>
internal sealed record Growth(Func<Dice, Shape> Model, float Spacing, Interval Size)
{
    /// <summary>The share of the area, in clumps, that it keeps to.</summary>
    public float Cover { get; init; } = 1;

    /// <summary>By how many degrees it may be turned either way.</summary>
    public float Turn { get; init; } = 180;

    /// <summary>The share of its width that it claims for itself. As a rule, crowns may mingle.</summary>
    public float Claim { get; init; } = 0.7f;

    public bool OnBeach { get; init; }

    public bool ByWater { get; init; }
}
