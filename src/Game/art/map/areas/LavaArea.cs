/*
 * Describes the lava area as an Area and builds its volcano and creatures. Flank is the one
 * formula for the mountain's surface: Cone spans its sheet over it, and Course follows it with a
 * slight wobble to lead the streams of lava down. Outflow gives the end of such a course to
 * Waters, so the rivers there start where the streams come down. A change to Flank, Course or
 * Streams therefore moves the rivers too.
 */
using SnakeIsle.Game.Art.Lava;

namespace SnakeIsle.Game.Art.Map;

/// <summary>The south-east: the volcano on its basalt shelf, which the trail goes round.</summary>
internal static class LavaArea
{
    public const float VolcanoHeight = 8.2f;

    /// <summary>
    /// The radii at the foot and at the rim, before Flank's gullies push them in or out.
    /// </summary>
    private const float FootRadius = 5.5f, CraterRadius = 1.7f;

    /// <summary>
    /// Waters reads this and Streams through Outflow while its own static fields are being set, so
    /// neither should come to depend on Waters.
    /// </summary>
    public static readonly Vector2 Volcano = new(23.6f, -7.8f);

    /// <summary>Where each stream of lava leaves the crater, in turns from the east, and how far down it gets.</summary>
    private static readonly (float Turn, float Reach)[] Streams =
        [(0.555f, 1), (0.79f, 1), (0.96f, 1), (0.67f, 0.55f), (0.87f, 0.5f)];

    /// <summary>
    /// The edge shares five spots with IceArea's, from (40, 0) to (10.2, 2), so the border has to
    /// be changed in both.
    /// </summary>
    public static Area Build() => new()
    {
        Edge = new(Chart.Spots((6, -6), (5.4f, -14), (10, -21.6f), (14, -24.8f), (31, -24.6f), (39.6f, -18.6f), (41.8f, -10),
            (40, 0), (33, 0.6f), (24, 0.4f), (15, 1.5f), (10.2f, 2), (8.4f, -1.4f))),
        Banner = new(19, -23.2f),
        Color = Color.Hex(0xF0562E),
        Turf = Color.Hex(0x7A6A68),
        Patches = [0x2C2030, 0x7A5A5A, 0x9A4434],
        Speck = Strewn.Cracks(0x32242E, 0xFF7A24),
        Rock = [0x342838, 0x8A6468],
        Path = [0x34242E, 0xC4A090],
        Landmarks =
        [
            new(Volcano.X, Volcano.Y, FootRadius - 0.5f, _ => Cone()),
            new(15.9f, -8, 1.9f, Golem),
            new(30, -11.2f, 1.6f, _ => Dragon().Scale(1.1f)),
            new(18.6f, -11.3f, 1.1f, _ => Bones.Skull().Fitted(1.9f).Turn(0, -30, 0)),
            new(35.6f, -17.2f, 1.2f, _ => Ruins.Idol().Fitted(1.5f)),
            new(22, -12.4f, 0.7f, _ => Vent().Scale(1.2f)),
            new(28.6f, -5.1f, 0.9f, dice => Treasure.Heap(1.8f, 1.3f, 0.6f, dice)),
        ],
        Growths =
        [
            new(_ => Vent(), 4, (0.9f, 1.4f)) { Claim = 1.2f },
            new(dice => Flora.Crystals(dice, 0x2A1848, 0x6A3EB0, 0xC08CFF).Glow(0.2f), 3.2f, (0.9f, 1.4f)) { Claim = 1.1f },
            new(dice => Flora.Snag(dice, 0x1C1418, 0x4A3838), 3.8f, (0.8f, 1.1f)),
            new(Columns, 2, (0.9f, 1.4f)) { Cover = 0.65f, Claim = 1 },
            new(dice => Flora.Rock(dice, 0x3C2C3C, 0xA08890), 2.4f, (0.4f, 0.8f)),
        ],
    };

    /// <summary>The last stretch of a stream that reaches the foot, for a river to carry on from.</summary>
    public static Vector2[] Outflow(int stream) =>
        [.. ((float[])[0.94f, 1.02f]).Select(down => Volcano + Course(Streams[stream].Turn, down).OnChart())];

