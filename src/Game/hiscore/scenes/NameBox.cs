/*
 * Lays out a hidden panel with a privacy note, a title, a text field and two buttons. The parts
 * are made by property initializers, which run before the constructor's body, so that body only
 * has to place them. Presses and the typed text are left to whoever holds the box.
 */
namespace SnakeIsle.Game.Hiscore;

/// <summary>The box that asks for a name. It stands high, so that a keyboard below it leaves the field in view.</summary>
internal sealed class NameBox : Widget
{
    private const string PrivacyNote = "200|9";
    /// <summary>
    /// At 270 high, the buttons reach down to -763, which is 73 beyond the panel's lower edge at
    /// -690.
    /// </summary>
    private const float ButtonRow = -628;

    private static readonly TextStyle SmallPrint = Kit.Body with { Size = 62, Color = Palette.Ink.Lighter(0.18f) };

    public NameBox()
    {
        Active = false;
        Add(new Panel(new(2700, 1380), LeaderboardTemplate.Title, LeaderboardTemplate.Weight)
        {
            AnchoredPosition = new(0, 240),
            Children =
            [
                Kit.Text(PrivacyNote, SmallPrint, new(2400, 320), new(0, 296)),
                TitleLabel.With(Title),
                Field,
                Cancel,
                Ok,
            ],
        });
    }

    public Label TitleLabel { get; } =
        new(Kit.Heading with { Size = 96 }) { Size = new(2400, 130), AnchoredPosition = new(0, 10) };

    public languageSet Title { get; } = new();

    public TextBox Field { get; } = new("input_name", new(1900, 240)) { AnchoredPosition = new(0, -226) };

    public Button Ok { get; } = new("name_ok", Palette.Green, new(560, 270), "ok") { AnchoredPosition = new(340, ButtonRow) };

    public Button Cancel { get; } =
        new("name_x", Palette.Red, new(560, 270), "close") { AnchoredPosition = new(-340, ButtonRow) };
}
