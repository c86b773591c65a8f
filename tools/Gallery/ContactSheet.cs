/*
 * Collects pictures with their labels and draws them into one image, in rows from the top left.
 * All cells share the size of the largest part and one scale, so pictures keep their sizes
 * relative to each other. The sheet owns its pictures, so compose it before disposing of it.
 */
using SkiaSharp;

namespace SnakeIsle.Tools.Gallery;

/// <summary>Labelled pictures in a grid, shrunk as far as it takes to keep the sheet a handy size.</summary>
internal sealed class ContactSheet : IDisposable
{
    private const int WidestSheet = 2000, Gap = 6, LabelHeight = 26, LabelSize = 16;

    private static readonly SKColor Paper = new(0xFF22252B);

    private readonly List<(string Label, SKImage Picture, SKRectI Part)> cells = [];

    public bool IsEmpty => cells.Count == 0;

    /// <summary>Adds a picture, which is the sheet's from then on, or a part of it.</summary>
    public void Add(string label, SKImage picture, SKRectI? part) => cells.Add((label, picture, part ?? picture.Info.Rect));

    /// <summary>
    /// Needs at least one cell, since Max throws on an empty list; IsEmpty tells beforehand.
    /// </summary>
    public SKImage Compose(int? wantedColumns)
    {
        var largest = new SKSize(cells.Max(cell => cell.Part.Width), cells.Max(cell => cell.Part.Height));
        var columns = Math.Min(cells.Count, wantedColumns ?? (int)Math.Ceiling(Math.Sqrt(cells.Count)));
        // A lone picture keeps its full size and gets no border. Otherwise four columns of
        // pictures 640 wide have 2000 / 4 - 6 = 494 pixels each, a scale of about 0.77; small
        // pictures are never enlarged.
        var (gap, scale) = cells.Count == 1 ? (0, 1) : (Gap, Math.Min(1, (WidestSheet / columns - Gap) / largest.Width));
        var labelHeight = cells.Any(cell => cell.Label != "") ? LabelHeight : 0;
        var pitch = new SKSizeI((int)(largest.Width * scale) + gap, (int)(largest.Height * scale) + labelHeight + gap);
        // Rounds up, so 7 cells in 3 columns take (7 + 2) / 3 = 3 rows.
        var rows = (cells.Count + columns - 1) / columns;

        using var surface = SKSurface.Create(new SKImageInfo(columns * pitch.Width + gap, rows * pitch.Height + gap));
        using var font = new SKFont(Font.Bold.Data, LabelSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(Paper);
        foreach (var (i, (label, picture, part)) in cells.Index())
        {
            var (left, top) = (gap + i % columns * pitch.Width, gap + i / columns * pitch.Height);
            var place = SKRect.Create(left, top, part.Width * scale, part.Height * scale);
            surface.Canvas.DrawImage(picture, part, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            // The baseline lies 19 pixels below the picture's own bottom edge, within the 26 kept
            // for labels.
            surface.Canvas.DrawText(label, place.MidX, place.Bottom + LabelSize + 3, SKTextAlign.Center, font, ink);
        }

        return surface.Snapshot();
    }

    public void Dispose() => cells.ForEach(cell => cell.Picture.Dispose());
}