    /// <summary>
    /// The wobble swings a stream by at most 0.01 of a turn, 3.6 degrees, to either side. Outflow
    /// uses it as well, or a river would start beside its stream.
    /// </summary>
    private static Vector3 Course(float turn, float down) => Flank(turn + 0.01f * MathF.Sin(10 * down), down);

    /// <summary>The flank at a turn round the mountain and a share of the way down.</summary>
    private static Vector3 Flank(float turn, float down)
    {
        var (sin, cos) = float.SinCosPi(2 * turn);
        // Reading the noise on a circle closes the mountain where turn 1 meets turn 0.
        var gullies = Noise.Fractal(new Vector3(cos * 2.8f, sin * 2.8f, down * 2.6f), 2, 5);
        // The power keeps the top steep and spreads the foot: halfway down the radius is about 3.1
        // rather than 3.6. Lerp doesn't stop at 1, so Outflow's 1.02 gives a spot just outside the
        // foot.
        var radius = float.Lerp(CraterRadius, FootRadius, MathF.Pow(down, 1.45f)) * (1 + 0.26f * gullies);
        // Gullies lose their effect on height towards the foot, which ends level at -0.05, just
        // under the ground.
        return new(cos * radius, (VolcanoHeight + 0.9f * gullies) * (1 - down) - 0.05f, sin * radius * 0.92f);
    }

    private static Shape Cone()
    {
        var flanks = Shape.Sheet(40, 8, Flank).Gradient(0x46343F, 0x7E5458, 0xB06C4E, 0x6A4044).Faceted();
        // With a single row, v is only 0 or 1: 1 gives the flanks' own top edge, so the two sheets
        // meet, and 0 gives a smaller, lower ring inside. More rows would all fall on the rim.
        var crater = Shape.Sheet(40, 1, (u, v) => Flank(u, 0) * (v == 0 ? new Vector3(0.7f, 0.88f, 0.7f) : Vector3.One))
            .Gradient(0xFF8A24, 0x7A2C24).Glow(0.6f);
        // The lake starts at 7.45, above the crater's inner ring at about 7.2, and so covers the
        // open bottom. Its radius of 1.75 takes it into the wall.
        var lake = Shape.Lathe([(1.75f, 0), (0.9f, 0.1f), (0, 0.16f)], 14, smooth: 1).Gradient(0xF2481A, 0xFFB02E, 0xFFE86A)
            .Glow().Move(0, VolcanoHeight - 0.75f, 0);
        return flanks + crater + lake + Shape.Join(Streams.Select(stream => Stream(stream.Turn, stream.Reach)));
    }

    private static Shape Stream(float turn, float reach)
    {
        const int Joints = 16;
        (float, float, float, float) Joint(int i)
        {
            // A stream with a reach of 0.5 spreads its joints over the upper half of the flank
            // only.
            var at = Course(turn, reach * i / Joints);
            // The last term thins a stream that stops short: with a reach of 0.5 it ends near
            // 0.16, while one with a reach of 1 stays near 0.4 down to the foot.
            return (at.X, at.Y, at.Z, 0.4f + 0.05f * MathF.Sin(i) - 0.45f * (1 - reach) * i / Joints);
        }

        // The yellow goes on where the surface faces up and to the front, and fades out towards
        // the sides, which stay red.
        return Shape.Sweep([.. Enumerable.Range(0, Joints + 1).Select(Joint)], 8, 1).Paint(0xE8381A).Glow()
            .Coat(Color.Hex(0xFFC93A), (_, normal) => Maths.SmoothStep(0.55f, 1, normal.Y * Chart.Run - normal.Z * Chart.Rise));
    }

    /// <summary>
    /// The dome is flattened before it is lifted; the other way round, its 0.7 would shrink to 0.28
    /// and leave it inside the cone.
    /// </summary>
    private static Shape Vent() => Shape.Cone(0.7f, 0.7f, 0.3f, sides: 7).Gradient(0x3A2C38, 0x8A5448).Faceted(0.2f)
        + Flora.Dome(0.25f, 6).Scale(1, 0.4f, 1).Gradient(0xF2481A, 0xFFD84A).Glow().Move(0, 0.7f, 0);

