/*
 * Models the snowmen and animals, and the fish that goes with them. Snowman, Penguin and Cub are
 * built upright round the origin with their faces toward -z, and the finished figure is then
 * turned back, so the coordinates inside each method belong to the upright pose. Paired parts are
 * modelled on one side and doubled by Mirrored, and Bead supplies the small dark details.
 */
namespace SnakeIsle.Game.Art.Ice;

/// <summary>Snowmen and animals. All lean back, so that their faces meet the camera.</summary>
internal static class Folk
{
    private const int Coal = 0x22203A, Carrot = 0xFF8A1E, Twig = 0x6B4228;

    /// <summary>
    /// An outfit is an index into this array, from 0 to Outfits - 1; Snowman throws outside that
    /// range.
    /// </summary>
    private static readonly int[] Wool = [0x1FAE62, 0xFFB81F, 0x8A4BE0];

    public static int Outfits => Wool.Length;

    public static Shape Snowman(int outfit)
    {
        var wool = Color.Hex(Wool[outfit]);
        // Placed relative to the head's centre, since the head is later tilted and lifted to 0.88
        // as one piece. The mouth swings one dot to -39, -13, 13 and 39 degrees about z, which
        // makes a smile.
        var face = Bead(0.045f).Move(0.105f, 0.07f, -0.255f).Mirrored()
            + Shape.Repeat(4, i => Shape.Sphere(0.022f, 4).Paint(Coal).Move(0, -0.15f, -0.24f).Turn(0, 0, 26 * (i - 1.5f)))
            + Shape.Cone(0.055f, 0.26f, sides: 6).Paint(Carrot).Turn(-85, 25, 0).Move(0, -0.01f, -0.25f);
        var head = Shape.Sphere(0.285f, 12).Paint(Snow.White).Glow(0.15f) + face
            + Hat(outfit, wool).Move(0, 0.19f, 0).Turn(14, 0, -10);
        var scarf = Shape.Torus(0.24f, 0.08f, 10, 5).Move(0, 0.64f, 0)
            + Shape.Sweep([(0.13f, 0.6f, -0.3f, 0.08f), (0.24f, 0.48f, -0.37f, 0.08f), (0.28f, 0.33f, -0.4f, 0.09f)], 5, 1, 0.5f);
        var arm = Shape.Sweep([(0.3f, 0.48f, 0, 0.035f), (0.56f, 0.7f, -0.03f, 0.025f)], 4, 1).Paint(Twig)
            + Shape.Sphere(0.07f, 5).Paint(wool).Move(0.56f, 0.71f, -0.03f);
        var body = Shape.Ellipsoid(0.45f, 0.38f, 0.42f, 12).Snowy().Move(0, 0.28f, 0)
            + Bead(0.042f).Move(0, 0.46f, -0.37f) + Bead(0.042f).Move(0, 0.3f, -0.42f);
        return (body + scarf.Paint(wool) + arm.Mirrored() + head.Turn(14, 0, 0).Move(0, 0.88f, 0)).Turn(20, 0, 0)
            .Move(0, 0.04f, -0.14f);
    }

    public static Shape Penguin(int coat = 0x27305C)
    {
        var wing = Shape.Ellipsoid(0.06f, 0.24f, 0.12f, 6).Turn(0, 0, 38).Move(0.38f, 0.42f, 0);
        var dark = Shape.Ellipsoid(0.32f, 0.4f, 0.29f).Move(0, 0.38f, 0) + Shape.Sphere(0.25f).Move(0, 0.78f, 0)
            + wing.Mirrored();
        // The belly is smaller than the dark body but pushed forward: it reaches z = -0.33 against
        // the body's -0.29, so white shows only in front.
        var white = Shape.Ellipsoid(0.25f, 0.3f, 0.2f).Move(0, 0.35f, -0.13f)
            + Shape.Ellipsoid(0.11f, 0.135f, 0.1f, 8).Move(0.085f, 0.79f, -0.16f).Mirrored();
        var orange = Shape.Cone(0.07f, 0.17f, sides: 5).Turn(-95, 0, 0).Move(0, 0.73f, -0.23f)
            + Shape.Ellipsoid(0.1f, 0.04f, 0.15f, 6).Turn(0, -20, 0).Move(0.14f, 0.03f, -0.22f).Mirrored();
        var eyes = Bead(0.04f).Move(0.09f, 0.83f, -0.245f).Mirrored();
        return (dark.Paint(coat).Gloss(0.4f) + white.Glow(0.25f) + orange.Paint(0xFFA51F).Glow(0.15f) + eyes).Turn(32, 0, 0)
            .Move(0, 0, -0.1f);
    }

