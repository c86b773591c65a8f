namespace SnakeIsle.Game.Art;

/// <summary>
/// The parts of the snake's head, upright. Skull and jaw are centred on their hinge, and eye and lid on the eye. All wear
/// <see cref="SnakeSkin.Head"/>.
/// </summary>
/// <remarks>
/// In play the head is about forty pixels across, where finer skin is lost but every triangle costs a software renderer
/// a block of pixels; the eyes, which carry the face, keep more sides than the rest.
/// </remarks>
internal sealed class SnakeHeadMeshes(int sides, int eyeSides)
{
    public static readonly SnakeHeadMeshes Coarse = new(sides: 14, eyeSides: 14);
    public static readonly SnakeHeadMeshes Fine = new(sides: 22, eyeSides: 22);

    public static readonly Vector3 Hinge = new(0, LipHeight, 0.2f);
    public static readonly Vector3 RightEye = new(0.245f, 0.69f, -0.02f);

    public static readonly Mesh Tongue = Shape.Model(() =>
    {
        var half = Shape.Sweep(
            [(0, 0, 0, 0.055f), (0.005f, 0, -0.25f, 0.05f), (0.02f, 0.02f, -0.45f, 0.045f), (0.12f, 0.05f, -0.64f, 0.016f)],
            flatten: 0.5f,
            flatAxis: Vector3.UnitY);
        return Colored(half.Mirrored().Paint(0xF0284E).Gloss(0.4f).Glow(0.3f));
    });

    public static readonly Mesh Star = Shape.Model(() =>
        Colored(Shape.Extrude(Outline.Star(0.19f, 0.1f), 0.07f, 0.025f).Turn(62, 0, 0).Paint(0xFFF04D).Glow(0.6f)));

    private const float LipHeight = 0.25f;
    private const float EyeRadius = 0.22f;
    private const int Ink = 0x180C14;
    private const int Crease = 0x5A1A14;
    private const int Gullet = 0x70102A;

    public Mesh Skull { get; } = Shape.Model(() => Smiling(SkullShape(sides)));

    public Mesh Jaw { get; } = Shape.Model(() => Smiling(JawShape(sides)));

    /// <summary>Closes the end of the body.</summary>
    public Mesh Collar { get; } = Shape.Model(() =>
        Skin(Shape.Ellipsoid(0.35f, 0.31f, 0.12f, sides), paleBelow: 0.2f).Move(0, SnakeModel.SpineHeight, 0));

    /// <summary>Lies in the ground until the head is raised, and then joins the chin to the body.</summary>
    public Mesh Throat { get; } = Shape.Model(() =>
        Skin(Shape.Ellipsoid(0.335f, 0.26f, 0.29f, sides), paleBelow: 2).Move(0, -SnakeModel.SpineHeight, 0.06f));

    /// <summary>Looks toward the front.</summary>
    public Mesh Eye { get; } = Shape.Model(() => EyeShape(eyeSides));

    /// <summary>Half a shell, over the top of the eye.</summary>
    public Mesh Lid { get; } = Shape.Model(() => Skin(Dome(EyeRadius + 0.02f, 90, sides), paleBelow: -1)
        + Colored(Shape.Torus(EyeRadius + 0.012f, 0.014f, sides, 4).Paint(Crease)));

    private static Shape SkullShape(int sides)
    {
        var clay = new Blob(0.12f)
            .Egg(new(0, 0.41f, 0.07f), new(0.42f, 0.3f, 0.43f), Color.White)
            .Egg(new(0, 0.33f, -0.24f), new(0.41f, 0.22f, 0.38f), Color.White)
            .Ball(new(0.33f, 0.35f, 0.02f), 0.185f, Color.White).Mirrored()
            .Box(new(0, LipHeight - 0.3f, -0.42f), new(1.6f, 0.6f, 1.1f), 0, Color.White).Blended(0.07f).Carved();
        var inside = new Vector3(0, 0.34f, -0.04f);
        var skull = clay.Wrap(Shape.Ellipsoid(1, 0.6f, 1, sides * 2), inside).Map(SnakeSkin.OnCrown);

        Shape Stuck(Shape part, Vector3 way) => part.Aim(clay.NormalAt(clay.Reach(inside, way))).Move(clay.Reach(inside, way));
        var nostril = Stuck(Shape.Ellipsoid(0.026f, 0.012f, 0.04f, sides / 2).Turn(0, 25, 0), new(0.11f, 0.16f, -0.47f));
        var fang = Shape.Lathe([(0, -0.075f), (0.024f, -0.04f), (0.034f, 0.04f)], sides / 2).Move(0.19f, LipHeight, -0.48f);
        var palate = Shape.Ellipsoid(0.34f, 0.03f, 0.36f, sides).Paint(Gullet).Move(0, LipHeight + 0.015f, -0.16f);
        return Lustrous(skull) + Colored((nostril.Paint(Crease) + fang.Glow(0.35f)).Mirrored() + palate);
    }

