/*
 * Builds the trophies panel with its cards in their locked colours. Card returns a widget together
 * with an action that lights it; Build puts the widgets in the box and gives the actions, in the
 * same order, to the trophies component, so Light[n] belongs to card n.
 */
namespace SnakeIsle.Game.Menus;

/// <summary>The trophies panel: two columns of cards, each a medal with its achievement's name and task.</summary>
public static class TrophiesTemplate
{
    private const int RowsInColumn = trophies.Count / 2;

    private static readonly Vector2 CardSize = new(1570, 242);
    private static readonly Vector2 CardSpacing = new(1610, 258);
    private static readonly Color LockedIcon = Color.Hex(0x9C8878, 0.8f);
    private static readonly Color LockedFrame = Color.Hex(0x8A7868);
    private static readonly Color LockedText = Color.Hex(0xE6CFAE);

    /// <summary>
    /// In card order; a trophies.Count above these 14 names would make Card fail on the index.
    /// </summary>
    private static readonly string[] Icons =
        ["stars", "cloud", "coins", "boss", "heart", "long_snake", "bonus", "yellow_face", "forest", "swamp", "village", "ice", "volcano", "crown"];

    public static trophies Build()
    {
        // The array matters: cards is read twice below, and a lazy sequence would build a second
        // set, whose actions would light cards that are not in the box.
        var cards = Enumerable.Range(0, trophies.Count).Select(Card).ToArray();
        var ribbon = new Ribbon(new(2500, 250)) { Anchor = Anchors.Top, AnchoredPosition = new(0, -20) };
        var box = new Panel(new(3400, 2220), weight: PanelFrame.Weight) { Children = [ribbon, .. cards.Select(card => card.Widget)] };
        var parts = PanelFrame.Around("Trophies", box);
        return parts.ccanvas_group.Attach(new trophies
        {
            Parts = parts,
            title = ribbon.Text,
            Light = [.. cards.Select(card => card.Light)],
            sound_ok = parts.ccanvas_group.Sound(Sounds.Ok),
            sound_click = parts.ccanvas_group.Sound(Sounds.Click),
        });
    }

    private static (Widget Widget, Action Light) Card(int index)
    {
        var icon = Kit.Icon($"trophies/{Icons[index]}", 150);
        var frame = new Image(Sprite.Svg("trophies/medal")) { Size = new(224), Anchor = Anchors.Left, AnchoredPosition = new(130, 0), Children = [icon] };
        var style = Kit.Heading with { Color = LockedText, Align = TextAlign.Left };
        // Each card takes two texts in a row: card 0 has 203|1 and 203|2, card 9 has 203|19 and
        // 203|20.
        var name = Kit.Text($"203|{2 * index + 1}", style with { Size = 72 }, new(1280, 80), new(120, 74));

        // A long task takes a second line rather than shrinking past reading, and keeps clear of the card's edge.
        var task = Kit.Text($"203|{2 * index + 2}", style with { Font = Font.Text, Size = 62, Plump = 0, Wraps = true, LineSpacing = 1.08f }, new(1280, 140), new(120, -40));
        // The first column fills from the top, then the second. With seven rows, card 9 is column
        // 1, row 2: (0.5, 1) times the spacing, plus 20 upward, gives (805, 278).
        var card = new Image(Kit.Rounded)
        {
            Size = CardSize,
            AnchoredPosition = new Vector2(index / RowsInColumn - 0.5f, (RowsInColumn - 1) / 2f - index % RowsInColumn) * CardSpacing + new Vector2(0, 20),
            Color = Palette.Ink.Lighter(0.12f),
            Children = [frame, name, task],
        };
        (icon.Color, frame.Color) = (LockedIcon, LockedFrame);
        return (card, Light);

        // Captures this card's own widgets, so it can run long after Card has returned.
        void Light()
        {
            icon.Color = frame.Color = name.Color = task.Color = Color.White;
            card.Color = Palette.Green.Darker(0.3f);
        }
    }
}