    /// <summary>A bear cub that sits and holds a fish.</summary>
    public static Shape Cub()
    {
        var fur = Color.Hex(0xFFF3DC);
        // Mirrored follows straight after each off-centre part, ear, arm and leg, to give it its
        // twin. The arms end at z = -0.46, close to where the fish is added.
        var body = new Blob(0.07f).Egg(new(0, 0.4f, 0), new(0.46f, 0.46f, 0.42f), fur)
            .Egg(new(0, 1, -0.05f), new(0.4f, 0.34f, 0.34f), fur).Ball(new(0, 0.92f, -0.36f), 0.16f, fur)
            .Ball(new(0.3f, 1.28f, 0), 0.12f, fur).Mirrored()
            .Limb(new(0.36f, 0.62f, -0.1f), 0.14f, new(0.24f, 0.5f, -0.46f), 0.12f, fur).Mirrored()
            .Limb(new(0.25f, 0.16f, -0.1f), 0.18f, new(0.42f, 0.14f, -0.52f), 0.16f, fur).Mirrored().ToShape(15);
        var marks = Bead(0.05f).Move(0.16f, 1.09f, -0.35f).Mirrored() + Bead(0.07f).Move(0, 0.98f, -0.51f)
            + Bead(0.085f).Move(0.44f, 0.17f, -0.63f).Mirrored();
        return (body.Glow(0.1f) + marks + Fish().Scale(0.8f).Turn(0, 0, 12).Move(0, 0.6f, -0.55f)).Turn(28, 0, 0);
    }

    /// <summary>It lies along x, with its flank to the front.</summary>
    public static Shape Fish() =>
        (Shape.Ellipsoid(0.36f, 0.17f, 0.09f, 8)
            + Shape.Cone(0.19f, 0.28f, sides: 5).Scale(1, 1, 0.3f).Turn(0, 0, 90).Move(0.54f, 0, 0))
        .Gradient(0xFFD9A8, 0xFF8A3C, 0xE85A24).Gloss(0.6f) + Bead(0.035f).Move(-0.22f, 0.04f, -0.065f);

    private static Shape Bead(float radius) => Shape.Sphere(radius, 5).Paint(Coal).Gloss(0.6f);

    /// <summary>
    /// Outfit 0 wears a brimmed hat, whose band of radius 0.18 clears the crown, 0.16 at its foot
    /// and about 0.17 at the band's top. The others get a cap in their wool, with a darker rim and
    /// bobble.
    /// </summary>
    private static Shape Hat(int outfit, Color wool) => outfit == 0
        ? (Shape.Cylinder(0.27f, 0.035f) + Shape.Cone(0.16f, 0.27f, 0.19f)).Paint(0x35345C)
            + Shape.Cylinder(0.18f, 0.11f).Paint(wool)
        : Shape.Lathe([(0.21f, 0), (0.17f, 0.15f), (0, 0.26f)], 8, 1).Paint(wool)
            + (Shape.Torus(0.2f, 0.055f, 10, 4) + Shape.Sphere(0.08f, 6).Move(0, 0.29f, 0)).Paint(wool.Darker(0.25f));
}
