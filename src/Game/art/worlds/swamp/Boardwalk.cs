using SkiaSharp;
using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art.Swamp;

/// <summary>Old planks, trodden flat into the mud of paths that run narrow and straight, and of a boss's lanes.</summary>
internal static class Boardwalk
{
    private const int Shortest = 7, Widest = 2, PlanksPerCell = 3;

    private static readonly Color Wood = Color.Hex(0xA89E62), Weathered = Color.Hex(0x88945E), Gap = Color.Hex(0x3F5C40, 0.45f);

    public static void Paint(GroundCanvas canvas, RoundLayout layout)
    {
        var (path, dice) = (layout.Paths.ToHashSet(), new Dice(1));
        int Reach(Cell from, int x, int y) => path.Contains(from + new Cell(x, y)) ? 1 + Reach(from + new Cell(x, y), x, y) : 0;
        (int Across, int Down) Span(Cell cell) =>
            (1 + Reach(cell, 1, 0) + Reach(cell, -1, 0), 1 + Reach(cell, 0, 1) + Reach(cell, 0, -1));

        // A round has planks on all of its paths or on none.
        var straight = path.Select(Span).Count(span => Math.Max(span.Across, span.Down) >= Shortest && Math.Min(span.Across, span.Down) <= Widest);
        if (layout.Boss is null && straight < path.Count * 0.6f)
            return;

        foreach (var cell in layout.Paths)
        {
            var (across, down) = Span(cell);
            canvas.At(cell.Center.AsVector2(), skia => skia.At(0, 0, () => Planks(skia, dice), across > down ? 0 : 90));
        }
    }

    private static void Planks(SKCanvas canvas, Dice dice)
    {
        using var plank = Brush.Rounded(-0.135f, -0.45f, 0.135f, 0.45f, 0.04f);
        using var grain = Brush.Path($"M-.04-.22V.05M.05-.05V.24M0-.35V-.34M0 .35V.34");
        for (var i = 0; i < PlanksPerCell; i++)
        {
            canvas.At((i + 0.5f) / PlanksPerCell - 0.5f, dice.Range(-0.04f, 0.04f), () =>
            {
                canvas.Stroke(plank, Gap, 0.055f);
                canvas.Fill(plank, Color.Lerp(Wood, Weathered, dice.Range(0f, 1)));
                canvas.Stroke(grain, Gap.WithAlpha(0.22f), 0.025f);
            }, dice.Range(-3f, 3));
        }
    }
}
