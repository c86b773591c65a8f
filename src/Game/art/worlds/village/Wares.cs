/*
 * Models the goods and plants of the market as shapes standing on y = 0 about their own origin,
 * for callers to scale and place. Pumpkin is put together from Gourd and Vine, and the rest from
 * the primitives of Shape and Joinery. Methods that take a Dice draw their irregularities from the
 * caller's, so adding or reordering draws changes what later models get from the same dice.
 */
using static SnakeIsle.Game.Art.Village.Joinery;

namespace SnakeIsle.Game.Art.Village;

/// <summary>What stands about a market square. Each fills about a cell.</summary>
internal static class Wares
{
    /// <summary>
    /// Gourd uses the first colour twice, in the gradient and as the tint of the grooves.
    /// </summary>
    public static readonly int[] Orange = [0x9A3A0E, 0xE8701A, 0xFA9428];

    public static Shape Barrel(Dice dice, bool isOpen = false)
    {
        // The profile runs up the outside, over the rim at 0.88 and down inside to 0.8. Repeated
        // points give the rim's corners rows of their own with no height between them.
        const int Staves = 12;
        (float Radius, float Y)[] belly = [(0.37f, 0), (0.47f, 0.3f), (0.47f, 0.58f), (0.39f, 0.88f), (0.39f, 0.88f),
            (0.33f, 0.88f), (0.33f, 0.88f), (0.33f, 0.8f)];
        var stave = Shape.Sheet(1, belly.Length - 1, (u, v) =>
        {
            // Seven steps make eight rows, one for each point: v = 1 takes the foot and v = 0 the
            // inner lip. Rounding matters because v may fall just short of a whole index, and a
            // plain cast would then repeat the row below.
            var (radius, y) = belly[(int)MathF.Round((1 - v) * (belly.Length - 1))];
            return Vector3.Transform(new(0, y, -radius), Maths.Euler(0, -u * 360 / Staves, 0));
        }).Gradient(0x5A2412, 0x9A4620, 0xB0602A);
        Shape Hoop(float radius, float top, float y) =>
            Shape.Cone(radius, 0.1f, top, sides: Staves).Paint(0xA4B0C4).Gloss(0.4f).Move(0, y, 0);
        // The middle board is longer than its neighbours to follow the round of the rim.
        var lid = Row(3, 0.22f, i => Slab(0.2f, 0.04f, i == 1 ? 0.7f : 0.56f).Move(0, 0.79f, 0).Paint(0xE6AA5C).Weathered(dice));
        // One stave spans 30 degrees, so twelve turns close the barrel. The core stops at 0.81,
        // below the rim, and serves as the water surface when open.
        return Shape.Repeat(Staves, i => stave.Weathered(dice, 0.3f).Turn(0, i * 360f / Staves, 0)) + Hoop(0.45f, 0.485f, 0.17f)
            + Hoop(0.485f, 0.46f, 0.6f) + Shape.Cylinder(0.35f, 0.81f).Paint(isOpen ? 0x2A6484 : Oak)
            + (isOpen ? Ripple(0.15f).Move(0, 0.81f, 0) : lid.Turn(0, dice.Range(0f, 180), 0));
    }

    public static Shape Ripple(float radius) => Shape.Torus(radius, 0.015f, 10, 3).Paint(0xC8F0FF);

    public static Shape Crate(Dice dice, int frame)
    {
        const float Half = 0.38f, Height = 0.72f;
        var boards = Row(4, 0.19f, _ => Slab(0.172f, Height + 0.04f, 2 * Half).Gradient(Walnut, 0xFAD080).Weathered(dice));
        // A side has a post at one end only, since the turn to the next side supplies the other.
        var side = Beam(new(Half, 0, -Half), new(Half, Height, -Half), 0.14f, frame)
            + Beam(new(-Half, 0.06f, -Half), new(Half, 0.06f, -Half), 0.12f, frame)
            + Shape.Box(2 * Half + 0.15f, 0.13f, 0.15f, 0.025f).Paint(frame).Move(0, Height, -Half)
            + Slab(0.05f, 0.03f, 0.05f).Paint(Iron).Move(Half, Height + 0.05f, -Half);
        // The block inside backs the boards, which are 0.172 wide at a spacing of 0.19 and would
        // otherwise let one see through the gaps.
        return boards + Slab(0.72f, Height - 0.03f, 0.72f).Paint(Oak) + side.Ring(4)
            + Slab(0.11f, 0.06f, 1).Paint(frame).Turn(0, 45, 0).Move(0, Height, 0);
    }

