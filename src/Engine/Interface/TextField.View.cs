namespace SnakeIsle.Engine;

// A text wider than the field scrolls by whole letters, keeping the caret in view.
public sealed partial class TextField
{
    private const double BlinkSeconds = 1.06;

    private int first, last;
    private double shownAt;

    /// <summary>Shows the text: left-aligned, without markup, wrapping or shrinking, and with its pivot at its left.</summary>
    public required Label Label { get; init; }

    /// <summary>The caret, anchored at the label's left.</summary>
    public required Widget Caret { get; init; }

    /// <summary>The mark behind the selected letters, with its anchor and pivot at the label's left.</summary>
    public required Widget Selection { get; init; }

    private void Show()
    {
        Scroll();
        Label.Text = content.Between(first, last);
        Caret.Active = Selection.Active = IsEditing;
        Caret.AnchoredPosition = new(OffsetOf(content.Caret), 0);
        Selection.AnchoredPosition = new(OffsetOf(content.SelectionStart), 0);
        Selection.Size = Selection.Size with { X = OffsetOf(content.SelectionEnd) - OffsetOf(content.SelectionStart) };
        shownAt = Time.Now;
    }

    private void Blink() => Caret.Alpha = (Time.Now - shownAt) % BlinkSeconds < BlinkSeconds / 2 ? 1 : 0;

    private void Scroll()
    {
        (first, last) = (Math.Min(first, content.Caret), content.Caret);
        while (first < last && !Fits(first, last))
            first++;
        while (last < content.Length && Fits(first, last + 1))
            last++;
        while (first > 0 && Fits(first - 1, last))
            first--;
    }

    // The unit to spare keeps the label from cutting the text where it rounds its widths differently.
    private bool Fits(int from, int to) => WidthOf(from, to) < Label.FullSize.X - 1;

    private float OffsetOf(int place) => WidthOf(first, Math.Clamp(place, first, last));

    private float WidthOf(int from, int to)
    {
        using var font = Label.Style.Font.At(Label.Style.Size);
        return font.MeasureText(content.Between(from, to));
    }

    /// <summary>The place nearest to a pixel; beyond either end of the field it is one letter out of view.</summary>
    private int PlaceAt(Vector2 pixel)
    {
        var x = Label.ToLocal(new(pixel, 0)).X;
        if (x < 0 || x > Label.FullSize.X)
            return x < 0 ? first - 1 : last + 1;
        return Enumerable.Range(first, last - first + 1).MinBy(place => MathF.Abs(OffsetOf(place) - x));
    }
}
