/*
 * Models a scarecrow boss and the pumpkin he throws, and sets the keys of his movements. Rig makes
 * a new BossRig from the shared Parts, adds the hat, mouth, legs, crow and missile, and only then
 * writes the clips that move them. Shapes are modelled in place on the whole figure, some round
 * the origin first and moved at the end, and the BossPart fields pair them with their pivots.
 * Lantern makes both the pumpkin in his hand and the larger one in Block, so a change to it shows
 * in both.
 */
using SnakeIsle.Game.Round;
using static SnakeIsle.Game.Art.BossRig;
using static SnakeIsle.Game.Art.Village.Joinery;

namespace SnakeIsle.Game.Art.Village;

/// <summary>The boss of round 20: he sways on his pole, with a crow for company, and hurls grinning pumpkins.</summary>
internal static class Scarecrow
{
    private const int Thread = 0x3A1C14, Soot = 0x2A2840;

    /// <summary>
    /// The lambda has to run after the static fields are set: Lantern reads Slate, which is
    /// declared further down and would still be null here.
    /// </summary>
    public static readonly Mesh Block = Landscape.Batch(() => Lantern().Scale(0.92f) + Wares.Vine(new(1), 8, 0.8f));

    private static readonly int[] Coat = [0x24306C, 0x3558B4, 0x4C7CD8], Felt = [0x3A1E58, 0x6A389C, 0x8A54C0];
    /// <summary>
    /// Neck and Face are places on the figure, but Skull holds the three radii of the head. Head
    /// and Grin both use it, which keeps the mouth on the sack when the head changes size.
    /// </summary>
    private static readonly Vector3 Neck = new(0, 2.35f, -0.1f), Face = new(0, 3.1f, -0.3f), Skull = new(1.08f, 0.9f, 0.85f);
    private static readonly Vector3 Brim = new(0, 3.78f, -0.1f), Hand = new(2.3f, 2.05f, -0.3f),
        Perch = new(-1.65f, 2.35f, -0.3f);

    private static readonly BossParts Parts = new()
    {
        Base = Landscape.Batch(Plot),
        Feet = new(0, 0.95f, -1.5f),
        Lean = 36,
        Height = 4.8f,
        Body = new(Body),
        Head = new(Head, Neck),
        Arm = new(Arm, new(0.7f, 2.05f, 0)),
        Eyes = new(new(0.43f, 3.32f, -0.96f), 0.31f)
        {
            White = Color.Hex(0xFFF8D8),
            Iris = Color.Hex(0xF5701A),
            Lid = Color.Hex(0x8A5A30),
            Brow = BossEyes.PlainBrow(Thread),
        },
    };

    private static readonly BossPart Hat = new(FeltHat, Brim);
    private static readonly BossPart Mouth = new(Grin, new(0, 2.85f, -1.1f));
    private static readonly BossPart Legs = new(Trousers, new(0, 1.1f, -0.2f));
    /// <summary>
    /// Perch lies on the negative x side and Hand on the positive, which is why Rig hangs the crow
    /// on Arms[0] and the missile on Arms[1].
    /// </summary>
    private static readonly BossPart Crow = new(() => Bird().Turn(0, -25, 0).Move(Perch), Perch);
    private static readonly BossPart Missile = new(() =>
        Lantern().Scale(0.52f).Turn(-30, 0, 0).Move(Hand + new Vector3(0.1f, 0.15f, -0.15f)), Hand);

