namespace SnakeIsle.Engine;

/// <summary>The light of a scene.</summary>
public sealed record Lighting
{
    /// <summary>Where the sky is. Things on the field stand up toward -z.</summary>
    public Vector3 Up { get; init; } = -Vector3.UnitZ;

    /// <summary>The way that the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new(0.62f, -0.25f, 1));

    public Color Sun { get; init; } = Color.Hex(0xFFF0D2);

    /// <summary>The fill on what faces up, and so the colour of shadows.</summary>
    public Color Sky { get; init; } = Color.Hex(0x93A6C8);

    /// <summary>The fill on what faces down: the light that the ground throws back.</summary>
    public Color Bounce { get; init; } = Color.Hex(0x7A7560);

    /// <summary>The sheen along silhouettes.</summary>
    public Color Rim { get; init; } = Color.Hex(0x8A8F96);

    /// <summary>How far the edge of a still shadow is spread, in units.</summary>
    public float ShadowSoftness { get; init; } = 0.12f;

    /// <summary>The colour that distant things fade to. Its alpha says how far they fade: by default not at all.</summary>
    public Color Haze { get; init; } = Color.Clear;

    /// <summary>The distances from the camera at which the haze begins, and at which it is thickest.</summary>
    public (float Start, float End) HazeRange { get; init; } = (30, 60);

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; init; } = Color.Hex(0x8FD0F0);
}