    /// <summary>
    /// Moved out by 0.27 and turned by thirds, the columns stand about 0.47 apart, close enough for
    /// their sides of 0.28 to run into each other.
    /// </summary>
    private static Shape Columns(Dice dice) =>
        Shape.Repeat(3, i => Shape.Cylinder(0.28f, dice.Range(0.35f, 1.2f), sides: 6).Gradient(0x342A40, 0x9A8CA4).Faceted()
            .Move(0, 0, 0.27f).Turn(0, 120 * i, 0));

    private static Shape Golem(Dice dice)
    {
        // One lump is rolled and then reused at several scales for the torso and limbs. It is
        // fitted to 2 first, so a scale of 0.8 means a size of 1.6. Its glow is capped at 0.3 to
        // let the face outshine the cracks.
        var lump = Basalt.Cracked(dice, 10, 0.06f, Color.Hex(0xB8A4A4)).Centered().Fitted(2)
            .Edit(vertex => vertex with { Glow = MathF.Min(vertex.Glow, 0.3f) });
        var limbs = lump.Scale(0.4f).Move(0.95f, 1.5f, 0) + lump.Scale(0.45f).Move(1.3f, 0.75f, -0.25f)
            + lump.Scale(0.38f).Move(0.45f, 0.25f, 0);
        var head = Shape.Box(0.95f, 0.8f, 0.8f, 0.18f).Gradient(0x3A2C38, 0x9A8488).Faceted();
        var face = Shape.Box(0.28f, 0.15f, 0.1f).Turn(0, 0, 20).Move(0.21f, 0.1f, -0.38f).Mirrored()
            + Shape.Box(0.44f, 0.1f, 0.1f).Move(0, -0.18f, -0.38f);
        return (lump.Scale(0.8f).Move(0, 1.1f, 0) + limbs.Mirrored() + (head + face.Paint(0xFFC93A).Glow()).Move(0, 2.15f, -0.2f))
            .Turn(22, -12, 0);
    }

    private static Shape Dragon()
    {
        var (scales, belly) = (Color.Hex(0xE23A34), Color.Hex(0xFFC860));
        // The belly is narrower than the body but reaches -0.57 in front against the body's -0.5,
        // so it shows as a patch on the chest.
        var body = new Blob(0.12f).Egg(new(0, 0.6f, 0.1f), new(0.56f, 0.62f, 0.6f), scales)
            .Egg(new(0, 0.6f, -0.15f), new(0.38f, 0.5f, 0.42f), belly)
            .Limb(new(0, 1, 0), 0.3f, new(0, 1.6f, -0.15f), 0.24f, scales).Ball(new(0, 1.8f, -0.2f), 0.4f, scales)
            .Egg(new(0, 1.7f, -0.62f), new(0.3f, 0.2f, 0.36f), scales)
            .Egg(new(0.45f, 0.18f, -0.25f), new(0.22f, 0.2f, 0.34f), scales).Mirrored();
        var wing = Shape.Extrude([(0, 0), (0.45f, -0.25f), (0.7f, 0.1f), (1.1f, 0), (1.2f, 0.45f), (1.6f, 0.6f), (0.85f, 1.15f)],
            0.06f)
            .Gradient(0xFFA83A, 0xD82E34).Glow(0.25f).Turn(25, 0, 0).Move(0.3f, 0.9f, 0.3f);
        // The tail starts inside the body, curls round one side to the front and thins from 0.3 to
        // 0.03. Unlike the wings and horns it isn't mirrored.
        var tail = Shape.Sweep([(0, 0.3f, 0.5f, 0.3f), (0.9f, 0.18f, 0.4f, 0.2f), (1.3f, 0.14f, -0.3f, 0.12f),
            (0.9f, 0.1f, -0.8f, 0.03f)]);
        var horns = Shape.Cone(0.1f, 0.5f, sides: 5).Paint(0xFFF6E0).Turn(20, 0, -25).Move(0.22f, 2.05f, 0).Mirrored();
        return (body.ToShape(16) + wing.Mirrored() + tail.Paint(scales) + horns
            + Flora.Eyes(0.13f, 0.4f, 0xFFE66A).Move(0, 2, -0.46f))
            .Turn(12, 14, 0);
    }
}