    public static BossRig Rig(CellArea place)
    {
        var rig = new BossRig(Parts, place);
        var (hat, mouth, legs) = (rig.Add(rig.Head, Hat), rig.Add(rig.Head, Mouth), rig.Add(rig.Body, Legs));
        var (crow, missile) = (rig.Add(rig.Arms[0], Crow), rig.Add(rig.Arms[1], Missile));
        // The head rolls against the body's sway, and the legs swing at twice its count. The crow
        // pecks twice, and later the pumpkin is tossed 0.8 up: SineOut slows its rise and QuadIn
        // speeds its fall, as gravity would.
        rig.Idle.Turn(rig.Body, Swing(new(0, -6, -5), new(0, 6, 5), 1, IdleSeconds))
            .Turn(rig.Head, Swing(new(0, 0, 8), new(0, 0, -8), 1, IdleSeconds))
            .Turn(legs, Swing(new(0, 0, 8), new(0, 0, -8), 2, IdleSeconds))
            .Turn(crow, (1, default), (1.15f, new(-35, 0, 0)), (1.3f, default), (1.45f, new(-35, 0, 0)), (1.6f, default))
            .Move(missile, (2.4f, default), (2.75f, new(0, 0.8f, 0), Ease.SineOut), (3.1f, default, Ease.QuadIn));
        // The pumpkin swells to 1.35 during the wind-up, then shrinks to 0.01 in the 0.02 seconds
        // before Throw, so that the hand looks empty from the moment of release. It grows back in
        // the last 0.3 seconds, ready for the next attack.
        rig.Attack.Turn(rig.Body, Strike(new(6, -28, 10), new(-8, 30, -8)))
            .Scale(mouth, Strike(new(1.1f, 0.7f, 1), new(1, 1.4f, 1), Vector3.One))
            .Grow(missile, (0, 1), (WoundUp, 1.35f), (Throw - 0.02f, 1.35f), (Throw, 0.01f), (AttackSeconds - 0.3f, 0.01f),
                (AttackSeconds, 1, Ease.BackOut))
            .Turn(legs, Strike(new(0, 0, -18), new(0, 0, 22)));
        // The head ends at 360 degrees, which looks the same as 0 but makes it spin once right
        // round.
        rig.Hit.Turn(legs, Jolt(new(0, 0, 28))).Turn(rig.Head, (0, default), (0.6f, new(0, 360, 0), Ease.CubicOut));
        // Hat and crow hang loosely, so a hit makes them hop and land again by 0.65 seconds. On
        // death they fly off instead and shrink away during the last 0.2 seconds before Leap.
        foreach (var loose in (Entity[])[hat, crow])
        {
            rig.Hit.Move(loose, (0, default), (0.3f, new(0, 0.9f, -0.3f), Ease.SineOut), (0.65f, default, Ease.QuadIn));
            rig.Die.Move(loose, (0, default), (Leap, new(-1.5f, 2.5f, -2), Ease.SineOut))
                .Grow(loose, (Leap - 0.2f, 1), (Leap, 0.01f));
        }

        rig.Spray(rig.Body, new(0.6f, 2, -1.2f), Bursts.Spray(VillageLife.Stalk, (0.6f, 1.1f), Straw[1..]));
        return rig;
    }

    /// <summary>
    /// A pumpkin of radius 1 with a lit face, which looks up at the camera. It is of the slate-blue kind: an orange one
    /// lying on the field would read as the fruit that the snake eats, and this one kills.
    /// </summary>
    private static readonly int[] Slate = [0x1E2A40, 0x46607E, 0x7E98AE];

    private static Shape Lantern()
    {
        // Each hole is drawn twice: a glowing panel, and a dark copy 0.07 higher and 0.03 further
        // back, which shows above it as the thickness of the rind.
        static Shape Cut(params (float X, float Y)[] outline) =>
            Shape.Extrude(outline, 0.3f).Paint(0xFFD83A).Glow(0.45f)
                + Shape.Extrude(outline, 0.3f).Paint(0x4A1606).Move(0, 0.07f, 0.03f);
        // Only the half with positive x is given: an eye and three pieces of the mouth. The pieces
        // meet at x = 0.15 and x = 0.3, and their corners there must stay equal or gaps will open
        // in the grin.
        var half = Cut((0.12f, 0.1f), (0.52f, 0.12f), (0.46f, 0.42f))
            + Cut((0, -0.1f), (0.15f, -0.22f), (0.15f, -0.48f), (0, -0.38f))
            + Cut((0.15f, -0.22f), (0.3f, -0.1f), (0.3f, -0.34f), (0.15f, -0.48f))
            + Cut((0.3f, -0.1f), (0.6f, -0.04f), (0.42f, -0.38f), (0.3f, -0.34f));
        // Bends the flat face round the gourd: the middle lies at z = -0.92, while the corner of
        // the mouth at x = 0.6 falls back to about -0.77.
        var face = half.Mirrored().Deform(at => at with { Z = at.Z - 0.92f + 0.42f * at.X * at.X + 0.3f * at.Y * at.Y });
        // The gourd is lowered by 0.7 first, so that the tilt of 42 degrees turns it about its
        // middle; the last move stands it on the ground again.
        return (Wares.Gourd(Slate, 8, 4).Move(0, -0.7f, 0) + face).Turn(42, 0, 0).Move(0, 0.72f, 0);
    }