    private static Shape JawShape(int sides)
    {
        static Shape Fitted(Shape round) =>
            round.Deform(p => new(p.X * (0.39f - 0.025f * p.Z), p.Y + LipHeight, p.Z * 0.43f - 0.1f));

        var around = sides * 3 / 2;
        var chin = Shape.Lathe(
            [(0, -0.22f), (0.62f, -0.18f), (0.96f, -0.08f), (0.97f, -0.02f), (0.8f, -0.02f), (0, -0.1f)], around, sides / 7);
        var mouth = Fitted(Shape.Lathe([(0, -0.05f), (0.92f, -0.02f), (0.9f, 0.014f), (0.5f, 0.005f), (0, 0)], around, smooth: 1))
            .Gradient(Vector3.UnitZ, Color.Hex(0xA81C3A), Color.Hex(Gullet), Color.Hex(Gullet));
        var gullet = Shape.Ellipsoid(0.3f, 0.24f, 0.17f, sides).Paint(0x400818).Move(0, LipHeight + 0.07f, 0);
        return Skin(Fitted(chin), paleBelow: 2) + Colored(mouth + gullet);
    }

    // The glints are painted on: a real one would be a grey veil over the pupil.
    private static Shape EyeShape(int sides)
    {
        Shape Glint(float degrees, float up, float left) => Dome(EyeRadius + 0.013f, degrees, sides * 2 / 3).Turn(up, 0, left);
        var white = Shape.Sphere(EyeRadius, sides).Gloss(0.9f).Glow(0.16f);
        var iris = Dome(EyeRadius + 0.004f, 42, sides)
            .Gradient(Vector3.UnitZ, Color.Hex(0xE08A2B), Color.Hex(0x6B3010), Color.Hex(Ink));
        var pupil = Dome(EyeRadius + 0.009f, 32, sides).Paint(Ink);
        var glints = Glint(11, 17, 15) + Glint(5, -17, -16);
        return Colored((white + iris.Glow(0.4f) + pupil.Glow() + glints.Glow(0.3f)).Turn(-90, 0, 0));
    }

    /// <summary>The top of a ball, down to so many degrees from its pole.</summary>
    private static Shape Dome(float radius, float degrees, int sides)
    {
        var steps = (int)MathF.Ceiling(degrees * sides / 300);
        var arc = Enumerable.Range(0, steps + 1).Select(step => float.SinCosPi(degrees / 180 * (steps - step) / steps));
        return Shape.Lathe([(0, 0), .. arc.Select(at => (at.SinPi * radius, at.CosPi * radius))], sides, smooth: 1)
            .Edit(vertex => vertex with { Normal = vertex.Position.Normalized() });
    }

    /// <summary>Lifts the corners of the mouth, and moves the hinge to the origin.</summary>
    private static Shape Smiling(Shape part) => part.Edit(vertex =>
    {
        var p = vertex.Position;
        var nearLips = Maths.SmoothStep(0.45f, 0, MathF.Abs(p.Y - LipHeight)) * Maths.SmoothStep(0.55f, 0.15f, p.Z);
        return vertex with { Position = p + Vector3.UnitY * (0.75f * MathF.Min(p.X * p.X, 0.19f) * nearLips) - Hinge };
    });

    /// <summary>Plain skin, which has the belly's colour where its normal's y is below a level.</summary>
    private static Shape Skin(Shape part, float paleBelow) => Lustrous(part)
        .Edit(vertex => vertex with { Uv = SnakeSkin.Plain(Maths.SmoothStep(paleBelow, paleBelow - 0.3f, vertex.Normal.Y)) });

    private static Shape Lustrous(Shape part) => part.Edit(SnakeSkin.Finish);

    private static Shape Colored(Shape part) => part.Map(_ => SnakeSkin.Unpainted);
}
