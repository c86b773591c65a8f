namespace SnakeIsle.Game.Art;

/// <summary>A boss's pair of eyes, with lids and brows.</summary>
/// <param name="centre">The middle of the eye on the side of +x.</param>
/// <param name="radius">The radius of the eyeball.</param>
public sealed class BossEyes(Vector3 centre, float radius)
{
    private const int Sides = 16;

    public Vector3 Centre => centre;

    public float Radius => radius;

    public Color White { get; init; } = Color.Hex(0xFFFBEE);

    public required Color Iris { get; init; }

    public required Color Lid { get; init; }

    /// <summary>The width and height of the pupil, as shares of the eye: a narrow one is a reptile's.</summary>
    public Vector2 Pupil { get; init; } = new(0.33f);

    public float Glow { get; init; } = 0.25f;

    /// <summary>How many degrees they look up from the figure's front.</summary>
    public float Gaze { get; init; } = 18;

    /// <summary>The brow on the side of +x, round its own middle, for an eye of radius 1; see <see cref="PlainBrow"/>.</summary>
    public BossPart? Brow { get; init; }

    internal Mesh Ball => field ??= Shape.Model(() =>
    {
        var iris = Lens(0.58f, 0.58f, 0.8f).Gradient(Iris.Lighter(0.25f), Iris, Iris.Darker(0.5f));
        var pupil = Lens(Pupil.X, Pupil.Y, 0.88f).Paint(0x17101A);
        var glint = Shape.Sphere(0.13f, 6).Move(-0.2f, 0.22f, -1.02f).Glow();
        var ball = Shape.Sphere(1, Sides).Turn(90, 0, 0).Without(point => point.Z > 0.6f).Paint(White);
        return (ball + iris + pupil).Gloss(0.7f).Glow(Glow) + glint;

        static Shape Lens(float width, float height, float forward) =>
            Shape.Ellipsoid(width, 0.24f, height, 12).Turn(90, 0, 0).Move(0, 0, -forward);
    });

    /// <summary>The upper half of a shell round the eyeball, with a dark edge.</summary>
    internal Mesh LidShell => field ??= Shape.Model(() =>
        Shape.Lathe([(1.17f, 0), (1.08f, 0.46f), (0.82f, 0.86f), (0.44f, 1.11f), (0, 1.19f)], Sides, smooth: 1)
            .Gradient(Lid.Darker(0.12f), Lid)
        + Shape.Torus(1.13f, 0.08f, Sides, 4).Paint(Lid.Darker(0.55f)));

    /// <summary>A thick arched brow.</summary>
    public static BossPart PlainBrow(int rgb) =>
        new(() => Shape.Sweep([(-0.85f, -0.05f, 0, 0.26f), (0.1f, 0.16f, 0, 0.3f), (1.1f, -0.12f, 0.2f, 0.12f)]).Paint(rgb));
}
