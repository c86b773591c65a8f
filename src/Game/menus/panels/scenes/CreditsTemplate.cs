/*
 * Builds the credits panel: a box of lines from the game's name down to the thanks, put into the
 * shared frame. Build attaches a credits component to the frame's root; credits adds nothing of
 * its own, so sliding in, OK and closing come from MenuPanel.
 */
namespace SnakeIsle.Game.Menus;

/// <summary>The credits: who made the game, and what it is made with.</summary>
public static class CreditsTemplate
{
    private const float Width = 1560;

    private static readonly string[] Libraries = [".NET", "SDL", "SDL3-CS", "Silk.NET", "SkiaSharp", "Svg.Skia", "SQLite", "System.CommandLine", "Inter"];
    /// <summary>
    /// Each name completes an items/fruit_ path. Build centres the row on index 3, so x runs from
    /// -570 to 570, and y from -510 in the middle up to -465 at both ends; another count of fruits
    /// needs another centre.
    /// </summary>
    private static readonly string[] Garland = ["cherry", "lemon", "strawberry", "orange", "apple", "banana", "plump"];

    private static readonly TextStyle Caption = Kit.Body with { Size = 68, Color = Palette.FadedInk, Wraps = false };

    public static credits Build()
    {
        var box = new Panel(new(1800, 2080), TextIds.Credits, PanelFrame.Weight)
        {
            Children =
            [
                Line("Snake Isle", Kit.Outlined with { Size = 200, Color = Palette.Gold }, 690),
                Line(TextIds.CreditsMadeBy, Caption, 470),
                Kit.Icon("items/fruit_quorvel", 190, new(-250, 325)),
                new Label(Kit.Heading with { Size = 130 }, "Quorvel") { Size = new(560, 160), AnchoredPosition = new(120, 310) },
                Line(TextIds.CreditsBuiltWith, Caption, 110),
                new Image(Kit.Well)
                {
                    Size = new(Width, 400),
                    AnchoredPosition = new(0, -160),
                    Children = [new Label(Kit.Body with { Size = 72, LineSpacing = 1.5f }, LibraryLines()) { Size = new(Width - 120, 340) }],
                },
                .. Garland.Select((fruit, index) =>
                    Kit.Icon($"items/fruit_{fruit}", 140, new(190 * (index - 3), -490 + 5 * (index - 3) * (index - 3) - 20))),
                Line(TextIds.CreditsThanks, Kit.Heading with { Size = 100 }, -700),
            ],
        };
        var parts = PanelFrame.Around("Credits", box);
        return parts.ccanvas_group.Attach(new credits { Parts = parts, sound_click = parts.ccanvas_group.Sound(Sounds.Click) });
    }

    /// <summary>
    /// Nine names make three lines of three; a tenth would start a fourth line in a label whose
    /// height stays 340.
    /// </summary>
    private static string LibraryLines() => string.Join("<br>", Libraries.Chunk(3).Select(line => string.Join("  ·  ", line)));

    private static Label Line(string code, TextStyle style, float y) => Kit.Text(code, style, new(Width, style.Size * 1.3f), new(0, y));
}
