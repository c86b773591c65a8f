namespace SnakeIsle.Game.Art;

/// <summary>The snake's colours in one world, chosen to stand out from that world's ground.</summary>
public sealed class SnakeSkin
{
    /// <summary>A place in the head's picture that is white, for parts that bring their own colour.</summary>
    internal static readonly Vector2 Unpainted = new(0.9f, 0.96f);

    private const int Side = 256;

    /// <summary>The length of one repeat of the pattern, and the way round the body, in cells.</summary>
    private static readonly Vector2 BodySize = new(2.07f, 0.7f);

    /// <summary>The cells that the head's picture covers each way, seen from above. Its last rows are swatches.</summary>
    private const float HeadSize = 1.4f;

    private const float SwatchRows = 0.92f;

    /// <summary>The colours of the snake in the interface's drawings, which are painted in the forest's skin.</summary>
    private static readonly Color DrawnLight = Color.Hex(0xFFC94A), DrawnBack = Color.Hex(0xF2921E), DrawnMark = Color.Hex(0xD9531E);

    /// <summary>How far the lit side of a drawn snake leans from its back's colour to its accent.</summary>
    private const float DrawnLightness = 0.35f;

    private static readonly SnakeSkin[] Skins =
    [
        new(back: 0xFF9C12, mark: 0xD93214, accent: 0xFFEE9C, belly: 0xFFE9A3, Diamond),
        new(back: 0xFF6F91, mark: 0x9A1F7A, accent: 0xFFE3A8, belly: 0xFFE0BD, Spot),
        new(back: 0x1FC9B4, mark: 0x0E63A8, accent: 0xE4FFB0, belly: 0xF0FAB4, Arrow),
        new(back: 0xF5402E, mark: 0xFFF8EC, accent: 0xA8122E, belly: 0xFFDDAD, Flake),
        new(back: 0x8CEB34, mark: 0x14944A, accent: 0xFAFF9E, belly: 0xF7FAA8, Diamond),
    ];

    private readonly Color back, mark, accent, belly;
    private readonly Func<Vector2, float> motif;

    private SnakeSkin(int back, int mark, int accent, int belly, Func<Vector2, float> motif)
    {
        (this.back, this.mark, this.accent, this.belly) = (Color.Hex(back), Color.Hex(mark), Color.Hex(accent), Color.Hex(belly));
        this.motif = motif;
        Head = new(() => Pixels.Shade(Side, Side, HeadColor));
        Body = new(() => Pixels.Shade(2 * Side, Side * 3 / 4, BodyColor)) { Repeats = true };
    }

    public Texture Head { get; }

    /// <summary>Round the body from belly to belly, and along one segment from its rear to its front.</summary>
    public Texture Body { get; }

    /// <summary>The colour swaps that turn a drawing of the snake into this skin.</summary>
    public IReadOnlyList<(Color From, Color To)> Drawing =>
        this == Skins[0] ? [] : [(DrawnLight, Color.Lerp(back, accent, DrawnLightness)), (DrawnBack, back), (DrawnMark, mark)];

    /// <summary>The skin of a world, counted from 1.</summary>
    public static SnakeSkin Of(int world) => Skins[world - 1];

    /// <summary>Gives skin its sheen, and a little light of its own that keeps the snake bright in the dusky worlds.</summary>
    internal static Vertex Finish(Vertex vertex) => vertex with { Gloss = 0.55f, Glow = 0.15f - 0.06f * vertex.Normal.Y };

    /// <summary>The place in the head's picture for a point of the upright skull.</summary>
    internal static Vector2 OnCrown(Vector3 point) => new Vector2(point.X, point.Z) / HeadSize + new Vector2(0.5f);

    /// <summary>The place in the head's picture for plain skin, from the back's colour (0) to the belly's (1).</summary>
    internal static Vector2 Plain(float paleness) => Unpainted with { X = float.Lerp(0.1f, 0.7f, paleness) };

    // A motif gives the distance to its edge for a point right of the spine, with y toward the nose.
    private static float Diamond(Vector2 point) => (Soft(point.X) + Soft(point.Y * 0.9f)) * 0.72f - 0.205f;

    private static float Spot(Vector2 point) => point.Length() - 0.215f;

    private static float Arrow(Vector2 point) =>
        MathF.Max(MathF.Abs(point.Y + Soft(point.X) * 0.75f - 0.14f) * 0.8f - 0.11f, point.X - 0.36f);

    private static float Flake(Vector2 point) =>
        (point.Length() - 0.2f - 0.06f * MathF.Cos(6 * MathF.Atan2(point.X, point.Y))) * 0.8f;

    private static float Soft(float value) => MathF.Sqrt(value * value + 0.001f);

    private static float Inside(float distance) => Maths.SmoothStep(0.006f, -0.006f, distance);

    /// <summary>Overlapping scales: 1 at the free edge of each, falling toward its root.</summary>
    private static float Scales(Vector2 point)
    {
        const float Size = 0.7f / 6;
        var (x, y) = (point.X / Size, point.Y / Size * 2);
        for (var row = MathF.Ceiling(y); ; row--)
        {
            var shifted = x + row / 2;
            var reach = new Vector2(shifted - MathF.Round(shifted), (y - row) / 2).Length() / 0.56f;
            if (reach < 1 || row < y - 1)
                return Maths.SmoothStep(0.6f, 1, reach);
        }
    }

    private Color BodyColor(Vector2 uv)
    {
        var point = (uv - new Vector2(0.5f)) * BodySize;
        point.X = MathF.Abs(point.X);
        var flank = Vector2.Distance(point with { Y = MathF.Abs(point.Y) }, new(0.36f, BodySize.Y / 2)) - 0.05f;
        var shaded = Color.Lerp(back, mark, 0.42f * Maths.SmoothStep(0.22f, 0.58f, point.X));
        var skin = Color.Lerp(Marked(shaded, motif(point)), accent, Inside(flank));
        var plates = belly.Darker(0.14f * Maths.SmoothStep(0.3f, 0, MathF.Abs(float.SinPi(3 * uv.Y))));
        return Color.Lerp(Scaly(skin, point), plates, Inside(0.56f - point.X + 0.015f * float.CosPi(6 * uv.Y)));
    }

    private Color HeadColor(Vector2 uv)
    {
        if (uv.Y > SwatchRows)
            return uv.X > 0.8f ? Color.White : Color.Lerp(back, belly, Maths.Progress(0.1f, 0.7f, uv.X));

        var point = (uv - new Vector2(0.5f)) * HeadSize;
        point = new(MathF.Abs(point.X), -point.Y);
        var skin = Color.Lerp(back, accent, 0.45f * Maths.SmoothStep(0.2f, 0.65f, point.Y));
        var blush = Maths.SmoothStep(0.2f, 0.03f, Vector2.Distance(point, new(0.48f, 0.14f)));
        var crest = Vector2.Distance(point, new(0, -0.33f)) - 0.085f;
        var freckle = Vector2.Distance(point, new(0.2f, -0.33f)) - 0.035f;
        return Marked(Color.Lerp(skin, mark, 0.4f * blush), MathF.Min(crest, freckle));
    }

    /// <summary>Skin with a mark on it: a pale outline, a dark body and a pale heart.</summary>
    private Color Marked(Color skin, float distance)
    {
        var outlined = Color.Lerp(Color.Lerp(skin, accent, Inside(distance - 0.035f)), mark, Inside(distance));
        return Color.Lerp(outlined, back, Inside(distance + 0.115f));
    }

    private Color Scaly(Color skin, Vector2 point) => Color.Lerp(skin, skin * mark.Lighter(0.3f), 0.22f * Scales(point));
}
