namespace SnakeIsle.Game.Art.Menu;

/// <summary>A time of day over the island. Colours are written as 0xRRGGBB.</summary>
/// <param name="Sky">From the horizon up.</param>
/// <param name="Sea">The lagoon, the open water and the horizon.</param>
/// <param name="Cloud">The shaded and the sunlit side.</param>
internal sealed record Daylight(int[] Sky, int[] Sea, int[] Cloud, Lighting Lighting)
{
    private static readonly Lighting Bright = new()
    {
        Up = Vector3.UnitY,
        SunDirection = Vector3.Normalize(new(-0.55f, -0.85f, 0.7f)),
        Sky = Color.Hex(0xA3B6D8),
        Bounce = Color.Hex(0x9A9478),
        Haze = Color.Hex(0x8FCBFA, 0.1f),
        HazeRange = (30, 110),
        ShadowSoftness = 0.16f,
    };

    public static readonly Daylight Noon =
        new([0xE6F8F4, 0x9CE0F8, 0x52B6F4, 0x2C8FE8, 0x2274D8], [0x5FE6DC, 0x1590DC, 0x62C8F0], [0xB4D4F5, 0xFFFFFF], Bright);

    public static readonly Daylight Dawn = new(
        [0xFFEDB0, 0xFFD2B4, 0xA9CFF0, 0x62A8EA, 0x4A86DC], [0x7CE8D4, 0x2A98D4, 0xC4DDE0], [0xE6B8CC, 0xFFF8E8],
        Bright with { Sun = Color.Hex(0xFFE8C4), Haze = Color.Hex(0xFFD2B4, 0.16f) });

    public static readonly Daylight Sunset = new(
        [0xFFD874, 0xFF9468, 0xC0549A, 0x5A3A9E, 0x2A2470], [0x62C4D0, 0x3454B0, 0xF09A8C], [0x9A4E9E, 0xFFC49A],
        Bright with
        {
            Sun = Color.Hex(0xFFDDB4),
            Sky = Color.Hex(0xA08CC8),
            Rim = Color.Hex(0xD89468),
            Haze = Color.Hex(0xA8508A, 0.35f),
        });
}
