namespace SnakeIsle.Engine;

/// <summary>Where lines stand between a label's sides.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>How a text looks. It stands in the vertical middle of its box.</summary>
public sealed record TextStyle
{
    public Font Font { get; init; } = Font.Bold;

    public float Size { get; init; } = 36;

    public Color Color { get; init; } = Color.Black;

    /// <summary>An outline with a drop below it, for text that lies over a picture.</summary>
    public Color? Outline { get; init; }

    /// <summary>How much the strokes are fattened and rounded, as a share of the size.</summary>
    public float Plump { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>The distance between lines, as a multiple of the size.</summary>
    public float LineSpacing { get; init; } = 1.25f;

    public bool Wraps { get; init; } = true;

    /// <summary>The share of its size to which a text may shrink to fit its box. What still does not fit is cut.</summary>
    public float LeastShare { get; init; } = 0.55f;

    /// <summary>Whether tags are obeyed. Text from a player or a server is shown with this off.</summary>
    public bool Markup { get; init; } = true;
}
