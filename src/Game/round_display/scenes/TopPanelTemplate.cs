/*
 * Builds the sign and attaches the snake_panel component that runs it, handing over the lamps,
 * counters, sounds and the function that makes score labels. Row and Counter lay out what goes
 * into a hollow, and Well makes the hollow and takes them in as children. The three label
 * positions belong together: the component moves a label from the first to the second and on to
 * the third, which must lie on the score. Lamp also serves the result panels.
 */
using SnakeIsle.Game.Round;

namespace SnakeIsle.Game.RoundDisplay;

/// <summary>The wooden sign above the field, with a hollow for each thing that it shows.</summary>
public static class TopPanelTemplate
{
    public static readonly Vector2 Size = new(1600, 132);

    private const float WellHeight = 92;
    private const float ScoreX = 618;
    private const float LabelHeight = 93;

    private static readonly Vector2 LabelStart = new(0, -50), LabelRisen = new(0, 256), LabelLanded = new(220, 256);
    private static readonly TextStyle Digits = Kit.Outlined with { Size = 64, LeastShare = 0.6f };

    /// <summary>
    /// The shadow is painted first, 8 lower and blurred, and the margin gives it room beyond the
    /// sign's own size.
    /// </summary>
    private static readonly Sprite Sign = new((canvas, size) =>
    {
        canvas.At(0, 8, () => canvas.Soft(Brush.Rounded(size, 0, 44), Palette.Shadow, 7));
        Panel.PaintWood(canvas, size, 44);
    })
    { Margin = 28 };

    private static readonly Sprite Hollow = new((canvas, size) =>
    {
        var shape = Brush.Rounded(size, 2, 30);
        // The pale shape lies 2 lower than the dark one painted over it, so only a thin lit edge
        // shows below, as on carved wood.
        canvas.At(0, 2, () => canvas.Fill(shape, Color.Hex(0xFFD596, 0.6f)));
        canvas.Fill(shape, Palette.Outline, Palette.Ink);
    });

    /// <summary>The labels of amounts below 100, below 1000, and from there on.</summary>
    private static readonly Sprite[] Tags = [Tag(Palette.Green), Tag(Palette.Blue), Tag(Palette.Violet)];

    public static snake_panel Build(Item fruit)
    {
        // The number of lamps is also the most lives that a player can hold, since snake_panel
        // takes its limit from the array's length.
        var hearts = Row(4, 80, index => Lamp("heart", "heart_empty", 84));
        // A lamp's place in the word is its index in globals.bonus, so the order of the letters
        // matters. Each one needs two drawings, such as letter_b and letter_b_off.
        var letters = Row(5, 76, index => Lamp($"letter_{"bonus"[index]}", $"letter_{"bonus"[index]}_off", 78));
        // The fruit's name, as text, picks its drawing among the items.
        var (fruits, clock, score) = (Counter($"{fruit}", 220, 112), Counter("clock", 220, 108), Counter("coin", 320, 92));
        // Taking LabelLanded off makes a label end at (658, 0), on the score's digits. It rises at
        // x 438 and then flies 220 to the right.
        var labels = new Widget("all_panel") { AnchoredPosition = new Vector2(ScoreX + 40, 0) - LabelLanded };
        var sign = new Image(Sign, "panel_game")
        {
            Size = Size,
            Pivot = Anchors.Top,
            Children =
            [
                Well(-608, 340, hearts),
                Well(-310, 212, [fruits.Icon, fruits.Number]),
                Well(-76, 212, [clock.Icon, clock.Number]),
                Well(244, 400, letters),
                Well(ScoreX, 320, [score.Icon, score.Number]),
            ],
        };

        return sign.Attach(new snake_panel
        {
            hearts = hearts,
            letters = letters,
            fruit = fruits,
            clock = clock,
            score = score,
            time_red_normal = Digits,
            time_red_stress = Digits with { Color = Color.Hex(0xFF6A55) },
            all_panel = labels,
            MakeLabel = ScoreLabel,
            LabelRisen = LabelRisen,
            LabelLanded = LabelLanded,
            sound_getlife = sign.Sound(Sounds.GetLife),
            sound_loselife = sign.Sound(Sounds.LoseLife),
            sound_get_time = sign.Sound(Sounds.GetTime),
            sound_timetick = sign.Sound(Sounds.TimeTick),
            sound_slide = sign.Attach(new AudioSource(Sounds.Slide) { Volume = 0.4f }),
            sound_coin = sign.Sound(Sounds.Coin),
            sound_letter = sign.Sound(Sounds.LetterLit),
            sound_bonus = sign.Sound(Sounds.Bonus),
            sound_choice = sign.Sound(Sounds.Choice),
        });
    }

    public static Lamp Lamp(string lit, string dark, float size) => new(Sprite.Svg($"items/{lit}"), Sprite.Svg($"items/{dark}")) { Size = new(size) };

    private static Lamp[] Row(int count, float spacing, Func<int, Lamp> make) => [.. Enumerable.Range(0, count).Select(index =>
    {
        var lamp = make(index);
        // Centres the row on zero: four lamps 80 apart stand at -120, -40, 40 and 120. The
        // division must not be a whole-number one, or an even row would sit half a space off.
        lamp.AnchoredPosition = new((index - (count - 1) / 2f) * spacing, 0);
        return lamp;
    })];

    /// <summary>
    /// The icon's centre stays 48 from the left edge at any width, and the number gets what is
    /// left: for 320, the icon at -112 and digits 208 wide.
    /// </summary>
    private static Counter Counter(string icon, float width, float iconSize) => new(
        Kit.Icon($"items/{icon}", iconSize, new(48 - width / 2, 2)),
        new(Digits) { Size = new(width - 112, WellHeight), AnchoredPosition = new(42, 2) });

    private static Image Well(float x, float width, Entity[] content) =>
        new(Hollow) { Size = new(width, WellHeight), AnchoredPosition = new(x, 1), Children = content };

    private static Image ScoreLabel(int amount)
    {
        var digits = $"{amount}".Length;
        // Up to two digits give the first tag, three the second, four or more the last. An amount
        // of 250 gets the blue one, 260 wide.
        return new(Tags[Math.Clamp(digits - 2, 0, Tags.Length - 1)], $"score:{amount}")
        {
            Size = new(110 + 50 * digits, LabelHeight),
            AnchoredPosition = LabelStart,
            Children = [new Label(Digits with { Size = 70 }, $"<size=-30>+</size>{amount}") { Stretch = Vector2.One, AnchoredPosition = new(0, 3) }],
        };
    }

    /// <summary>
    /// A radius as large as the height rounds the ends fully; the inset of 5 leaves the darker
    /// shape showing as a rim.
    /// </summary>
    private static Sprite Tag(Color color) => new((canvas, size) =>
    {
        canvas.Fill(Brush.Rounded(size, 0, size.Y), color.Darker(0.6f));
        canvas.Fill(Brush.Rounded(size, 5, size.Y), color.Lighter(0.3f), color, color.Darker(0.15f));
    });
}