    /// <summary>A bale of straw, tied with twine. Its ridges run along the stalks.</summary>
    public static Shape Bale(Dice dice)
    {
        // Keep this even. Every second point is drawn in by 6 percent, and an odd count would put
        // two high points side by side where the ring closes.
        const int Ridges = 30;
        var section = Outline.Squircle(0.44f, Ridges);
        var shades = Array.ConvertAll(section, _ => dice.Range(0f, 0.4f));
        Vector3[] Ring(float size, float y) => [.. section.Select((at, i) =>
            new Vector3(at.X * size, y + dice.Range(-0.025f, 0.025f), at.Y * size) * (1 - 0.06f * (i % 2)))];
        // The colour of a strand is found from its angle. Adding Ridges before the remainder keeps
        // the index from going negative: -60 degrees gives -5 + 30 = 25, and both -180 and 180
        // degrees give 15.
        var straw = Shape.Loft([Ring(0.7f, -0.48f), Ring(1, -0.4f), Ring(1, 0.4f), Ring(0.7f, 0.48f)])
            .Gradient(-Vector3.UnitZ, Color.Hex(0xE09420), Color.Hex(0xFFD45C))
            .Coat(Color.Hex(0xC87814), (at, _) =>
                shades[(int)MathF.Round(MathF.Atan2(at.Z, at.X) / MathF.Tau * Ridges + Ridges) % Ridges]);
        var twine = Shape.Extrude(Outline.Squircle(0.465f, 16), 0.06f).Paint(0x7A3414).Turn(0, 90, 0).Move(0.2f, 0, 0).Mirrored();
        var loose = Shape.Repeat(20, i => Wisp(dice.Range(0.3f, 0.5f), 0.028f).Weathered(dice, 0.35f)
            .Turn(0, dice.Range(-22f, 22), -84).Move(dice.Range(-0.4f, 0.2f), 0.45f, 0).Turn(dice.Range(-70f, 70), 180 * i, 0));
        // The straw is lofted upright and laid on its side here. Its half height of about 0.4 is
        // more than the lift of 0.36, so the bale sinks slightly into the ground, and what lies
        // below 0.03 is cut away.
        return (straw.Turn(90, 90, 0) + twine + loose).Scale(1, 0.9f, 1).Move(0, 0.36f, 0).Without(point => point.Y < 0.03f);
    }

    /// <summary>
    /// A rick of hay on a pole, bound with rope: tall and weathered to the dull brown of old straw, so that nothing on the
    /// field reads less like something to eat.
    /// </summary>
    public static Shape Haystack(Dice dice)
    {
        const int Sides = 16, Strands = 40;
        (float Radius, float Y)[] dome =
            [(0.4f, 0), (0.48f, 0.16f), (0.47f, 0.46f), (0.4f, 0.76f), (0.26f, 0.98f), (0.09f, 1.12f), (0, 1.14f)];
        // One darkness for each strand, looked up by angle below. The added whole turn keeps the
        // index positive, as in Bale.
        var streaks = Array.ConvertAll(new float[Strands], _ => dice.Range(0f, 0.55f));
        var hay = Shape.Lathe(dome, Sides, smooth: 1).Roughen(0.04f, 5, dice.Range(0, 99))
            .Gradient(0x9A6A2A, 0xDCA84E, 0xF6D88A)
            .Coat(Color.Hex(0x4A3418), (at, _) =>
                streaks[(int)MathF.Round((MathF.Atan2(at.Z, at.X) / MathF.Tau + 1) * Strands) % Strands])
            .Faceted();
        Shape Rope(float y, float radius) => Shape.Torus(radius, 0.04f, Sides, 3).Paint(0x5A3418).Move(0, y, 0);
        var pole = Shape.Cylinder(0.035f, 0.3f, sides: 5).Gradient(Oak, Walnut).Turn(0, 0, dice.Range(-10f, 10)).Move(0, 1.04f, 0);
        var crown = Tuft(9, 0.26f, 55, dice).Tint(Color.Hex(0xD8C08A)).Move(0, 1.06f, 0);
        var straws = Shape.Repeat(18, i => Wisp(dice.Range(0.22f, 0.34f), 0.03f).Weathered(dice, 0.25f)
            .Turn(0, 0, -dice.Range(60f, 100)).Move(0.4f, dice.Range(0.15f, 0.8f), 0).Turn(0, i * 20 + dice.Range(-8f, 8), 0));
        // The rope's radius is matched to the dome, which is about 0.43 wide at a height of 0.62.
        // A change to the profile there would bury the rope or leave it hanging clear.
        return hay + Rope(0.62f, 0.43f) + pole + crown + straws;
    }

