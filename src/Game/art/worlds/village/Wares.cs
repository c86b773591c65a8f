using static SnakeIsle.Game.Art.Village.Joinery;

namespace SnakeIsle.Game.Art.Village;

/// <summary>What stands about a market square. Each fills about a cell.</summary>
internal static class Wares
{
    public static readonly int[] Orange = [0x9A3A0E, 0xE8701A, 0xFA9428];

    public static Shape Barrel(Dice dice)
    {
        const int Staves = 12;
        (float Radius, float Y)[] belly = [(0.37f, 0), (0.47f, 0.3f), (0.47f, 0.58f), (0.39f, 0.88f), (0.39f, 0.88f), (0.33f, 0.88f), (0.33f, 0.88f), (0.33f, 0.8f)];
        var stave = Shape.Sheet(1, belly.Length - 1, (u, v) =>
        {
            var (radius, y) = belly[(int)MathF.Round((1 - v) * (belly.Length - 1))];
            return Vector3.Transform(new(0, y, -radius), Maths.Euler(0, -u * 360 / Staves, 0));
        }).Gradient(0x6A3418, 0xA85C28, 0xC47C38);
        Shape Hoop(float radius, float top, float y) => Shape.Cone(radius, 0.1f, top, sides: Staves).Paint(0x50566A).Gloss(0.4f).Move(0, y, 0);
        var lid = Row(3, 0.22f, i => Slab(0.2f, 0.82f, i == 1 ? 0.68f : 0.54f).Paint(0xC98A48).Weathered(dice));
        return Shape.Repeat(Staves, i => stave.Weathered(dice, 0.3f).Turn(0, i * 360f / Staves, 0)) + Hoop(0.45f, 0.485f, 0.17f) + Hoop(0.485f, 0.46f, 0.6f)
            + Shape.Cylinder(0.35f, 0.8f).Paint(Oak) + lid + Shape.Cylinder(0.05f, 0.86f, sides: 5).Paint(Oak).Move(0, 0, 0.14f);
    }

    public static Shape Crate(Dice dice, int wood, int frame)
    {
        const float Half = 0.38f, Height = 0.72f;
        var boards = Row(4, 0.19f, _ => Slab(0.172f, Height, 2 * Half).Gradient(Color.Hex(wood).Darker(0.25f), Color.Hex(wood)).Weathered(dice));
        var side = Beam(new(Half, 0, -Half), new(Half, Height, -Half), 0.14f, frame) + Beam(new(-Half, 0.06f, -Half), new(Half, 0.06f, -Half), 0.12f, frame)
            + Shape.Box(2 * Half + 0.15f, 0.13f, 0.15f, 0.025f).Paint(frame).Move(0, Height, -Half) + Slab(0.05f, 0.03f, 0.05f).Paint(Iron).Move(Half, Height + 0.05f, -Half);
        return boards + Slab(0.72f, Height - 0.03f, 0.72f).Paint(Oak) + side.Ring(4) + Slab(0.13f, 0.04f, 1).Paint(frame).Turn(0, 45, 0).Move(0, Height, 0);
    }

    /// <summary>A bale of straw, tied with twine.</summary>
    public static Shape Bale(Dice dice)
    {
        const int Flakes = 9;
        var section = Outline.Squircle(0.42f, 12);
        Shape Slice(float thickness) => Shape.Extrude(section, thickness, 0.025f).Scale(1.05f, 0.9f, 1).Move(0, 0.32f, 0).Without(point => point.Y < 0.05f);
        var straw = Slab(0.92f, 0.7f, 0.86f, 0.13f).Gradient(Straw) + Shape.Repeat(Flakes, i => Shape.Box(0.8f, 0.05f, 0.075f)
            .Paint(Straw[2]).Weathered(dice, 0.3f).Turn(0, dice.Range(-5f, 5), 0).Move(dice.Range(-0.05f, 0.05f), 0.69f, (i - 4) * 0.075f));
        var flanks = Shape.Repeat(4, i => Shape.Box(0.8f, 0.06f, 0.9f).Paint(Straw[1]).Weathered(dice, 0.25f).Turn(0, 0, dice.Range(-3f, 3)).Move(0, 0.16f + 0.12f * i, 0));
        var twine = Slice(0.06f).Scale(1.06f, 1.08f, 1).Paint(0xA8401F).Turn(0, 90, 0).Move(0.22f, 0, 0).Mirrored();
        var loose = Shape.Repeat(16, i => Wisp(dice.Range(0.2f, 0.32f)).Turn(-dice.Range(55f, 100), dice.Range(-40f, 40), 0).Move(0, dice.Range(0.3f, 0.68f), -0.36f).Turn(0, i * 22.5f, 0));
        return straw + flanks + twine + loose;
    }

    /// <summary>A ribbed gourd of radius 1 with a stalk.</summary>
    public static Shape Gourd(int[] skin, int ribs = 8, int steps = 3)
    {
        float Groove(Vector3 at) => 1 - MathF.Abs(MathF.Sin(MathF.Atan2(at.Z, at.X) * ribs / 2));
        var body = Shape.Lathe([(0.55f, 0), (0.97f, 0.42f), (1, 0.85f), (0.76f, 1.28f), (0.36f, 1.38f), (0, 1.2f)], ribs * steps, smooth: steps > 3 ? 2 : 1).Gradient(skin)
            .Coat(Color.Hex(skin[0]), (at, _) => 0.7f * Groove(at) * Groove(at)).Deform(at => Vector3.Lerp(at, new(0, 0.6f, 0), 0.13f * Groove(at))).Gloss(0.3f);
        return body + Shape.Sweep([(0, 1.15f, 0, 0.22f), (0.03f, 1.5f, 0, 0.13f), (0.24f, 1.72f, 0.1f, 0.11f)], 5, 1).Gradient(0x3F5A1E, 0x7A9A38);
    }

    /// <summary>A prize pumpkin among its leaves.</summary>
    public static Shape Pumpkin(Dice dice) => Gourd(Orange).Scale(0.48f) + Vine(dice, 5, 0.42f);

    public static Shape Vine(Dice dice, int leaves, float radius) => Shape.Repeat(leaves, i =>
        Shape.Pillow(Outline.Star(0.22f, 0.16f), 0.08f, 1).Gradient(0x5CA038, 0x2A6A2C).Turn(65, 0, 0).Move(0, 0.12f, -radius).Turn(0, (i + dice.Range(0, 0.5f)) * 360 / leaves, 0));

    public static Shape Sack() => Shape.Lathe([(0.26f, 0), (0.33f, 0.2f), (0.26f, 0.46f), (0.09f, 0.58f), (0.18f, 0.72f)], 8, 1).Gradient(0xB89868, 0xF5E4BC)
        + Shape.Cylinder(0.125f, 0.05f, sides: 6).Paint(Walnut).Move(0, 0.56f, 0);

    /// <summary>A clump of leaves with flowers of a colour, of radius 1.</summary>
    public static Shape Posy(int petals, int flowers = 6) =>
        Shape.Ellipsoid(1, 0.8f, 1, 7).Without(point => point.Y < -0.1f).Gradient(0x1F5A2A, 0x3F8A30, 0x78B83C)
        + Shape.Repeat(flowers, i => Shape.Sphere(0.3f, 4).Gradient(Color.Hex(petals).Darker(0.15f), Color.Hex(petals).Lighter(0.2f)).Move(0, 0.82f, 0).Turn(i == 0 ? 0 : 52, i * 360f / (flowers - 1), 0));
}
