using SkiaSharp;
using SnakeIsle.Game.Menus;

namespace SnakeIsle.Game.Art.Map;

/// <summary>The pictures of the map's points. Each is painted round the origin, with a disc of radius 100.</summary>
internal static class Badges
{
    /// <summary>How many times as wide as its disc a badge's picture is.</summary>
    public const float Spread = 1.5f;

    /// <summary>The size of a round's number, and the span of one star, as shares of their pictures' widths.</summary>
    public const float NumberShare = NumberSize / (2 * DiscRadius * Spread), StarShare = 2 * StarRadius / StarsWidth;

    /// <summary>
    /// How much larger a badge, and its stars besides, are drawn on the whole map than close up, so that a number and a
    /// star stay large enough to read there; the stars then sit a little lower, on the grown disc's rim.
    /// </summary>
    public const float WholeMapGrowth = 0.3f, StarsGrowth = 0.62f, StarsDrop = 0.04f;

    /// <summary>
    /// A boss's badge grows less, as its number is large already: its horns then leave the points beside it their room.
    /// Its stars grow to the size of every other point's.
    /// </summary>
    public const float BossGrowth = 0.2f;

    /// <summary>How far below a badge's middle its stars' middle lies close up, as a share of the disc's width.</summary>
    public const float StarsBelow = 0.47f;

    /// <summary>The size of a point's picture of three stars close up, whatever the size of its disc.</summary>
    public static readonly Vector2 StarsSize = new(2.4f, 1.2f);

    private const int PixelsAcross = 176, BossPixelsAcross = 256;
    private const float DiscRadius = 100, NumberSize = 108, StarRadius = 29, StarsWidth = 200, StarOutline = 15;

    // The stars overlap, in a tight arc, so that on the whole map the three of a point stay clear of its neighbours'.
    private const float StarSpacing = 29, ArcMiddle = 52, ArcRise = 12;

    /// <summary>How much of a star's outlined tips the disc that holds it leaves out: a tip's point is too fine to matter.</summary>
    private const float TipTrim = 2;

    /// <summary>The rim's middle and reach, on the disc of radius 100: it is a little deeper than it is wide.</summary>
    private const float RimDrop = 2, RimReach = 104;

    /// <summary>Where the padlock of a locked round hangs, and how large it is, on the disc of radius 100.</summary>
    private const float LockSize = 96;

    private static readonly Vector2 LockPlace = new(62, 58);

    /// <summary>Where the part of a padlock that hangs past the rim is held, and how far, as shares of the padlock's size.</summary>
    private static readonly Vector2 LockCoverShift = new(0.08f, 0.17f);

    private const float LockCoverReach = 0.42f;

    /// <summary>Discs that hold a boss's right horn, on the disc of radius 100; the left is its mirror.</summary>
    private static readonly (Vector2 Middle, float Reach)[] HornCover = [(new(96, -78), 28), (new(62, -96), 20), (new(88, -112), 26), (new(89, -132), 15)];

    private static readonly Color Stone = Color.Hex(0x7F8494), BossRed = Color.Hex(0xD6293E), EmptyStar = Color.Hex(0x75604F);
    private static readonly Dictionary<(int Round, int World), Texture> Numbered = [];

    public static readonly Texture[] Stars =
        [.. Enumerable.Range(0, PointState.MostStars + 1).Select(earned => new Texture(() => PaintStars(earned)))];

    public static readonly Texture Ring = Painted(256, canvas =>
    {
        var ring = Brush.Oval(0, 0, 116, 116);
        canvas.Stroke(ring, Palette.Gold, 30, blur: 8);
        canvas.Stroke(ring, Palette.Outline, 26);
        canvas.Stroke(ring, Palette.Gold, 18);
        canvas.Stroke(ring, Color.White, 7);
    });

    public static readonly Texture Arrow = Painted(192, canvas =>
    {
        var arrow = Brush.Path($"M-36,-110h72v100h56L0,110L-92,-10h56z");
        canvas.Stroke(arrow, Palette.Outline, 44);
        canvas.Stroke(arrow, Color.White, 20);
        canvas.Fill(arrow, Palette.Gold, Palette.Orange);
    });

    private static readonly Texture Intro = Story("map/book"), Ending = Story("icons/trophy");

    public static (Texture Locked, Texture Open) Of(int point) => point switch
    {
        MapPoints.Intro => (Intro, Intro),
        MapPoints.Ending => (Ending, Ending),
        _ => (Number(MapPoints.Round(point), 0),
            Number(MapPoints.Round(point), MapPoints.IsBoss(point) ? 1 : MapPoints.World(point))),
    };

    /// <summary>How much larger a point's badge is drawn on the whole map than close up.</summary>
    public static float GrowthOf(int point) => MapPoints.IsBoss(point) ? BossGrowth : WholeMapGrowth;

    /// <summary>
    /// Discs that hold all that a point's badge paints solid, locked or open, on its disc of radius 1 with y up: the rim,
    /// the padlock of a round that cannot be played yet, and a boss's horns.
    /// </summary>
    public static IEnumerable<(Vector2 Middle, float Reach)> Cover(int point)
    {
        static (Vector2, float) Up(Vector2 middle, float reach) => (new Vector2(middle.X, -middle.Y) / DiscRadius, reach / DiscRadius);

        yield return Up(new(0, RimDrop), RimReach);
        if (point is MapPoints.Intro or MapPoints.Ending)
            yield break;

        var isBoss = MapPoints.IsBoss(point);
        var size = LockSizeOf(isBoss);
        yield return Up(LockPlace + LockCoverShift * size, LockCoverReach * size);
        foreach (var (middle, reach) in isBoss ? HornCover : [])
        {
            yield return Up(middle, reach);
            yield return Up(middle with { X = -middle.X }, reach);
        }
    }

