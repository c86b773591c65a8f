/*
 * Builds the swamp's man-made props as shapes joined from simple solids. Pile and Lantern make up
 * LanternPost; Hut sets a tipped house, a LanternPost and a Creel on a level Deck, and Punt reuses
 * Creel and Lantern. Parts are modelled round their own origin and then moved, so the order of
 * Turn, Move and Mirrored decides where they end up. Hut and Thatch draw from the Dice they are
 * given, while Deck varies its planks by index through Noise. Light is the odd one out: it returns
 * an entity with a lamp, not a shape.
 */
namespace SnakeIsle.Game.Art.Swamp;

/// <summary>What the marsh folk have built: decks, huts, lanterns and punts.</summary>
internal static class Carpentry
{
    /// <summary>
    /// Top of the planks: Deck centres its 0.08 thick boards 0.04 below this, and Hut stands its
    /// creel exactly on it.
    /// </summary>
    public const float DeckHeight = 0.42f;

    /// <summary>
    /// Shared by the hut's window and by the lantern reflections that Lagoon paints, so a change
    /// here shows in both.
    /// </summary>
    public static readonly Color Flame = Color.Hex(0xFFC45A);

    /// <summary>Where a hut's lantern stands, from the middle of its deck.</summary>
    public static readonly Vector2 Porch = new(1, -1.1f);

    private static readonly Color Plank = Color.Hex(0x96805C), Tar = Color.Hex(0x45323A), Paintwork = Color.Hex(0x3A9CA4),
        Iron = Color.Hex(0x1C2C48);

    public static Entity Light(Vector2 spot, float range = 3.4f) =>
        Ambient.At(spot, 1, new Lamp(Color.Hex(0xFFB432), range, 1.25f));

    /// <summary>A pile with a turn of rope round its head.</summary>
    public static Shape Pile(float radius, float height) =>
        Shape.Cylinder(radius, height, radius * 0.25f, 7).Without(at => at.Y < radius * 0.3f).Gradient(Tar, Plank)
        + Shape.Torus(radius, radius * 0.24f, 7, 3).Paint(0xC9B484).Move(0, height - radius * 1.1f, 0);

    /// <summary>A pile with a lantern on it.</summary>
    public static Shape LanternPost(float height) => Pile(0.17f, height) + Lantern().Turn(42, 0, 0).Move(0, height, -0.05f);

    /// <summary>An iron lantern with four panes.</summary>
    public static Shape Lantern()
    {
        var panes = Shape.Box(0.3f, 0.42f, 0.3f, 0.03f).Taper(1.25f).Gradient(0xFFF0A0, 0xFFB838).Glow(0.9f).Move(0, 0.24f, 0);
        // The corners of the 0.3 wide panes lie 0.21 from the axis, and 0.27 once widened by 1.25.
        // Over a height of 0.42 that slopes about 7 degrees, hence the lean, and the ring's radius
        // of 0.235 is about halfway between.
        var bar = Shape.Box(0.055f, 0.46f, 0.055f).Turn(-7, 0, 0).Move(0, 0.24f, 0);
        var iron = bar.Ring(4, 0.235f) + Shape.Cone(0.27f, 0.06f, 0.27f, sides: 4)
            + Shape.Cone(0.31f, 0.2f, sides: 4).Move(0, 0.45f, 0);
        // The bars were ringed on the axes, so this turn of 45 degrees brings them to the corners
        // of the panes.
        return panes + iron.Faceted().Paint(Iron).Turn(0, 45, 0);
    }

    /// <summary>Uneven planks on piles, round the origin. The planks run along x.</summary>
    public static Shape Deck(float width, float depth)
    {
        // Rounds down, then shares the depth out evenly: 2.6 gives 8 planks, 0.325 apart with a
        // gap of 0.04. A depth under 0.31 leaves no planks.
        var count = (int)(depth / 0.31f);
        var planks = Shape.Repeat(count, i => Shape.Box(width - 0.16f * Noise.Cell(i, count), 0.08f, depth / count - 0.04f, 0.02f)
            .Paint(Plank.Darker(0.25f * Noise.Cell(i, 1))).Turn(0, 3 * Noise.Cell(i, 2) - 1.5f, 0)
            .Move(0, DeckHeight - 0.04f, depth * ((i + 0.5f) / count - 0.5f)));
        // Rounding up keeps piles at most 1.5 apart and makes spans at least 1 for a positive
        // depth, so the division below holds. A depth of 2.6 gives 2 spans, with piles at z -1.2,
        // 0 and 1.2.
        var spans = (int)MathF.Ceiling(depth / 1.5f);
        // Mirrored applies to the row of piles alone, not to the planks.
        return planks + Shape.Repeat(spans + 1, i =>
            Pile(0.13f, DeckHeight + 0.3f).Move(width / 2 - 0.08f, 0, (depth - 0.2f) * ((float)i / spans - 0.5f))).Mirrored();
    }

