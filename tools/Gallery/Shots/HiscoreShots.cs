/*
 * Drives the hiscore dialog through canned server answers and pictures what it shows, with a
 * ScriptedWeb in each setup. The first two shots save separate full-size files, while each of the
 * Variants gets one labelled sheet by way of Tour. Show is the usual way into a state: it opens
 * the dialog, feeds the answers and lets the game come to rest before a picture. Page makes the
 * score tables among those answers. Keys pressed after that move on from wherever the dialog's
 * focus was left, so the order of steps within a script matters.
 */
using SnakeIsle.Game.State;
using SnakeIsle.Scores;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tools.Gallery;

/// <summary>The hiscore dialog's states and the on-screen keyboard.</summary>
public static class HiscoreShots
{
    /// <summary>
    /// Dialog also sends this number back as the first answer after the name is confirmed, so both
    /// uses must share the constant.
    /// </summary>
    private const int Points = 48_250;
    private const string Known = "100※Marina";
    private const string Unknown = "|no player|";

    /// <summary>
    /// Twenty names in several scripts, with one that looks like markup and one that is very wide,
    /// to strain the table's layout. Page takes them from the front, so the order decides who
    /// appears in a short table.
    /// </summary>
    private static readonly string[] Names =
    [
        "Slinky", "Ζωή", "Владимир", "Noodle Queen", "Jürgen", "<u>no markup</u>", "Anaïs", "WWWWWWWWWWWWWWWWWWWWWWWW", "João",
        "Marina", "Sir Hiss-a-lot", "Niño", "apple_hunter", "Κώστας", "Pip", "Маша", "Giulia", "Long Tom Longer Still",
        "Zed", "Bo",
    ];

    /// <summary>
    /// Language and size together make the file name, such as hiscore/german-medium, so a language
    /// may come twice but a pair may not, or one sheet would overwrite the other.
    /// </summary>
    private static readonly (string Language, Vector2 Screen, GuiSize Size)[] Variants =
    [
        ("Greek", new(900, 720), GuiSize.Large),
        ("German", new(1280, 720), GuiSize.Medium),
        ("Russian", new(1680, 720), GuiSize.Small),
        ("German", new(900, 720), GuiSize.Small),
        ("French", new(1280, 720), GuiSize.Large),
        ("Spanish", new(1680, 720), GuiSize.Medium),
        ("Italian", new(900, 720), GuiSize.Medium),
        ("Portuguese", new(1280, 960), GuiSize.Small),
    ];

    /// <summary>
    /// The language of a variant goes in through the device's SystemLanguage, while its size is
    /// passed to Tour, which sets it once the game exists.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        new("hiscore/dialog", Dialog) { Setup = new() { Web = new ScriptedWeb() } },
        new("hiscore/keyboard", Keyboard) { Setup = HiscoreVisit.TvBox with { Web = new ScriptedWeb() } },
        .. Variants.Select(variant => new Shot(
            $"hiscore/{variant.Language}-{variant.Size}".ToLowerInvariant(), shoot => Tour(shoot, variant.Size))
        {
            Setup = HiscoreVisit.TvBox with
            {
                Device = new()
                {
                    Platform = PlatformKind.Android,
                    SystemLanguage = variant.Language,
                    ScreenSize = variant.Screen,
                },
                Web = new ScriptedWeb(),
            },
        }),
    ];

    /// <summary>
    /// Walks one visit from waiting to a new player's entry and on to the tables, each step relying
    /// on the dialog state that the last one left. The last two pictures reopen the dialog through
    /// Show.
    /// </summary>
    private static void Dialog(Shoot shoot)
    {
        var game = shoot.Game;
        game.OpenScores(Points);
        game.Run(1.05f);
        shoot.Save("waiting");
        game.Answer(Unknown);
        game.Settle();
        game.Click("input_name");
        shoot.Save("new-player");
        game.Press(Key.Return);
        game.Click("name_ok");
        // Two answers are queued here: the points, then a page of ten thousand or so ranks around
        // the player.
        game.Answer($"{Points}", Page(PageKind.Around, 104_211, 10_432));
        // Stops short of settling, so that the passing "done" state is still on screen for the
        // picture.
        game.Run(0.33f);
        shoot.Save("done");
        game.Settle();
        shoot.Save("around");
        game.Click("best_dual");
        game.Answer(Page(PageKind.Top, 104_211, 10));
        game.Settle();
        game.MoveMouse(game.Widget("Scores_Box").ScreenCenter);
        shoot.Save("top");
        Show(shoot, Known, Page(PageKind.Top, 2, 1));
        shoot.Save("few");
        Show(shoot, "error|");
        shoot.Save("error");
    }

    /// <summary>
    /// The three key sequences form one path: each starts on the key where the one before ended. A
    /// change to one, or to the keyboard's layout, shifts what the later ones press.
    /// </summary>
    private static void Keyboard(Shoot shoot)
    {
        Show(shoot, Unknown);
        shoot.Game.Remote(Key.Up, Key.Return, Key.Return);
        shoot.Save("letters");
        shoot.Game.Remote(Key.Down, Key.Down, Key.Left, Key.Up, Key.Return, Key.Right);
        shoot.Save("capitals");
        shoot.Game.Remote(Key.Left, Key.Down, Key.Return);
        shoot.Save("numbers");
    }

    /// <summary>
    /// The size is set before Show opens the dialog, and all four pictures go on one sheet.
    /// </summary>
    private static void Tour(Shoot shoot, GuiSize size)
    {
        globals.GL_GUISIZE = size;
        Show(shoot, "|banned|");
        shoot.Snap("banned");
        Show(shoot, Known, Page(PageKind.Last, 57, 47));
        shoot.Game.Remote(Key.Up);
        shoot.Snap("last twenty");
        shoot.Game.Remote(Key.Return);
        shoot.Game.Settle();
        shoot.Game.Run(0.5f);
        shoot.Snap("change of name");
        shoot.Game.Remote(Key.Up, Key.Return);
        shoot.Snap("keyboard");
    }

    /// <summary>
    /// Answers are given in the order of the arguments, after the opening and before the game
    /// settles. The extra half second then runs in every picture taken through here.
    /// </summary>
    private static void Show(Shoot shoot, params string[] answers)
    {
        shoot.Game.OpenScores(Points);
        shoot.Game.Answer(answers);
        shoot.Game.Settle();
        shoot.Game.Run(0.5f);
    }

    /// <summary>
    /// Makes an answer with one row per name, at most twenty: a total of 57 still gives 20 rows,
    /// and a total of 2 gives two.
    /// </summary>
    private static string Page(PageKind kind, int total, int rank)
    {
        // Scores fall by a 43rd of the best per row, in whole numbers. From 61,000, row 9 gets
        // 61,000 - 549,000 / 43 = 48,233, just under Points, so the player's own score falls
        // inside such a table.
        var best = kind == PageKind.Top ? 1_284_500 : 61_000;
        var players = Names.Take(total)
            .Select((name, line) => new Player(line, name, best - line * best / 43, 100 - line * 5, false));
        return new ScorePage(kind, total, rank, [.. players]).ToAnswer();
    }
}