    /// <summary>A raised bed of wheat with a bale at each front corner, edged with stakes.</summary>
    private static Shape Plot()
    {
        var dice = new Dice(20);
        var edge = Region.Around(Outline.Squircle(2.3f, 16));
        // Select is lazy here and for the wheat, so the dice is rolled when the shapes are joined
        // in the return. The order of the terms there therefore decides which rolls each piece
        // gets.
        var stakes = edge.Edge(0.34f).Select(point =>
            Shape.Cone(0.19f, dice.Range(0.5f, 0.66f), 0.16f, sides: 6).Gradient(Oak, Pine).Weathered(dice)
                .Move(point.At.Upright()));
        // No wheat grows in front of -0.7, which leaves room for the two bales at z = -1.45.
        var wheat = edge.Scatter(0.52f, 0.3f).Where(spot => spot.Y > -0.7f).Select(spot =>
            Crops.Wheat(dice, 4).Move(spot.Upright(0.35f)));
        return edge.Solid((0, 0), (0.1f, 0.4f)).Paint(0x9A6A30) + Shape.Join(stakes) + Shape.Join(wheat)
            + Wares.Bale(dice).Scale(0.75f).Turn(0, 30, 0).Move(1.5f, 0.4f, -1.45f).Mirrored();
    }

    /// <summary>
    /// Each of the four sides gets two stitches that straddle its edge, laid along the top and then
    /// turned by 90 degrees a time.
    /// </summary>
    private static Shape Patch(float size, int rgb) => Shape.Box(size, size, 0.06f, 0.02f).Paint(rgb)
        + Shape.Repeat(4, i =>
            Row(2, size * 0.45f, _ => Shape.Box(0.025f, 0.08f, 0.08f)).Paint(Linen).Move(0, size / 2, 0).Turn(0, 0, 90 * i));

    private static Shape Body()
    {
        var dice = new Dice(1);
        // Below 0.9 only the hem at 0.85 is moved, up and down in eight waves of 0.12. Dividing Z
        // by 0.7 undoes the flattening of the line before, so the waves are spaced evenly round
        // the coat.
        var coat = Shape.Lathe([(1.05f, 0.85f), (0.78f, 1.3f), (0.88f, 1.9f), (0.7f, 2.3f), (0.3f, 2.45f)], 16).Gradient(Coat)
            .Scale(1, 1, 0.7f)
            .Deform(at => at with { Y = at.Y + (at.Y < 0.9f ? 0.12f * MathF.Cos(8 * MathF.Atan2(at.Z / 0.7f, at.X)) : 0) });
        var belt = Shape.Torus(0.8f, 0.07f, 14, 4).Paint(0xD9B878).Scale(1, 1, 0.72f).Move(0, 1.28f, 0);
        var buttons = Shape.Repeat(2, i =>
            Shape.Ellipsoid(0.1f, 0.1f, 0.06f, 6).Paint(Lamplight).Gloss(0.6f).Move(0, 1.5f + 0.28f * i, -0.6f - 0.02f * i));
        var scarf = Shape.Torus(0.55f, 0.18f, 12, 6).Move(Neck + new Vector3(0, -0.08f, -0.1f))
            + Shape.Leaf(0.8f, 0.36f, -10).Turn(-12, 0, 150).Move(-0.2f, 2.2f, -0.8f);
        // The negative y scale turns the tuft upside down, so that its straw hangs out from under
        // the coat.
        return Slab(0.26f, 2, 0.26f).Gradient(Walnut, Pine).Move(0, -0.9f, -0.1f) + coat + belt + buttons
            + scarf.Gradient(0xA81C1C, 0xF5483A)
            + Patch(0.36f, Dyes[2]).Turn(0, -30, 14).Move(0.48f, 1.68f, -0.54f)
            + Tuft(26, 0.75f, 75, dice).Scale(1.6f, -1, 1.1f).Move(0, 1.05f, 0);
    }

