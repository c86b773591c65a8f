using SkiaSharp;
using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.Art.Swamp;

/// <summary>Old planks, trodden flat into the moss.</summary>
internal static class Boardwalk
{
    private const int Shortest = 7, Widest = 2, PlanksPerCell = 3;
    private const float StraightShare = 0.6f;

    private static readonly Color Wood = Color.Hex(0xB8AA6A), Weathered = Color.Hex(0x969E62), Gap = Color.Hex(0x2F5C48);

    /// <summary>Whether a round's paths are planks rather than mud: a boss's lanes, and paths that mostly run straight.</summary>
    public static bool Suits(RoundLayout layout) => layout.Boss is not null || StraightShare * layout.Paths.Count
        < Runs(layout).Count(run => Math.Max(run.Across, run.Down) >= Shortest && Math.Min(run.Across, run.Down) <= Widest);

    public static void Paint(GroundCanvas canvas, RoundLayout layout)
    {
        // A boss's lanes lie close together, so their planks are short and sunk deeper.
        var (length, showing) = layout.Boss is null ? (0.92f, 1) : (0.66f, 0.5f);
        var dice = new Dice(1);
        foreach (var (cell, across, down) in Runs(layout))
            canvas.At(cell.Center.AsVector2(),
                skia => skia.At(0, 0, () => Planks(skia, length, showing, dice), across > down ? 0 : 90));
    }

    /// <summary>Each cell of path, with how many cells of path lie in line with it each way.</summary>
    private static IEnumerable<(Cell Cell, int Across, int Down)> Runs(RoundLayout layout)
    {
        var path = layout.Paths.ToHashSet();
        int Reach(Cell from, Cell step) => path.Contains(from + step) ? 1 + Reach(from + step, step) : 0;
        int Run(Cell cell, int x, int y) => 1 + Reach(cell, new(x, y)) + Reach(cell, new(-x, -y));
        return layout.Paths.Select(cell => (cell, Run(cell, 1, 0), Run(cell, 0, 1)));
    }

    private static void Planks(SKCanvas canvas, float length, float showing, Dice dice)
    {
        using var plank = Brush.Rounded(-0.135f, -length / 2, 0.135f, length / 2, 0.04f);
        using var grain = Brush.Path($"M-.04-.22V.05M.05-.05V.24");
        for (var i = 0; i < PlanksPerCell; i++)
        {
            canvas.At((i + 0.5f) / PlanksPerCell - 0.5f, dice.Range(-0.04f, 0.04f), () =>
            {
                canvas.Stroke(plank, Gap.WithAlpha(0.45f * showing), 0.055f);
                canvas.Fill(plank, Color.Lerp(Wood, Weathered, dice.Range(0f, 1)).WithAlpha(showing));
                canvas.Stroke(grain, Gap.WithAlpha(0.22f * showing), 0.025f);
            }, dice.Range(-3f, 3));
        }
    }
}
