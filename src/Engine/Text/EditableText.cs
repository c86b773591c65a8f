using System.Globalization;
using System.Text;

namespace SnakeIsle.Engine;

/// <summary>One line of text with a caret and a selection. Places count letters as a reader does, accents included.</summary>
public sealed class EditableText
{
    /// <summary>Far beyond any name, but a book pasted by mistake does not stall the game.</summary>
    private const int MostChars = 256;

    private int[] starts = [0];
    private int anchor;

    /// <summary>The text. Setting it puts the caret at its end.</summary>
    public string Text
    {
        get;
        set
        {
            field = value;
            starts = [.. StringInfo.ParseCombiningCharacters(value), value.Length];
            MoveTo(Length);
        }
    } = "";

    public int Length => starts.Length - 1;

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(anchor, Caret);

    public int SelectionEnd => Math.Max(anchor, Caret);

    private bool HasSelection => anchor != Caret;

    /// <summary>The letters between two places.</summary>
    public string Between(int from, int to) => Text[starts[from]..starts[to]];

    /// <summary>Moves the caret, dropping the selection or extending it.</summary>
    public void MoveTo(int place, bool selecting = false)
    {
        Caret = Math.Clamp(place, 0, Length);
        if (!selecting)
            anchor = Caret;
    }

    /// <summary>Selects the whole text.</summary>
    public void SelectAll() => (anchor, Caret) = (0, Length);

    /// <summary>Puts text in place of the selection, without line breaks and other control characters.</summary>
    public void Type(string typed)
    {
        var (before, after) = (Between(0, SelectionStart), Between(SelectionEnd, Length));
        foreach (var rune in typed.EnumerateRunes().Where(rune => !Rune.IsControl(rune)))
        {
            if (before.Length + after.Length >= MostChars)
                break;
            before += rune;
        }

        Text = before + after;
        MoveTo(Array.FindIndex(starts, start => start >= before.Length));
    }

    /// <summary>Does what an editing key asks.</summary>
    public void Apply(EditEvent key, IDevice device)
    {
        var collapses = HasSelection && !key.Selecting;
        switch (key.Edit)
        {
            case Edit.Left:
                MoveTo(collapses ? SelectionStart : Caret - 1, key.Selecting);
                break;
            case Edit.Right:
                MoveTo(collapses ? SelectionEnd : Caret + 1, key.Selecting);
                break;
            case Edit.Home or Edit.End:
                MoveTo(key.Edit == Edit.Home ? 0 : Length, key.Selecting);
                break;
            case Edit.Backspace or Edit.Delete:
                if (!HasSelection)
                    MoveTo(Caret + (key.Edit == Edit.Delete ? 1 : -1), selecting: true);
                Type("");
                break;
            case Edit.SelectAll:
                SelectAll();
                break;
            case Edit.Copy or Edit.Cut when HasSelection:
                device.Clipboard = Between(SelectionStart, SelectionEnd);
                if (key.Edit == Edit.Cut)
                    Type("");
                break;
            case Edit.Paste when device.Clipboard is { Length: > 0 } pasted:
                Type(pasted);
                break;
        }
    }
}
