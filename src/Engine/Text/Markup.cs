using System.Globalization;
using System.Text.RegularExpressions;

namespace SnakeIsle.Engine;

/// <summary>A stretch of text in one look. Its size is the label's plus the step.</summary>
public readonly record struct TextRun(string Text, Color? Color = null, float SizeStep = 0, bool Underlined = false, bool Raised = false);

/// <summary>Reads the tags of a label's text: br, u, sup, color=#RRGGBB and size=±N. Anything else is text.</summary>
public static partial class Markup
{
    /// <summary>The runs of a text; a line break is a line feed in them.</summary>
    public static List<TextRun> Parse(string text)
    {
        var runs = new List<TextRun>();
        var look = new TextRun("");
        foreach (var (index, piece) in Tag().Split(text).Index())
        {
            if (index % 2 == 0)
                runs.Add(look with { Text = piece });
            else if (piece == "br")
                runs.Add(look with { Text = "\n" });
            else
                look = Apply(piece, look);
        }

        return runs;
    }

    private static TextRun Apply(string tag, TextRun look) => tag.Split('=') switch
    {
        ["u" or "/u"] => look with { Underlined = tag == "u" },
        ["sup" or "/sup"] => look with { Raised = tag == "sup" },
        ["color", var hex] => look with { Color = Color.Hex(Convert.ToInt32(hex[1..], 16)) },
        ["size", var step] => look with { SizeStep = int.Parse(step, CultureInfo.InvariantCulture) },
        ["/color"] => look with { Color = null },
        _ => look with { SizeStep = 0 },
    };

    [GeneratedRegex("<(br|/?u|/?sup|/color|/size|color=#[0-9A-Fa-f]{6}|size=[+-][0-9]{1,3})>")]
    private static partial Regex Tag();
}
