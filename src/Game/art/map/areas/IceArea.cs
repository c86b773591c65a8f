/*
 * Describes the ice area as an Area and builds its peaks, yeti and walrus. The landmark and growth
 * entries wrap their models in functions, some of which roll dice, while the three peaks come from
 * one method and differ by radius, height and seed. The models face negative z.
 */
using SnakeIsle.Game.Art.Ice;

namespace SnakeIsle.Game.Art.Map;

/// <summary>The north-east: a snowy plateau under high peaks, with frozen lakes, an igloo and a walrus.</summary>
internal static class IceArea
{
    /// <summary>
    /// The first five spots of the edge are also in LavaArea's edge, in reverse, so a change to
    /// that border has to be made in both. The walrus and the three penguins stand on the two
    /// frozen pools in Waters.Pools and must move with them.
    /// </summary>
    public static Area Build() => new()
    {
        Edge = new(Chart.Spots((10.2f, 2), (15, 1.5f), (24, 0.4f), (33, 0.6f), (40, 0), (43.4f, 9), (43.6f, 19), (40, 23.6f),
            (24, 25), (11, 21), (10.6f, 15), (10.2f, 9))),
        Banner = new(37.6f, 21.4f),
        Color = Color.Hex(0x6A8CF8),
        Turf = Color.Hex(0xC9DAD8),
        Patches = [0xB4CCF5, 0xFFFFFF, 0xC8C8F8],
        Speck = Strewn.Drifts(0xB0C6F0),
        Rock = [0x4A86CC, 0xB8E8FA],
        Path = [0x6E94D0, 0xB4D4F6],
        Landmarks =
        [
            new(23.6f, 17.6f, 3, _ => Peak(3.9f, 8.6f, 1)),
            new(18.8f, 17.4f, 2.3f, _ => Peak(2.9f, 6.2f, 2)),
            new(28.4f, 17.4f, 2.3f, _ => Peak(2.8f, 5.8f, 3)),
            new(15.6f, 13.6f, 1.5f, _ => Yeti()),
            new(21.5f, 7.4f, 1.1f, dice => Igloo.Of(dice, 0xF0483A).Fitted(2.3f)),
            new(25.7f, 7.2f, 0.8f, _ => Folk.Snowman(0).Fitted(1.5f)),
            new(29.8f, 8, 1, _ => Walrus()),
            new(16.9f, 8.1f, 0, _ => Shape.Repeat(3, i =>
                Folk.Penguin().Fitted(0.8f).Turn(0, 25 - 25 * i, 0).Move(i * 0.85f - 0.85f, 0, i % 2 * -0.5f))),
        ],
        Growths =
        [
            new(dice => Flora.Crystals(dice, 0x7A4ED8, 0xC89CFF, 0xF8E8FF).Glow(0.25f), 4.2f, (0.9f, 1.4f)),
            new(dice => Flora.Crystals(dice, 0x1F6EE8, 0x4ACCFF, 0xD8FAFF).Glow(0.25f), 2.8f, (0.9f, 1.5f)),
            new(_ => Flora.Fir(0x1A7068, 0xFFFFFF, 0xFFFFFF, 0xFFFFFF), 1, (0.8f, 1.35f)) { Cover = 0.8f, Claim = 0.8f },
            new(_ => Shape.Box(0.6f, 0.6f, 0.6f, 0.08f).Gradient(0x5AB0EE, 0xD4F6FF).Gloss(0.6f)
                .Move(0, 0.25f, 0), 3.2f, (0.7f, 1.1f)),
            new(dice => Flora.Bush([0xB4CCF8, 0xFFFFFF], dice).Scale(1.3f, 0.8f, 1.1f).Glow(0.25f), 1.8f, (0.8f, 1.3f)),
        ],
    };