    private static Shape Trousers()
    {
        var leg = Shape.Sweep([(0.35f, 1, -0.05f, 0.3f), (0.52f, 0.55f, -0.25f, 0.3f), (0.62f, 0.25f, -0.3f, 0.29f)], 8, 2);
        var foot = Tuft(12, 0.75f, 50, new(2)).Turn(-160, 0, 0).Move(0.64f, 0.15f, -0.35f);
        // The patch is added after the mirroring, so just one knee has it.
        return (leg.Gradient(0x6CA83C, 0x2F6A2C) + foot).Mirrored() + Patch(0.24f, Dyes[0]).Move(-0.56f, 0.45f, -0.58f);
    }

    /// <summary>
    /// Modelled stretched out along positive x from the shoulder pivot at 0.7. The seed of the dice
    /// is fixed, so the straw at the cuff comes out the same each time it is built.
    /// </summary>
    private static Shape Arm() =>
        Shape.Sweep([(0.7f, 2.08f, -0.05f, 0.36f), (1.35f, 2, -0.15f, 0.29f), (1.85f, 2.03f, -0.25f, 0.34f)], 10, 2)
            .Gradient(Coat)
        + Shape.Torus(0.31f, 0.07f, 10, 4).Paint(0xD9B878).Turn(0, 0, 90).Move(1.9f, 2.03f, -0.25f)
        + Patch(0.26f, Dyes[0]).Turn(15, 0, -10).Move(1.25f, 2.05f, -0.44f)
        + Tuft(18, 0.9f, 48, new(3)).Turn(0, 0, -90).Move(1.95f, 2.03f, -0.27f);

    private static Shape Head()
    {
        // The blush is strongest within 0.1 of each cheek's centre and gone beyond 0.4; Abs folds
        // both cheeks onto one. These positions are relative to the middle of the head, so the
        // move to Face must come last.
        var sack = Shape.Ellipsoid(Skull.X, Skull.Y, Skull.Z, 18).Gradient(0xC89850, 0xF2CE84, 0xFAE0A0).Glow(0.15f)
            .Coat(Color.Hex(0xF07A5A), (at, _) =>
                0.8f * Maths.SmoothStep(0.4f, 0.1f, Vector2.Distance(new(MathF.Abs(at.X), at.Y), new(0.78f, -0.1f))));
        var nose = Shape.Cone(0.15f, 0.6f, 0.02f, sides: 7).Gradient(Wares.Orange[1..]).Turn(-82, -14, 0).Move(0, 0, -0.8f);
        var hair = Tuft(14, 1, 38, new(4)).Turn(0, 0, -122).Move(0.75f, 0.6f, -0.1f).Mirrored();
        // Moved by Face, the socket lands at (0.44, 3.3, -0.96), right behind the eyes set in
        // Parts; the two must be moved together.
        var socket = Shape.Ellipsoid(0.42f, 0.42f, 0.16f).Paint(0x5A3020).Turn(14, -20, 0).Move(0.44f, 0.2f, -0.66f).Mirrored();
        return (sack + socket + nose + hair).Move(Face);
    }

