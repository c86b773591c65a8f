/*
 * Describes the swamp region of the island map and models its scenery from basic shapes. Build
 * returns an Area holding the border, the colours, the landmarks at fixed places and the growths;
 * their shapes come from recipes that take a Dice, so sizes and colours can vary by roll. The
 * private methods are those recipes or parts of them, and LilyPad serves both the drifts of pads
 * and the frog's seat.
 */
using SnakeIsle.Game.Art.Forest;
using SnakeIsle.Game.Art.Swamp;

namespace SnakeIsle.Game.Art.Map;

/// <summary>The north-west: dark pools under willows, with the bullfrog on its lily pad and the crocodile in wait.</summary>
internal static class SwampArea
{
    private static readonly int[] Moss = [0x2A5A44, 0x5E8F44, 0xBCCB54], Teal = [0x16404A, 0x2A7466, 0x62B07E];

    /// <summary>
    /// The spots from (-12.6, 0.6) to (-9.6, 20) also stand in VillageArea's Edge as the common
    /// border. Move them in both places, or the areas will gap or overlap.
    /// </summary>
    public static Area Build() => new()
    {
        Edge = new(Chart.Spots((-40, -2.6f), (-33, -1.2f), (-26, -0.6f), (-20, 0.2f), (-12.6f, 0.6f), (-12.2f, 6),
            (-11.6f, 13), (-9.6f, 20), (-15, 24.6f), (-29, 24.6f), (-38.6f, 19.6f), (-43, 9))),
        Banner = new(-21, 22.8f),
        Color = Color.Hex(0x1FB09A),
        Turf = Color.Hex(0x7A9444),
        Patches = [0x2F5E44, 0x9AA844, 0x4A5230],
        Speck = Strewn.Meadow(0x2F5234, 0xC8E060, 0xB88CE0),
        Rock = [0x3E3A34, 0x7E7050],
        Path = [0x5A4830, 0xC4AC72],
        Landmarks =
        [
            new(-33.6f, 17.8f, 1.6f, _ => Buildings.Lighthouse()),
            new(-29.4f, 4, 1.5f, _ => Bullfrog()),
            new(-19.2f, 13.2f, 1.5f, _ => Crocodile()),
            new(-29.2f, 10.6f, 1.6f, _ => StiltHut()),
            new(-15.8f, 3.6f, 0.7f, _ => Wildlife.Heron().Fitted(0.9f).Turn(0, 50, 0)),
            new(-35.8f, 8.8f, 0, _ => Wildlife.Turtle().Fitted(0.9f).Turn(0, -40, 0)),
            new(-26.6f, 9, 0.4f, _ => Carpentry.LanternPost(1.5f)),
            new(-16.4f, 17.8f, 0.4f, _ => Carpentry.LanternPost(1.5f)),
            new(-15.2f, 10.6f, 0, dice => LilyPads(dice, 3, 0.6f)),
            new(-23, 1.7f, 0, dice => LilyPads(dice, 9, 2.5f)),
            new(-15.6f, 6.4f, 0, dice => LilyPads(dice, 3, 0.8f)),
            new(-23.2f, 8.2f, 0, dice => LilyPads(dice, 3, 1)),
        ],
        Growths =
        [
            new(dice => Flora.Snag(dice, 0x4A3A3C, 0xB4A490), 3.2f, (0.95f, 1.3f)),
            new(dice => Willow(dice.Pick([Moss, Teal]), dice), 0.9f, (0.8f, 1.25f)) { Claim = 0.8f },
            new(dice => Woodland.Toadstool(dice.Pick([Woodland.Violet, Woodland.Blue]), 6).Glow(0.2f), 2.6f, (0.7f, 1.3f))
            { Turn = 25 },
            new(Reeds, 0.5f, (1, 1.3f)) { ByWater = true, Claim = 1.1f },
            new(dice => Flora.Bush(Teal, dice), 1.7f, (0.7f, 1.1f)),
        ],
    };

    /// <summary>
    /// Each strand is tilted about its own origin before it is moved out and turned round the
    /// trunk. Its tip hangs 0.75 to 1.15 below height 1.5, so it ends roughly 0.35 to 0.75 above
    /// the ground.
    /// </summary>
    private static Shape Willow(int[] colors, Dice dice) => Shape.Cone(0.34f, 1.3f, 0.13f, sides: 5).Gradient(0x3A2E28, 0x6A5238)
        + (Flora.Dome(0.72f, 7).Scale(1, 0.7f, 1).Move(0, 1.6f, 0) + Shape.Repeat(8, i =>
            Shape.Lathe([(0, -dice.Range(0.75f, 1.15f)), (0.26f, -0.15f), (0.2f, 0.15f), (0, 0.26f)], 5, smooth: 1).Turn(10, 0, 0)
                .Move(0, 1.5f, -0.66f).Turn(0, 45 * i, 0))).Gradient(colors);

    /// <summary>
    /// Blades 0, 2 and 4 carry a brown head, which is joined on before the scaling and tilting so
    /// that it stays on its blade.
    /// </summary>
    private static Shape Reeds(Dice dice) => Shape.Repeat(5, i =>
        (Shape.Cone(0.07f, 0.9f, sides: 3).Gradient(0x3F7D3C, 0xC0D058)
            + (i % 2 == 0 ? Shape.Ellipsoid(0.07f, 0.17f, 0.07f, 4).Paint(0x7A4424).Move(0, 0.8f, 0) : Shape.Empty))
        .Scale(dice.Range(0.7f, 1.1f)).Turn(-14, 0, 0).Move(0, 0, -0.14f).Turn(0, 72 * i, 0));