    /// <summary>A ribbed gourd of radius 1 with a stalk.</summary>
    public static Shape Gourd(int[] skin, int ribs = 8, int steps = 3)
    {
        // Gives 1 at the bottom of a groove and 0 on the crest of a rib. With 8 ribs the grooves
        // lie 45 degrees apart. Coat squares the value to keep the dark line narrow: halfway to
        // the crest 0.29 becomes 0.09.
        float Groove(Vector3 at) => 1 - MathF.Abs(MathF.Sin(MathF.Atan2(at.Z, at.X) * ribs / 2));
        var body = Shape.Lathe([(0.55f, 0), (0.97f, 0.42f), (1, 0.85f), (0.76f, 1.28f), (0.36f, 1.38f), (0, 1.2f)], ribs * steps,
            smooth: steps > 3 ? 2 : 1).Gradient(skin)
            .Coat(Color.Hex(skin[0]), (at, _) => 0.7f * Groove(at) * Groove(at))
            .Deform(at => Vector3.Lerp(at, new(0, 0.6f, 0), 0.13f * Groove(at))).Gloss(0.3f);
        return body + Shape.Sweep([(0, 1.15f, 0, 0.22f), (0.03f, 1.5f, 0, 0.13f), (0.24f, 1.72f, 0.1f, 0.11f)], 5, 1)
            .Gradient(0x3F5A1E, 0x7A9A38);
    }

    /// <summary>A prize pumpkin among its leaves.</summary>
    public static Shape Pumpkin(Dice dice) => Gourd(Orange).Scale(0.48f) + Vine(dice, 5, 0.42f);

    /// <summary>
    /// Each leaf strays by up to half its share of the circle, so neighbours never coincide. Five
    /// leaves are 72 degrees apart on average and at least 36.
    /// </summary>
    public static Shape Vine(Dice dice, int leaves, float radius) => Shape.Repeat(leaves, i =>
        Shape.Pillow(Outline.Star(0.22f, 0.16f), 0.08f, 1).Gradient(0x5CA038, 0x2A6A2C).Turn(65, 0, 0).Move(0, 0.12f, -radius)
            .Turn(0, (i + dice.Range(0, 0.5f)) * 360 / leaves, 0));

    /// <summary>
    /// The profile narrows to 0.1 at the neck and flares again above it, and the cord of radius
    /// 0.125 sits round that neck.
    /// </summary>
    public static Shape Sack() =>
        Shape.Lathe([(0.32f, 0), (0.38f, 0.16f), (0.32f, 0.36f), (0.1f, 0.46f), (0.22f, 0.58f)], 8, 1)
            .Gradient(0xB89868, 0xF5E4BC)
        + Shape.Cylinder(0.125f, 0.05f, sides: 6).Paint(Walnut).Move(0, 0.44f, 0);

    /// <summary>A clump of leaves with flowers of a colour, of radius 1.</summary>
    public static Shape Posy(int petals, int flowers = 6) =>
        Shape.Ellipsoid(1, 0.8f, 1, 7).Without(point => point.Y < -0.1f).Gradient(0x1F5A2A, 0x3F8A30, 0x78B83C)
        + Shape.Repeat(flowers, i =>
            Shape.Sphere(0.3f, 4).Gradient(Color.Hex(petals).Darker(0.15f), Color.Hex(petals).Lighter(0.2f)).Move(0, 0.82f, 0)
                .Turn(i == 0 ? 0 : 52, i * 360f / (flowers - 1), 0));
}
