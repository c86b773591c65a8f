using System.Globalization;

namespace SnakeIsle.Game.State;

/// <summary>
/// Keeps the label on its entity in the player's language. Its code is pieces joined by ※: a piece with a bar is a
/// text id such as 200|21, and any other stands as it is.
/// </summary>
public sealed class languageSet(string code = "") : Component
{
    private const char Joint = '※';
    private const int MostPieces = 201;

    public string code = code;

    private int language;

    public string finalstring { get; private set; } = "";

    /// <summary>The text of a code in the present language.</summary>
    public static string Decode(string code) => string.Concat(code.Split(Joint).Take(MostPieces).Select(DecodeString));

    /// <summary>Shows another code.</summary>
    public void SetText(string newCode)
    {
        code = newCode;
        SetText();
    }

    public void SetText()
    {
        if (code.Length == 0)
            Log.Debug("languageSet:empty string code");
        language = globals.language;
        finalstring = Decode(code);
        (Entity as ITextView ?? Entity.Get<ITextView>())?.Text = finalstring;
    }

    protected override void OnCreate() => SetText();

    protected override void OnStep()
    {
        if (language != globals.language)
            SetText();
    }

    private static string DecodeString(string piece) =>
        piece.Split('|') is [var group, var index, ..] ? AddString(Number(group), Number(index)) : piece;

    private static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    private static string AddString(int group, int index) => (TextTable.Of(globals.language), group) switch
    {
        ({ } table, TextTable.MainGroup) => table.LoadTextMain(index),
        ({ } table, TextTable.AchievementGroup) => table.LoadTextAchiev(index),
        ({ } table, TextTable.FurtherGroup) => table.LoadTextNew(index),
        _ => "",
    };
}