    /// <summary>A wide smile that lies on the sack, sewn across with thread.</summary>
    private static Shape Grin()
    {
        // Solves the head's ellipsoid for its front z at a given x and y. The point must lie
        // within the outline of the head, or the root is of a negative number and gives NaN; the
        // corner of the smile, (0.76, -0.16), leaves 0.47 under it.
        static Vector3 OnSack(float x, float y) =>
            Face + new Vector3(x, y, -Skull.Z * MathF.Sqrt(1 - x * x / (Skull.X * Skull.X) - y * y / (Skull.Y * Skull.Y)));
        static Vector3 Along(float share) => OnSack(0.76f * share, -0.42f + 0.26f * share * share);
        // Five points from share -1 to 1, with radii 0.04, 0.09, 0.14, 0.09 and 0.04, so the smile
        // thins towards its corners.
        var line = Shape.Sweep([.. Enumerable.Range(-2, 5).Select(i => (At: Along(i / 2f), Radius: 0.14f - 0.05f * Math.Abs(i)))
            .Select(on => (on.At.X, on.At.Y, on.At.Z, on.Radius))], 6, 3, 0.5f);
        // The six stitches sit at shares from -0.75 to 0.75, and are pulled 0.07 forward to lie on
        // top of the dark line.
        return line.Paint(Thread) + Shape.Repeat(6, i =>
            Shape.Box(0.05f, 0.34f - 0.04f * MathF.Abs(i - 2.5f), 0.06f).Paint(Linen).Turn(-22, 0, 11 * (i - 2.5f))
                .Move(Along((i - 2.5f) * 0.3f) - Vector3.UnitZ * 0.07f));
    }

    private static Shape FeltHat()
    {
        // The noise makes the brim uneven, and the z scale narrows it from front to back. The hat
        // is built round the origin and tilted there, so that the tilt does not swing it away from
        // Brim.
        var brim = Shape.Lathe([(0.7f, -0.05f), (1.5f, -0.04f), (1.52f, 0.04f), (0.7f, 0.12f)], 20, 1).Paint(Felt[1])
            .Deform(at => at with { Y = at.Y + 0.16f * Noise.At(at.X * 1.2f, at.Z * 1.2f), Z = at.Z * 0.8f });
        var crown = Shape.Lathe([(0.82f, 0), (0.62f, 0.55f), (0.36f, 1.1f), (0.16f, 1.6f), (0, 2)], 12).Gradient(Felt).Bend(48);
        var band = Shape.Cone(0.84f, 0.24f, 0.77f, sides: 12).Paint(Wares.Orange[2]).Turn(0, 0, -7).Move(0, 0.1f, 0);
        return (brim + crown + band + Patch(0.28f, Dyes[3]).Turn(22, 0, -20).Move(0.2f, 0.65f, -0.58f)).Turn(26, 0, 6).Move(Brim);
    }

    /// <summary>
    /// The bird stands on the origin, which lets the Crow part set it down with a plain move to
    /// Perch. The eyes are joined after the gradient so that they keep their own colours.
    /// </summary>
    private static Shape Bird()
    {
        var eye = Shape.Sphere(0.09f, 6).Move(0.11f, 0.72f, -0.27f)
            + Shape.Sphere(0.045f, 4).Paint(Thread).Move(0.11f, 0.73f, -0.35f);
        var plumage = Shape.Ellipsoid(0.27f, 0.3f, 0.32f, 8).Move(0, 0.28f, 0) + Shape.Sphere(0.23f, 8).Move(0, 0.65f, -0.1f)
            + Shape.Leaf(0.55f, 0.26f).Turn(0, 0, -145).Move(0.2f, 0.5f, 0).Mirrored();
        return plumage.Gradient(Soot, 0x4A4870).Gloss(0.4f) + eye.Mirrored()
            + Shape.Cone(0.09f, 0.3f, sides: 5).Paint(Dyes[2]).Turn(-105, 0, 0).Move(0, 0.62f, -0.29f);
    }
}