    /// <summary>A round hut on its deck, three cells across, tipped back to show its door.</summary>
    public static Shape Hut(Dice dice)
    {
        var board = Shape.Box(0.3f, 1.5f, 0.08f);
        // Eighteen boards 0.3 wide just about close a circle of radius 0.85, whose girth is 5.34.
        // They reach down to -0.45, so the tipped wall still meets the deck.
        var walls = Shape.Repeat(18, i => board.Gradient(Paintwork.Darker(0.5f), Paintwork.Darker(dice.Range(0, 0.25f)))
            .Move(0, 0.3f, -0.85f).Turn(0, 20 * i, 0));
        var door = Shape.Box(0.56f, 0.82f, 0.1f, 0.04f).Paint(Tar)
            + Shape.Box(0.4f, 0.7f, 0.14f, 0.04f).Gradient(0xFF9F2E, 0xFFE596).Glow(0.85f);
        var window = (Shape.Torus(0.17f, 0.04f, 8, 3) + Shape.Box(0.34f, 0.05f, 0.03f)).Paint(Plank)
            + Shape.Cylinder(0.16f, 0.015f, sides: 8).Paint(Flame).Glow();
        var pipe = Shape.Sweep([(0.5f, 1.1f, -0.1f, 0.1f), (0.66f, 1.5f, -0.1f, 0.09f), (0.62f, 1.75f, -0.1f, 0.09f)], 6, 1)
            .Paint(0x5C6C80)
            + Shape.Cone(0.19f, 0.16f, sides: 6).Paint(0x8296A8).Move(0.62f, 1.8f, -0.1f);
        // The window is modelled lying flat: it is stood up, pushed out to the wall, then swung 44
        // degrees round the hut and mirrored to flank the door.
        var house = walls + door.Move(0, 0.25f, -0.88f) + window.Turn(-90, 0, 0).Move(0, 0.45f, -0.91f).Turn(0, 44, 0).Mirrored()
            + Thatch(dice).Move(0, 0.92f, 0) + pipe;
        // The tilt applies to the house alone; deck, post and creel stay upright.
        return Deck(2.6f, 2.6f) + house.Turn(26, 0, 0).Move(0, DeckHeight - 0.22f, -0.22f)
            + LanternPost(0.75f).Scale(0.85f).Move(Porch.Upright(0.1f))
            + Creel().Move(-0.88f, DeckHeight, -0.95f);
    }

    /// <summary>A flat boat along z, with its pole and its catch.</summary>
    public static Shape Punt()
    {
        // The power of 0.6 squares off the sides. It is taken of the absolute value and the sign
        // put back, since a fractional power of a negative number is NaN. The fourth power lifts
        // just the ends: 0.14 at the tips but under 0.01 halfway there.
        Vector3[] Ring(float size, float y) =>
            [.. Outline.Circle(1, 16)
                .Select(at => new Vector3(MathF.CopySign(MathF.Pow(MathF.Abs(at.X), 0.6f), at.X) * (size - 0.04f),
                    y + 0.14f * MathF.Pow(at.Y, 4), at.Y * (size + 0.9f)))];
        var hull = Shape.Loft([Ring(0.4f, -0.15f), Ring(0.56f, 0.26f), Ring(0.56f, 0.26f), Ring(0.46f, 0.27f), Ring(0.46f, 0.27f),
            Ring(0.36f, 0.04f)]).Gradient(0x5A2230, 0xA83E38, 0xE07850);
        var seat = Shape.Box(0.9f, 0.05f, 0.26f, 0.015f).Paint(Plank.Lighter(0.15f));
        return hull + Shape.Box(0.62f, 0.04f, 2).Paint(Plank.Darker(0.3f)).Move(0, 0.13f, 0) + seat.Move(0, 0.24f, 0.5f)
            + seat.Move(0, 0.24f, -0.4f)
            + Shape.Capsule(0.04f, 2.7f, 4).Paint(0xE8D5A0).Turn(90, -14, 0).Move(0.45f, 0.4f, -1.3f)
            + Creel().Scale(0.8f).Move(-0.08f, 0.14f, 0.05f)
            + Lantern().Scale(0.8f).Turn(25, 0, 0).Move(0, 0.36f, -1.25f);
    }

    private static Shape Creel() =>
        Shape.Lathe([(0.16f, 0), (0.25f, 0.16f), (0.21f, 0.34f), (0.16f, 0.34f), (0.14f, 0.2f)], 8, smooth: 1)
            .Gradient(0x8A6030, 0xE8C478)
        + Shape.Pillow([(0, -0.1f), (0.05f, 0.05f), (0.13f, 0.2f), (0, 0.14f), (-0.13f, 0.2f), (-0.05f, 0.05f)], 0.06f, 1)
        .Paint(0xA8DCEA).Turn(40, 0, -15).Move(0, 0.38f, 0);

    /// <summary>Three ragged tiers of reed under a crooked tuft.</summary>
    private static Shape Thatch(Dice dice) => Shape.Repeat(3, tier =>
    {
        // Must stay even, or two unraised points would meet where the ring closes.
        const int Bundles = 36;
        // Gives 1.2, 0.86 and 0.52. The innermost ring below takes 0.62 off that, which would be
        // -0.1 on the top tier, so it is held at 0.06.
        var radius = 1.2f - 0.34f * tier;
        Vector3[] Ring(float size, float y, float ragged) => [.. Outline.Circle(size, Bundles).Select((at, i) =>
            new Vector3(at.X, 0, at.Y) * (1 + ragged * (i % 2) * dice.Range(0.5f, 1)) + new Vector3(0, y + 0.03f * (i % 2), 0))];
        return Shape.Loft([Ring(radius - 0.08f, 0, 0.1f), Ring(radius * 0.72f, 0.2f, 0.04f),
            Ring(MathF.Max(radius - 0.62f, 0.06f), 0.42f, 0)])
            .Gradient(0xD9BC6A, 0xA8843E, tier == 2 ? 0xA8843E : 0x4A3A2A).Mottle(Marsh.Moss, 1.2f, 0.45f, tier)
            .Move(0, 0.25f * tier, 0);
    }) + Shape.Cone(0.07f, 0.26f, 0.15f, sides: 6).Gradient(0x8A6030, 0xEBCB72).Move(0, 0.88f, 0);
}