    /// <summary>
    /// Builds a mountain from two belts, snow above and rock below, that share the snow line as
    /// their border. Both have the same number of sides and get the same points there, so they meet
    /// without a gap.
    /// </summary>
    private static Shape Peak(float radius, float height, int seed)
    {
        const int Sides = 18;
        Shape Belt(int rows, Func<float, float> from, Func<float, float> to) => Shape.Sheet(Sides, rows, (turn, v) =>
        {
            // Down runs from 0 at the summit to 1 at the foot.
            var ((sin, cos), down) = (float.SinCosPi(2 * turn), float.Lerp(from(turn), to(turn), v));
            // Noise is read on a circle, so the last side joins the first.
            var reach = radius * down * (1 + 0.6f * Noise.Fractal(new Vector3(cos * 1.7f, sin * 1.7f, down * 2.4f), 2, seed));
            // The power makes the slope steeper towards the top: halfway down a peak of 8.6 the
            // height is about 3.8, not 4.2. Abs keeps a rounding error past 1 from giving NaN, and
            // the 0.1 sinks the foot into the ground.
            return new(cos * reach, height * MathF.Pow(MathF.Abs(1 - down), 1.15f) - 0.1f, 0.8f * sin * reach);
        });
        // At the corners the cosine is 1 and -1 by turns, which makes a zigzag: with cell noise of
        // 0 the line swings between 0.58 and 0.5. Sides must stay even, or the two ends of the
        // line would not meet.
        float SnowLine(float turn) =>
            0.54f + (0.04f + 0.07f * Noise.Cell((int)(turn * Sides) % Sides, seed)) * float.CosPi(turn * Sides);

        return (Belt(4, _ => 0, SnowLine).Paint(0xFFFFFF) + Belt(3, SnowLine, _ => 1).Gradient(0x7A88C4, 0x8A92CC)).Faceted()
            .Glow(0.15f);
    }

    private static Shape Yeti()
    {
        var (fur, face) = (Color.Hex(0xD8D4F8), Color.Hex(0x4A7AD0));
        // The arms rise from 1.3 at the shoulder to 1.75 at the hand.
        var body = new Blob(0.14f).Egg(new(0, 0.95f, 0), new(0.75f, 0.95f, 0.6f), fur).Ball(new(0.38f, 0.15f, -0.25f), 0.3f, face)
            .Mirrored()
            .Limb(new(0.6f, 1.3f, 0), 0.26f, new(1.15f, 1.75f, -0.1f), 0.2f, fur).Mirrored()
            .Ball(new(1.2f, 1.95f, -0.12f), 0.22f, face).Mirrored();
        var mask = Shape.Ellipsoid(0.45f, 0.38f, 0.2f, 9).Paint(face) + Flora.Eyes(0.11f, 0.34f).Move(0, 0.12f, -0.15f)
            + Shape.Ellipsoid(0.24f, 0.09f, 0.08f, 6).Paint(0x2A1838).Move(0, -0.14f, -0.15f);
        var horns = Shape.Cone(0.13f, 0.5f, sides: 5).Paint(0x6A5A9A).Turn(0, 0, -35).Move(0.35f, 1.68f, 0).Mirrored();
        // Only the body is roughened, before the mask and horns join it, so the face stays smooth.
        // The mask's parts are placed round its own middle and moved up together.
        return (body.ToShape(16).Roughen(0.06f, 5) + mask.Move(0, 1.35f, -0.45f) + horns).Turn(15, 12, 0);
    }

    private static Shape Walrus()
    {
        var (hide, muzzle) = (Color.Hex(0xA86E52), Color.Hex(0xEBC8A0));
        // One tapering limb makes the trunk and the tail, which trails off to one side and back.
        // The muzzle gets a much smaller blend than the 0.18 of the rest, so it keeps its outline.
        var body = new Blob(0.18f).Limb(new(0, 0.6f, 0), 0.72f, new(1.1f, 0.2f, 0.6f), 0.26f, hide)
            .Ball(new(0, 1.3f, -0.15f), 0.5f, hide)
            .Egg(new(0.7f, 0.14f, -0.4f), new(0.42f, 0.14f, 0.24f), hide).Mirrored().Ball(new(0.2f, 1.25f, -0.6f), 0.24f, muzzle)
            .Blended(0.04f).Mirrored().ToShape(16);
        return (body + Shape.Cone(0.09f, 0.7f, sides: 5).Paint(0xFFFFF0).Turn(-160, 0, 0).Move(0.22f, 1.15f, -0.7f).Mirrored()
            + Flora.Eyes(0.1f, 0.44f).Move(0, 1.58f, -0.46f) + Shape.Sphere(0.1f, 5).Paint(0x3A2420).Move(0, 1.45f, -0.7f))
                .Turn(10, 0, 0);
    }
}
