/*
 * Builds the settings panel: makes the rows, stacks the active ones in the box, frames it and
 * hands the rows to a settings component. The switches get their state only there, in OnCreate.
 */
using SnakeIsle.Game.Startup;

namespace SnakeIsle.Game.Menus;

/// <summary>The settings panel: a column of rows.</summary>
public static class SettingsTemplate
{
    public static settings Build()
    {
        var music = new SettingsRow("music", TextIds.Music, Palette.Violet, "music_on", "music_off");
        var sound = new SettingsRow("sound", TextIds.Sound, Palette.Blue, "sound_on", "sound_off");
        var language = new SettingsRow("language", "200|3", Palette.Green, "globe");
        var credits = new SettingsRow("credits", TextIds.Credits, Palette.Orange, "info");
        // Naming the same icon twice gives the row a switch whose icon stays the same; without the
        // second name it would get an arrow.
        var quality = new SettingsRow("quality", TextIds.Detail, Palette.Red, "sparkle", "sparkle") { Active = globals.settings_quality };
        var consent = new SettingsRow("consent", TextIds.PersonalisedAds, Palette.Blue, "shield", "shield");

        var small = globals.GL_GUISIZE == GuiSize.Small;
        var box = new Panel(new(1517, small ? 2120 : 2320), TextIds.Settings, PanelFrame.Weight)
        {
            Children = [music, sound, language, credits, quality, consent],
        };
        // With six rows, 250 and 310 put the last row's top at 250 + 5 * 310 = 1800, and its lower
        // edge at 2050 of 2320.
        var (top, step) = small ? (170, 290) : globals.settings_quality ? (250, 310) : (300, 355);
        // Rows are numbered after the inactive ones are dropped, so a hidden quality row leaves no
        // gap.
        foreach (var (index, row) in box.Children.OfType<SettingsRow>().Where(row => row.Active).Index())
            (row.Anchor, row.Pivot, row.AnchoredPosition) = (Anchors.TopLeft, Anchors.TopLeft, new(200, -top - index * step));

        var parts = PanelFrame.Around("Settings", box);
        return parts.ccanvas_group.Attach(new settings
        {
            Parts = parts,
            row_music = music,
            row_sound = sound,
            row_language = language,
            row_credits = credits,
            row_quality = quality,
            row_gdpr = consent,
            Prefab_gdpr = ConsentTemplate.Build,
            sound_click = parts.ccanvas_group.Sound(Sounds.Click),
        });
    }
}