    /// <summary>Discs that hold the three stars, on their picture one unit wide, round its middle and with y up.</summary>
    public static IEnumerable<(Vector2 Middle, float Reach)> StarsCover() => Enumerable.Range(-1, 3).Select(side =>
        (new Vector2(StarSpacing * side, StarsWidth / 4 - ArcMiddle + ArcRise * side * side) / StarsWidth, (StarRadius + StarOutline / 2 - TipTrim) / StarsWidth));

    /// <summary>
    /// A badge that the renderer keeps the only copy of, once it has it: the map shows over a hundred, 14 MB of pixels
    /// that nothing else reads, and its first frame was the game's largest moment.
    /// </summary>
    private static Texture Painted(int pixels, Action<SKCanvas> paint) =>
        new(() => Pixels.Paint(pixels, pixels, canvas =>
            canvas.At(pixels / 2f, pixels / 2f, () => paint(canvas), scale: pixels / (200 * Spread))))
        { RendererKeeps = true };

    private static Texture Story(string icon) => Painted(PixelsAcross, canvas =>
    {
        PaintDisc(canvas, Palette.Violet, Palette.Gold);
        canvas.At(-62, -68, () => Sprite.Svg(icon).Data(canvas, new(124)));
    });

    /// <summary>A round's badge in the colour of a world; for world 0, the locked one.</summary>
    private static Texture Number(int round, int world)
    {
        if (Numbered.TryGetValue((round, world), out var known))
            return known;

        var (isBoss, isOpen) = (MapPoints.IsBoss(round), world > 0);
        return Numbered[(round, world)] = Painted(isBoss ? BossPixelsAcross : PixelsAcross, canvas =>
        {
            var face = !isOpen ? Stone : isBoss ? BossRed : Areas.Of(world).Color;
            var rim = !isOpen ? Stone.Lighter(0.3f) : isBoss ? Palette.Gold : Palette.Cream;
            var ink = isOpen ? Color.White : Stone.Lighter(0.62f);
            if (isBoss)
                PaintHorns(canvas, isOpen ? Palette.Cream : rim);
            PaintDisc(canvas, face, rim);
            var style = Kit.Outlined with { Size = NumberSize, Color = ink, Outline = face.Darker(isOpen ? 0.62f : 0.4f) };
            canvas.At(-100, -108, () => new TextLayout($"{round}", style, new(200)).Paint(canvas));
            if (!isOpen)
                PaintLock(canvas, isBoss);
        });
    }

    /// <summary>
    /// A padlock hung on the rim, low at the side, so that a round that cannot be played yet says so before it is chosen;
    /// the grey alone read as a colour of the world's.
    /// </summary>
    private static void PaintLock(SKCanvas canvas, bool isBoss)
    {
        var size = LockSizeOf(isBoss);
        canvas.Soft(Brush.Oval(LockPlace.X + 4, LockPlace.Y + 10, size * 0.42f, size * 0.34f), Palette.Shadow, 5);
        canvas.At(LockPlace.X - size / 2, LockPlace.Y - size / 2, () => Sprite.Svg("icons/lock").Data(canvas, new(size)));
    }

    private static float LockSizeOf(bool isBoss) => isBoss ? LockSize * 0.85f : LockSize;

    private static void PaintDisc(SKCanvas canvas, Color face, Color rim)
    {
        canvas.Soft(Brush.Oval(8, 18, 102, 96), Palette.Shadow, 7);
        canvas.Fill(Brush.Rounded(-102, -102, 102, 106, 102), face.Darker(0.72f));
        canvas.Fill(Brush.Rounded(-94, -94, 94, 98, 94), rim.Darker(0.36f));
        canvas.Fill(Brush.Oval(0, -5, 94, 89), rim.Lighter(0.3f), rim);
        canvas.Fill(Brush.Oval(0, -6, 80, 75), face.Darker(0.35f));
        canvas.Fill(Brush.Oval(0, -4, 77, 71), face.Lighter(0.2f), face, face.Darker(0.1f));
        canvas.Fill(Brush.Oval(0, -38, 54, 32), Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0));
    }

    private static void PaintHorns(SKCanvas canvas, Color bone)
    {
        foreach (var side in (int[])[-1, 1])
        {
            var horn = Brush.Path($"M{40 * side},-84Q{84 * side},-92,{88 * side},-138Q{132 * side},-84,{86 * side},-36z");
            canvas.Stroke(horn, Palette.Outline, 15);
            canvas.Fill(horn, bone.Lighter(0.5f), bone.Darker(0.15f));
        }
    }

    /// <summary>Bolder than the panels' stars, and dark when empty, so that they can be counted on the whole map.</summary>
    private static void PaintStar(SKCanvas canvas, bool earned)
    {
        var star = new Contour(Chart.Spots(Outline.Star(-StarRadius, -15))).ToPath();
        canvas.Stroke(star, Palette.Outline, StarOutline);
        canvas.Stroke(star, earned ? Palette.Gold : EmptyStar, 4);
        canvas.Fill(star, earned ? [Palette.Gold.Lighter(0.6f), Palette.Gold] : [EmptyStar]);
    }

    private static Pixels PaintStars(int earned) => Pixels.Paint((int)StarsWidth, (int)StarsWidth / 2, canvas =>
    {
        foreach (var slot in (int[])[0, 2, 1])
        {
            var side = slot - 1;
            canvas.At(StarsWidth / 2 + StarSpacing * side, ArcMiddle - ArcRise * side * side, () => PaintStar(canvas, slot < earned), degrees: -20 * side);
        }
    });
}
