/*
 * Builds the trail as one shape from thin layers: a wide band for the kerb, a narrower one for the
 * lane, then stones, and bridges over the top. Bands and stones take their height from the land
 * under the trail's middle line, so they keep their order on slopes. Colours come from the area at
 * each place.
 */
namespace SnakeIsle.Game.Art.Map;

/// <summary>The trail as it lies on the land, with its bridges and stairs.</summary>
internal static class Roadway
{
    private const float Width = 0.8f, Kerb = 0.13f, StoneSpacing = 0.36f;
    /// <summary>
    /// The kerb lies on layer 9, the lane on 10 and the stones on 11, each one Decals.Leaf above
    /// the last.
    /// </summary>
    private const int Layer = 9;

    /// <summary>The points after which the trail runs on planks, and for how far.</summary>
    private static readonly (int After, float Length, int Rgb)[] Bridges =
    [
        (Waters.ForestFord, 1.4f, 0xC98A4B), (Waters.SwampFord, 2, 0xA9814E), (Waters.VillageFord, 2.2f, 0xC98A4B),
        (60, 2.2f, 0xC98A4B),
        (80, 3.6f, 0xC98A4B), (Waters.WestLavaFord, 1.4f, 0x9A8C98), (Waters.SouthLavaFord, 1.4f, 0x9A8C98),
    ];

    public static Shape Build() => Lane(Width + 2 * Kerb, 0) + Lane(Width, 1) + Paving()
        + Shape.Join(Bridges.Select(bridge => Bridge(bridge.After, bridge.Length, bridge.Rgb)));

    /// <summary>
    /// The part picks both the layer and the path colour. Both bands swell by the same factor at
    /// the same place, so the kerb never pinches out.
    /// </summary>
    private static Shape Lane(float width, int part) => Trail.Line
        .Draped(width, Layer + part, t => 1 + 0.14f * Noise.At(t * 170, 0.5f))
        .Paint((at, _) => Color.Hex(Areas.At(at.OnChart()).Path[part]));

    /// <summary>Flat stones, to the left and the right by turns.</summary>
    private static Shape Paving() => Shape.Repeat((int)(Trail.Line.BranchDistance / StoneSpacing), i =>
    {
        var middle = Trail.At(i * StoneSpacing);
        // The bracket is -0.5 or 0.5 by turns; with a cell value of 0.5 the stone lies 0.15 to one
        // side.
        var spot = middle + Trail.LeftAt(i * StoneSpacing) * (i % 2 - 0.5f) * (0.15f + 0.3f * Noise.Cell(i, 1));
        var colors = Areas.At(spot).Path;
        return Contour.Patch(spot.X, spot.Y, 0.08f + 0.08f * Noise.Cell(i, 2), points: 5)
            .Floor(Terrain.Over(middle) + (Layer + 2) * Decals.Leaf)
            .Paint(Color.Lerp(Color.Hex(colors[0]), Color.Hex(colors[1]), 0.6f));
    });

    private static Shape Bridge(int after, float length, int rgb)
    {
        const float Plank = 0.3f, Span = 1.45f;
        // Only whole planks are laid: a length of 1.4 gives 4, covering 1.2. The dark box below
        // has the full length and shows in the gaps.
        var (middle, count) = (Trail.After(after), (int)(length / Plank));
        var left = Trail.After(after, 1) - middle;
        var rail = Shape.Box(0.12f, 0.12f, length).Move(0, 0.42f, 0)
            + Shape.Repeat(3, i => Shape.Cylinder(0.1f, 0.55f, sides: 5).Move(0, 0, (i - 1) * length / 2));
        var deck = Shape.Repeat(count, i => Shape.Box(Span, 0.1f, Plank * 0.86f)
            .Paint(Color.Hex(rgb).Lighter(0.25f * Noise.Cell(i, after))).Move(0, 0.08f, (i - (count - 1) / 2f) * Plank));
        var dark = Color.Hex(rgb).Darker(0.4f);
        // Turned about its own middle before it is moved, so that its span lies across the trail.
        // It rests on the higher of two heights, at the middle and one unit east, so that it
        // clears a bank there.
        return (deck + Shape.Box(Span, 0.1f, length).Paint(dark) + rail.Paint(dark).Move(Span / 2, 0, 0).Mirrored())
            .Turn(0, -MathF.Atan2(left.Y, left.X) / Maths.RadiansPerDegree, 0)
            .Move(middle.Lift(MathF.Max(Terrain.Over(middle), Terrain.Over(middle + Vector2.UnitX)) + 0.14f));
    }
}
