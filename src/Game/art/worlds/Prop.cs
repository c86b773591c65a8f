using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art;

/// <summary>How one kind of obstacle looks and reacts. Its recipes make upright shapes, and get seeded dice.</summary>
public sealed record Prop
{
    private const int LongestRun = 5, RunVariants = 3;

    private readonly Func<ObstaclePiece, Dice, Mesh> meshOf;

    private Prop(Func<ObstaclePiece, Dice, Mesh> meshOf) => this.meshOf = meshOf;

    /// <summary>How many degrees a copy may be turned either way.</summary>
    public float Turn { get; init; }

    public Interval Size { get; init; } = 1;

    /// <summary>Whether copies vary a little in tint, which makes white things look dirty.</summary>
    public bool IsTinted { get; init; } = true;

    /// <summary>How much it rocks when hit: 1 for a toadstool, 0.4 for a tree, 0 for stone.</summary>
    public float Wobble { get; init; }

    /// <summary>What flies off when it is hit; see <see cref="Bursts.Debris"/>.</summary>
    public Func<Particles>? Debris { get; init; }

    /// <summary>Adds anything further to a copy, whose origin is the middle of the piece: a lamp, smoke.</summary>
    public Action<Entity, ObstaclePiece>? Extras { get; init; }

    /// <summary>
    /// A single or a square, modelled round the origin in a few variants. The recipe also gets the variant's number.
    /// </summary>
    public static Prop Of(int variants, Func<Dice, int, Shape> recipe)
    {
        Mesh[] meshes = [.. Enumerable.Range(0, variants).Select(i => Landscape.Batch(() => recipe(new(i + 1), i)))];
        return new((_, dice) => dice.Pick(meshes)) { Turn = 180, Size = (0.95f, 1.06f) };
    }

    /// <summary>A run, modelled round the origin and along x for each length in cells.</summary>
    public static Prop Run(Func<Dice, int, Shape> recipe)
    {
        Mesh[][] Laid(int turn) => [.. Enumerable.Range(0, LongestRun + 1).Select(length => Variants(length, turn))];
        Mesh[] Variants(int length, int turn) =>
            [.. Enumerable.Range(0, RunVariants)
                .Select(i => Landscape.Batch(() => recipe(new(length + turn + 10 * i), length).Turn(0, turn, 0)))];

        var (across, down) = (Laid(0), Laid(90));
        return new((piece, dice) => dice.Pick(piece.Width > piece.Height ? across[piece.Width] : down[piece.Height]));
    }

    /// <summary>
    /// A patch, modelled for each piece where it lies on the field: from <see cref="Region.Of"/> or <see cref="Spots.Links"/>.
    /// </summary>
    public static Prop Patch(Func<Dice, ObstaclePiece, Shape> recipe) =>
        new((piece, _) => Shape.Model(() => recipe(DiceOf(piece), piece).OnField().Move(-piece.Center)));

    /// <summary>A copy in the piece's place. The same place always gets the same copy.</summary>
    public Entity Place(ObstaclePiece piece)
    {
        var dice = DiceOf(piece);
        var root = new Entity(piece.Kind.Name) { LocalPosition = piece.Center };
        var rocker = root.Add(new Entity("rocker"));
        var turn = Maths.Euler(0, 0, dice.Range(-Turn, Turn));
        rocker.Add(new Entity("model") { LocalRotation = turn, LocalScale = new(Size.Roll(dice)) })
            .Attach(new MeshView(meshOf(piece, dice))
            {
                Layer = DrawLayer.Still,
                Tint = IsTinted ? VariedTint(dice) : Color.White,
            });
        if (Wobble > 0 || Debris is not null)
            root.Attach(new Animator()).Base.On("crash", Reaction(rocker, piece));
        Extras?.Invoke(root, piece);
        return root;
    }

    internal static Color VariedTint(Dice dice) =>
        new Color(dice.Range(0.94f, 1), 1, dice.Range(0.92f, 1)).Darker(dice.Range(0, 0.07f));

    private static Dice DiceOf(ObstaclePiece piece) => new((int)(Noise.Cell(piece.TopLeft.X, piece.TopLeft.Y) * 1e6f));

    private Clip Reaction(Entity rocker, ObstaclePiece piece)
    {
        const float Seconds = 0.8f;

        // A long piece only bounces: rocking would lift its ends off the ground.
        var sway = Math.Max(piece.Width, piece.Height) > 3 ? 0 : Wobble;
        var clip = new Clip(Seconds).Pose(time =>
        {
            var swing = MathF.Sin(time * 26) * MathF.Pow(1 - time / Seconds, 2);
            rocker.LocalRotation = Maths.Euler(0, 14 * sway * swing, 0);
            rocker.LocalScale = Vector3.One + new Vector3(0.12f * sway, 0.12f * sway, -0.25f * Wobble) * swing;
        });
        if (Debris is not null)
            clip.Event(0, () => rocker.Parent!.Add(new Entity("debris") { LocalPosition = new(0, 0, -0.7f) }).Attach(Debris()));
        return clip;
    }
}