    /// <summary>
    /// The point at angle 0 is drawn in to a fifth of the radius, which cuts the notch. The outline
    /// is extruded upright, so it is turned 90 degrees to lie flat.
    /// </summary>
    private static Shape LilyPad(float radius) =>
        Shape.Extrude(Outline.Polar(12, angle => angle == 0 ? 0.2f * radius : radius), 0.04f).Turn(90, 0, 0).Paint(0x86CC48)
            .Move(0, 0.1f, 0);

    /// <summary>
    /// Spreads the pads evenly from -reach to reach, in a zigzag to either side: 3 pads with reach
    /// 0.6 stand at x -0.6, 0 and 0.6. The count must be at least 2, as the spacing divides by
    /// count - 1. Pads 0, 3, 6 and so on bear a blossom.
    /// </summary>
    private static Shape LilyPads(Dice dice, int count, float reach) => Shape.Repeat(count, i =>
        (LilyPad(dice.Range(0.24f, 0.4f)) + (i % 3 == 0 ? Woodland.Blossom(0.22f, 0xFF9ED0).Move(0, 0.16f, 0) : Shape.Empty))
        .Turn(0, dice.Range(0f, 360), 0).Move(reach * (2f * i / (count - 1) - 1), 0, (i % 2 - 0.5f) * dice.Range(0.3f, 1.6f)));

    private static Shape Bullfrog()
    {
        var (green, belly) = (Color.Hex(0x74B82E), Color.Hex(0xF4EAA0));
        var frog = new Blob(0.15f).Egg(new(0, 0.6f, 0.1f), new(0.85f, 0.65f, 0.8f), green)
            .Egg(new(0, 0.45f, -0.3f), new(0.62f, 0.42f, 0.5f), belly)
            .Egg(new(0, 1.05f, -0.2f), new(0.75f, 0.3f, 0.6f), green).Egg(new(0.85f, 0.3f, 0.15f), new(0.32f, 0.36f, 0.5f), green)
            .Mirrored()
            .Limb(new(0.55f, 0.5f, -0.4f), 0.16f, new(0.68f, 0.1f, -0.75f), 0.16f, green).Mirrored().ToShape(16);
        var mouth = Shape.Sweep([(-0.62f, 1.02f, -0.56f, 0.035f), (0, 0.93f, -0.83f, 0.045f), (0.62f, 1.02f, -0.56f, 0.035f)], 4)
            .Paint(0x2A4A1C);
        // Only the frog leans back, with its mouth and eyes; the pad stays level. The lift of 0.1
        // matches the height at which LilyPad lays itself.
        return LilyPad(1.45f).Tint(Color.Hex(0xA8C8C0)) + (frog.Gloss(0.4f) + mouth
            + Flora.Eyes(0.27f, 0.84f, 0xFFE66A).Move(0, 1.42f, -0.28f)).Turn(12, 0, 0).Move(0, 0.1f, 0);
    }

    private static Shape Crocodile()
    {
        var hide = Shape.Sweep([(0, 0.1f, -1.6f, 0.26f), (0, 0.1f, -1, 0.3f), (0, 0.15f, -0.5f, 0.44f),
            (0.1f, 0.05f, 0.4f, 0.48f), (-0.15f, 0, 1.3f, 0.26f), (0.3f, 0.08f, 2, 0.06f)], 8, 2);
        // The spikes follow the hide: they change sides at the fourth, where the body bends, and
        // sink with the square of i, from 0.5 at the first to 0.2 at the sixth.
        var spikes = Shape.Repeat(6, i =>
            Shape.Cone(0.14f, 0.3f, sides: 4).Move(i < 3 ? 0.08f : -0.1f, 0.5f - 0.012f * i * i, 0.3f * i));
        var teeth = Shape.Repeat(4, i => Shape.Cone(0.06f, 0.2f, sides: 3).Move(0.3f, 0.1f, -1.65f + 0.22f * i)).Mirrored();
        return (hide.Gradient(0x3F7A2C, 0x3F7A2C, 0x8FC040) + spikes.Paint(0x2F5E28) + teeth.Paint(0xFFFFFF)
            + Flora.Eyes(0.17f, 0.44f, 0xFFE66A).Move(0, 0.6f, -0.62f)).Turn(0, 62, 0);
    }

    /// <summary>
    /// The quarter turn's half brings the ring of posts under the corners of the floor, about 0.81
    /// from the middle each way. The floor is centred at 0.8 and 0.12 thick, so the house stands on
    /// its top at 0.86.
    /// </summary>
    private static Shape StiltHut() => (Shape.Cylinder(0.08f, 0.8f, sides: 5).Ring(4, 1.15f).Turn(0, 45, 0).Paint(0x4A3628)
        + Shape.Box(2.1f, 0.12f, 2).Paint(0x9A7A4E).Move(0, 0.8f, 0)
        + Buildings.House(1.35f, 1.2f, 0.9f, 0x8A6A48, 0xC8A84E).Move(0, 0.86f, 0.2f)).Turn(0, -20, 0);
}
