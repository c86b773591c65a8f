namespace SnakeIsle.Game.Art;

/// <summary>
/// The parts of the snake's head, upright. Skull and jaw are centred on their hinge, and eye and lid on the eye. All wear
/// <see cref="SnakeSkin.Head"/>.
/// </summary>
internal sealed class SnakeHeadMeshes
{
    public static readonly SnakeHeadMeshes Coarse = new(cells: 15, sides: 14);
    public static readonly SnakeHeadMeshes Fine = new(cells: 44, sides: 32);

    public static readonly Vector3 Hinge = new(0, LipHeight, 0.2f);
    public static readonly Vector3 RightEye = new(0.225f, 0.69f, -0.06f);

    public static readonly Mesh Tongue = Shape.Model(() => Colored(
        Shape.Sweep([(0, 0, 0, 0.055f), (0.01f, 0.01f, -0.25f, 0.05f), (0.025f, 0.03f, -0.44f, 0.045f), (0.12f, 0.06f, -0.64f, 0.014f)], flatten: 0.5f, flatAxis: Vector3.UnitY)
            .Mirrored().Paint(0xF0284E).Gloss(0.6f).Glow(0.25f)));

    public static readonly Mesh Star = Shape.Model(() =>
        Colored(Shape.Pillow(Outline.Star(0.19f, 0.095f), 0.12f, 1).Turn(60, 0, 0).Paint(0xFFE84D).Glow(0.8f)));

    private const float LipHeight = 0.27f;
    private const float EyeRadius = 0.215f;
    private const int Ink = 0x1E1016;
    private const int Gullet = 0x8A1230;

    private SnakeHeadMeshes(int cells, int sides)
    {
        Skull = Shape.Model(() => Smiling(SkullShape(cells, sides)));
        Jaw = Shape.Model(() => Smiling(JawShape(sides)));
        Neck = Shape.Model(() => Skin(Shape.Ellipsoid(0.355f, 0.32f, 0.33f, sides), 0.05f).Move(0, SnakeModel.SpineHeight, 0.02f));
        Eye = Shape.Model(() => EyeShape(sides));
        Lid = Shape.Model(() => LidShape(sides));
    }

    public Mesh Skull { get; }

    public Mesh Jaw { get; }

    /// <summary>Closes the end of the body, which shows when the head is raised.</summary>
    public Mesh Neck { get; }

    /// <summary>Looks toward the front.</summary>
    public Mesh Eye { get; }

    /// <summary>Half a shell, over the top of the eye.</summary>
    public Mesh Lid { get; }

    private static Shape SkullShape(int cells, int sides)
    {
        var clay = new Blob(0.1f)
            .Egg(new(0, 0.42f, 0.04f), new(0.43f, 0.31f, 0.4f), Color.White)
            .Egg(new(0, 0.34f, -0.28f), new(0.37f, 0.2f, 0.35f), Color.White)
            .Ball(new(0.33f, 0.37f, 0), 0.18f, Color.White).Mirrored()
            .Ball(RightEye + new Vector3(0, -0.09f, 0.04f), 0.185f, Color.White).Blended(0.06f).Mirrored()
            .Box(new(0, LipHeight - 0.3f, -0.4f), new(1.05f + 0.2f, 0.6f, 1.1f), 0, Color.White).Blended(0.05f).Carved();
        var skull = clay.ToShape(cells).Map(SnakeSkin.OnCrown).Gloss(SnakeModel.SkinGloss);

        var spot = clay.Snap(new(0.12f, 0.5f, -0.51f));
        var nostril = Shape.Ellipsoid(0.03f, 0.014f, 0.045f, sides / 2).Turn(0, 25, 0).Aim(clay.NormalAt(spot)).Move(spot).Paint(0x5A1A14);
        var fang = Shape.Lathe([(0, -0.12f), (0.032f, -0.06f), (0.042f, 0.02f)], sides / 2).Move(0.2f, LipHeight, -0.5f).Gloss(0.8f).Glow(0.3f);
        var palate = Shape.Ellipsoid(0.36f, 0.03f, 0.38f, sides).Paint(Gullet).Move(0, LipHeight + 0.005f, -0.16f);
        return skull + Colored((nostril + fang).Mirrored() + palate);
    }

    private static Shape JawShape(int sides)
    {
        static Shape Fitted(Shape round) => round.Deform(p => new(p.X * (0.41f + 0.06f * p.Z), p.Y + LipHeight, p.Z * 0.43f - 0.12f));

        var chin = Shape.Lathe([(0, -0.25f), (0.65f, -0.2f), (0.98f, -0.08f), (0.97f, -0.015f), (0.8f, -0.01f)], sides * 3 / 2);
        var mouth = Shape.Lathe([(0.9f, -0.02f), (0.88f, 0.012f), (0.7f, 0.005f), (0, 0)], sides * 3 / 2, smooth: 1);
        var inside = Fitted(mouth).Gradient(Vector3.UnitZ, Color.Hex(0xE03A55), Color.Hex(Gullet), Color.Hex(0x3A0818));
        return Skin(Fitted(chin), paleBelow: 2) + Colored(inside);
    }

    private static Shape EyeShape(int sides)
    {
        var iris = Dome(EyeRadius + 0.004f, 43, sides).Gradient(Vector3.UnitZ, Color.Hex(0xD9822B), Color.Hex(0x6B3010), Color.Hex(Ink));
        var pupil = Dome(EyeRadius + 0.009f, 31, sides).Paint(Ink);
        Shape Glint(float degrees, float up, float left) => Dome(EyeRadius + 0.014f, degrees, sides * 2 / 3).Turn(up, 0, left).Glow();
        var white = Shape.Sphere(EyeRadius, sides).Glow(0.4f);
        return Colored((white + iris + pupil + Glint(12, 22, 16) + Glint(5, -18, -17)).Gloss(0.9f).Turn(-90, 0, 0));
    }

    private static Shape LidShape(int sides)
    {
        const float Radius = EyeRadius + 0.022f;
        return Skin(Dome(Radius, 90, sides), paleBelow: -1) + Colored(Shape.Torus(Radius - 0.006f, 0.016f, sides, 4).Paint(0x5A1A14));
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
        var lift = 0.5f * p.X * p.X * Maths.SmoothStep(0.4f, 0, MathF.Abs(p.Y - LipHeight)) * Maths.SmoothStep(0.35f, 0, p.Z);
        return vertex with { Position = p + Vector3.UnitY * lift - Hinge };
    });

    /// <summary>Plain skin, which has the belly's colour where its normal's y is below a level.</summary>
    private static Shape Skin(Shape part, float paleBelow) => part.Gloss(SnakeModel.SkinGloss)
        .Edit(vertex => vertex with { Uv = SnakeSkin.Plain(Maths.SmoothStep(paleBelow, paleBelow - 0.3f, vertex.Normal.Y)) });

    private static Shape Colored(Shape part) => part.Map(_ => SnakeSkin.Unpainted);
}
