namespace SnakeIsle.Engine;

/// <summary>A colour as a painter names it: sRGB channels and a straight alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>The mix of two colours; the amount is clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float amount)
    {
        var mix = Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(amount));
        return new(mix.X, mix.Y, mix.Z, mix.W);
    }

    /// <summary>One colour tinted by another.</summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The same colour with another alpha.</summary>
    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour mixed toward white.</summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>The colour mixed toward black.</summary>
    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>The colour written as #RRGGBB, as a picture file names it.</summary>
    public string ToHex() => $"#{Channel(R):X2}{Channel(G):X2}{Channel(B):X2}";

    /// <summary>The channels in the order R, G, B, A.</summary>
    public Vector4 ToVector() => new(R, G, B, A);

    private static int Channel(float value) => (int)MathF.Round(Maths.Clamp01(value) * 255);
}
