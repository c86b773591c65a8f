using SkiaSharp;

namespace SnakeIsle.Game.Art.Map;

/// <summary>The picture on the land: the areas' colours running into each other, with patches, tufts and specks.</summary>
internal static class Ground
{
    private const int Width = 2048, Height = 1088;

    /// <summary>The soft colours are painted this many times coarser, and enlarged.</summary>
    private const int Coarseness = 8;

    private static readonly Color Scorch = Color.Hex(0xC8482A, 0.55f);
    private static readonly Vector2 Size = new(84, 44);

    public static readonly Material Material = new() { Texture = new(() => Pixels.Paint(Width, Height, Paint)) { RendererKeeps = true } };

    public static Vector2 UvOf(Vector2 spot) => new(0.5f + spot.X / Size.X, 0.5f - spot.Y / Size.Y);

    /// <summary>Has a canvas of so many pixels paint in the chart's units, over a rectangle round the origin.</summary>
    public static void OverChart(this SKCanvas canvas, int width, int height, Vector2 size)
    {
        canvas.Translate(width / 2f, height / 2f);
        canvas.Scale(width / size.X, -height / size.Y);
    }

    private static void Paint(SKCanvas canvas)
    {
        var (width, height, rgba) = Pixels.Paint(Width / Coarseness, Height / Coarseness, PaintAreas);
        using var soft = SKImage.FromPixelCopy(new(width, height, SKColorType.Rgba8888), rgba);
        canvas.DrawImage(soft, new SKRect(0, 0, Width, Height), new SKSamplingOptions(SKFilterMode.Linear));
        canvas.OverChart(Width, Height, Size);
        foreach (var plate in Terrain.Plates.Reverse().Where(plate => plate.Top is not null))
            canvas.Fill(plate.Edge.Grown(0.1f).ToPath(), plate.Top!.Value);
        canvas.Soft(Contour.Patch(LavaArea.Volcano.X, LavaArea.Volcano.Y, 7.2f).ToPath(), Scorch, 1);

        var dice = new Dice(6);
        foreach (var spot in Spots.Over(-Size / 2, Size / 2, 1.9f))
        {
            using var patch = Contour.Patch(spot.X, spot.Y, dice.Range(0.6f, 1.7f), 0.8f, 16).ToPath();
            canvas.Fill(patch, Color.Hex(dice.Pick(Areas.Near(spot).Patches), 0.15f));
        }

        foreach (var spot in Spots.Over(-Size / 2, Size / 2, 0.85f, seed: 1).Where(IsInland))
            Areas.Near(spot).Speck(canvas, spot, dice);
    }

    /// <summary>The lips take their colour from the edge, where a speck would run down them as a stripe.</summary>
    private static bool IsInland(Vector2 spot) => Terrain.HeightAt(spot) > Terrain.BeachHeight && Terrain.IsLevel(spot, 0.5f);

    private static void PaintAreas(SKCanvas canvas)
    {
        canvas.Clear(Areas.Of(1).Turf.ToSkia());
        canvas.OverChart(Width / Coarseness, Height / Coarseness, Size);
        foreach (var area in Areas.All.Skip(1))
            canvas.Soft(area.Edge.Grown(1).ToPath(), area.Turf, 1.4f);
    }
}
