/*
 * Builds scenery of stone, rope and fire. Idol, Brazier, Pillar and RopeBridge are independent of
 * one another, and each returns one finished Shape put together from simple solids. Lava and
 * flames come from Magma, so they match the rest of the world. Pillar and RopeBridge draw their
 * irregularities from the dice they are given, so the order of those draws decides how they look.
 */
namespace SnakeIsle.Game.Art.Lava;

/// <summary>What the mountain's old worshippers left behind.</summary>
internal static class Ruins
{
    public const float BrazierHeight = 1.05f;

    private static readonly Color Shadowed = Color.Hex(0x3E4454), Granite = Color.Hex(0x94A4A8);
    private static readonly Color Jade = Color.Hex(0x14B8A8), Hollow = Color.Hex(0x24101C);

    /// <summary>A great frowning head with a crown of feathers, tipped back; lava pours from its mouth.</summary>
    public static Shape Idol()
    {
        static Shape Block(float width, float height, float depth) =>
            Shape.Box(width, height, depth, 0.11f).Gradient(Color.Lerp(Shadowed, Granite, 0.5f), Granite);
        static Shape Inlay(float width, float height, Color color) => Shape.Box(width, height, 0.12f, 0.04f).Paint(color);
        // Only the eye at positive x is made here, and Mirrored adds the other. Turning by 13
        // degrees lifts the outer end and lowers the inner one, which gives the frown.
        var eye = (Inlay(0.62f, 0.42f, Hollow) + Inlay(0.4f, 0.2f, Magma.Yellow).Glow().Move(0, -0.03f, -0.04f)
            + Block(0.9f, 0.26f, 0.45f).Move(0, 0.3f, -0.06f))
            .Turn(0, 0, 13).Move(0.52f, 1.72f, -0.8f);
        var ear = Block(0.36f, 1, 0.6f).Move(1.14f, 1.45f, -0.25f)
            + Shape.Torus(0.22f, 0.08f, 10, 5).Turn(90, 0, 0).Paint(Treasure.Gold).Move(1.2f, 0.85f, -0.55f);
        var mouth = Inlay(1.3f, 0.62f, Hollow).Move(0, 0.68f, -0.8f) + Block(1.55f, 0.2f, 0.4f).Move(0, 1.02f, -0.85f)
            + Block(1.55f, 0.3f, 0.6f).Move(0, 0.24f, -0.9f)
            + Bones.Fang(0.13f, 0.42f).Turn(0, 0, 180).Move(0.5f, 0.96f, -0.98f).Mirrored();
        // A feather is first raised by 1.2 and then turned, so the seven fan out round a common
        // foot, from -63 to 63 degrees. Odd ones are set back by 0.1, so that neighbours overlap
        // without sharing a surface.
        var plumes = Shape.Repeat(7, i =>
            Shape.Pillow(Outline.Leaf(1.5f, 0.62f), 0.3f, 1).Faceted().Gradient(Shadowed, i % 2 == 0 ? Jade : Treasure.Gold)
            .Move(0, 1.2f, 0.1f * (i % 2)).Turn(0, 0, 21 * (i - 3)).Move(0, 1.9f, -0.2f));
        var band = Shape.Box(2.25f, 0.34f, 1.2f, 0.08f).Gradient(Jade.Darker(0.4f), Jade).Move(0, 2.42f, -0.3f)
            + Treasure.Gem(0xFF2F6A, 0.27f).Turn(-90, 0, 0).Move(0, 2.45f, -0.95f);
        var head = Block(2.1f, 2.6f, 1.6f).Move(0, 1.1f, 0) + Block(0.55f, 0.7f, 0.5f).Taper(0.5f).Move(0, 1.46f, -0.9f)
            + (eye + ear).Mirrored() + mouth + plumes + band;
        // The fall is added after the head is tipped, so it still drops straight down. The tilt
        // carries the middle of the mouth to about y = 1.3, z = -0.32, and the fall starts near
        // it, at y = 1.25, z = -0.55; a change to either needs the other adjusted.
        return head.Turn(32, 0, 0).Move(0, 0.3f, 0) + Magma.Fall(0.7f, 1.55f, 1.3f).Move(0, -0.3f, -1.85f);
    }

    /// <summary>A bowl of fire on a pedestal.</summary>
    public static Shape Brazier() => Shape.Box(0.8f, 0.5f, 0.8f, 0.07f).Taper(0.8f).Gradient(Shadowed, Granite).Move(0, 0.25f, 0)
        + Shape.Lathe([(0.16f, 0.5f), (0.2f, 0.68f), (0.44f, 0.85f), (0.5f, BrazierHeight), (0.4f, BrazierHeight)], 10, 1)
            .Gradient(Basalt.Dark, Basalt.Grey, Jade.Darker(0.35f))
        + Shape.Ellipsoid(0.38f, 0.1f, 0.38f, 8).Paint(0x5A1410).Move(0, 1.02f, 0) + Magma.Flame().Move(0, 0.95f, -0.08f);

    /// <summary>A pillar of so many drums, askew with age.</summary>
    public static Shape Pillar(int drums, Dice dice) => (Shape.Box(1, 0.3f, 1, 0.06f).Move(0, 0.15f, 0) + Shape.Repeat(drums, i =>
        Shape.Cylinder(0.36f, 0.5f, 0.05f, 8).Faceted(0.4f).Turn(dice.Range(-5f, 5), 0, dice.Range(-5f, 5))
            .Move(dice.Range(-0.04f, 0.04f), 0.3f + 0.5f * i, 0))).Gradient(Shadowed, Granite);

    /// <summary>A sagging bridge of planks along x, with one of them missing.</summary>
    public static Shape RopeBridge(float length, Dice dice)
    {
        const float Plank = 0.32f, Half = 0.6f;
        // A parabola that is 0 at both ends and -0.4 in the middle; a quarter of the length from
        // the middle it is -0.3. Ropes, planks and ties all use it, so they hang together.
        float Sag(float x) => 0.4f * (4 * x * x / (length * length) - 1);
        Shape Rope(float height) =>
            Shape.Sweep([.. Enumerable.Range(-2, 5).Select(i => (length * i / 4, height + Sag(length * i / 4), Half, 0.045f))], 4)
                .Paint(0xE8C88A);
        // Places start at one end and step by a plank, so the last may stop short of the other
        // end: a length of 4 gives 13 places, from -2 to 1.84.
        var places = Enumerable.Range(0, (int)(length / Plank) + 1).Select(i => i * Plank - length / 2).ToArray();
        // Leaves out the seventh plank, so a bridge shorter than 1.92 has no gap. The query is
        // lazy: the dice are drawn when Join walks it, and walking it again would give other
        // planks.
        var planks = places.Where((_, i) => i != 6)
            .Select(x => Shape.Box(Plank - 0.04f, 0.07f, 2 * Half + dice.Range(0, 0.2f), 0.02f)
            .Paint(Color.Hex(0x7A5238).Darker(dice.Range(0, 0.35f))).Turn(0, dice.Range(-5f, 5), 0).Move(x, Sag(x), 0));
        var ties = places.Where((_, i) => i % 2 == 0)
            .Select(x => Shape.Cylinder(0.025f, 0.6f, sides: 4).Paint(0xC8A46A).Move(x, Sag(x), Half));
        var side = Rope(0.6f) + Rope(0) + Shape.Join(ties)
            + Shape.Capsule(0.13f, 1.3f, 6).Gradient(0x3A2018, 0x9A6238).Move(length / 2, -0.4f, Half).Mirrored();
        return Shape.Join(planks) + side + side.Scale(1, 1, -1);
    }
}
