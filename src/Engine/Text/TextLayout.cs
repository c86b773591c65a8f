/*
 * Does its work in the constructor: the text is split into words, which are broken into lines at
 * smaller and smaller sizes until they fit, and lines still too wide are then cut. The lines and
 * the share are common to these steps. Pieces keep widths measured at one share, so TryBreak
 * builds all lines anew after each change of it.
 */
using System.Text.RegularExpressions;

namespace SnakeIsle.Engine;

/// <summary>A text broken into lines, at the largest size at which it fits a box.</summary>
public sealed partial class TextLayout
{
    private const float ShrinkStep = 0.04f;
    private const float RaisedSize = 0.6f;
    private const string Ellipsis = "…";

    private readonly TextStyle style;
    private readonly Vector2 box;
    private readonly List<List<Piece>> lines = [];
    private float share = 1;

    public TextLayout(string text, TextStyle style, Vector2 box)
    {
        (this.style, this.box) = (style, box);
        var words = (style.Markup ? Markup.Parse(text) : [new(text)])
            .SelectMany(run => Words().Matches(run.Text).Select(word => run with { Text = word.Value }))
            .ToArray();

        // With a least share of 0.55 the tries go 1, 0.96 and so on down to 0.56, as 0.52 would be
        // too small. The lines of the last try stay.
        while (!TryBreak(words) && share - ShrinkStep >= style.LeastShare)
            share -= ShrinkStep;
        // This is read before the cutting, which would make wide lines fit and hide the overflow.
        IsCut = !Fits;
        foreach (var line in lines)
            Cut(line);
    }

    /// <summary>The size of the letters after shrinking.</summary>
    public float FontSize => style.Size * share;

    /// <summary>Whether the text was too much for its box even at its least size.</summary>
    public bool IsCut { get; }

    private float LineHeight => FontSize * style.LineSpacing;

    private bool Fits => (lines.Count - 1) * LineHeight + FontSize <= box.Y && lines.TrueForAll(line => WidthOf(line) <= box.X);

    private static float WidthOf(List<Piece> line) => line.Sum(piece => piece.Width);

    private static void TrimEnd(List<Piece> line)
    {
        while (line is [.., { Run.Text: " " }])
            line.RemoveAt(line.Count - 1);
    }

    [GeneratedRegex("\n| |[^ \n]+")]
    private static partial Regex Words();

    private bool TryBreak(TextRun[] words)
    {
        lines.Clear();
        lines.Add([]);
        foreach (var word in words)
        {
            if (word.Text == "\n")
                lines.Add([]);
            else
                Append(Measure(word));
        }

        lines.ForEach(TrimEnd);
        return Fits;
    }

    /// <summary>Lines break at spaces only, so a word whose look changes halfway moves down whole.</summary>
    private void Append(Piece piece)
    {
        var line = lines[^1];
        line.Add(piece);
        // Without a space this is 0, and a word alone on its line stays there however wide. A
        // space just added gives the line's count: it may hang over the edge, as TrimEnd takes it
        // off if it ends the line.
        var wordStart = line.FindLastIndex(earlier => earlier.Run.Text == " ") + 1;
        if (!style.Wraps || wordStart == 0 || wordStart == line.Count || WidthOf(line) <= box.X)
            return;

        lines.Add(line[wordStart..]);
        line.RemoveRange(wordStart, line.Count - wordStart);
    }

    private void Cut(List<Piece> line)
    {
        if (WidthOf(line) <= box.X)
            return;

        var ellipsis = Measure(line[^1].Run with { Text = Ellipsis });
        // Characters go one at a time from the end, across pieces if need be. The ellipsis is
        // added even if nothing else is left.
        while (line.Count > 0 && WidthOf(line) + ellipsis.Width > box.X)
        {
            var last = line[^1].Run;
            line.RemoveAt(line.Count - 1);
            if (last.Text.Length > 1)
                line.Add(Measure(last with { Text = last.Text[..^1] }));
        }

        line.Add(ellipsis);
    }

    private Piece Measure(TextRun run)
    {
        // The step shrinks with the text: size 36 with a step of 4 at share 0.92 gives 36.8, or
        // 22.08 if raised.
        var size = (style.Size + run.SizeStep) * share * (run.Raised ? RaisedSize : 1);
        using var font = style.Font.At(size);

        // Fattened and outlined letters grow into the spaces, and the words would run together.
        var widening = run.Text == " " ? style.Plump + (style.Outline is null ? 0 : OutlineWidth / 2) : 0;
        return new(run, size, font.MeasureText(run.Text) + widening * size);
    }

    private readonly record struct Piece(TextRun Run, float Size, float Width);
}
