/*
 * Declares the command line's options and turns a parsed line into LaunchOptions. AddTo puts the
 * options on a command, and Read later takes their values from its parse result, so a new option
 * needs a place in both. Values are checked while parsing: a parser that dislikes its text calls
 * Refuse, which records an error. The game's action does not run on a line with errors, so Read
 * sees only values that passed.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;
using SnakeIsle.Desktop.Files;
using SnakeIsle.Desktop.Web;
using SnakeIsle.Desktop.Window;
using SnakeIsle.Game.State;

namespace SnakeIsle.Desktop.Launch;

/// <summary>The game's command line.</summary>
public static class LaunchFlags
{
    private const int LongestSide = 16384;

    /// <summary>
    /// The usual folder stands in only when the option is left out; an empty name is refused.
    /// </summary>
    private static readonly Option<string> Folder = new("--data-dir")
    {
        Description = "Where the game keeps its files.",
        HelpName = "DIR",
        DefaultValueFactory = _ => DataFolder.Usual,
        CustomParser = given => Text(given) is { Length: > 0 } path ? path : Refuse<string>(given, "a folder"),
    };

    private static readonly Option<Size?> WindowSize = new("--size")
    {
        Description = "The size of the window, such as 1280x720.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    private static readonly Option<bool> FullScreen = new("--fullscreen") { Description = "Starts in full screen." };

    /// <summary>
    /// Zero is accepted, while a negative number or a fraction is refused. Without the option the
    /// value is null.
    /// </summary>
    private static readonly Option<int?> Dpi = new("--dpi")
    {
        Description = "The dots per inch that the screen reports.",
        HelpName = "N",
        CustomParser = given => int.TryParse(Text(given), out var dpi) && dpi >= 0 ? dpi : Refuse<int?>(given, "a whole number"),
    };

    /// <summary>
    /// The choices come from the enum itself, so a new PlatformKind shows up here unasked, and Read
    /// can parse each of them back.
    /// </summary>
    private static readonly Option<string> Platform = Choice(
        "--platform",
        "The platform that the game is told it runs on.",
        Enum.GetValues<PlatformKind>().Select(NameOf),
        NameOf(DesktopDevice.OwnPlatform));

    private static readonly Option<string> Channel =
        Choice("--channel", "The store channel.", Edition.Channels, Edition.DefaultChannel);

    private static readonly Option<bool> NoAds = new("--no-ads") { Description = "Runs the edition without ads." };

    /// <summary>
    /// Only an absolute address that HttpWeb.IsSafe also accepts gets through. Left out, the value
    /// is null, and DesktopGame then uses LocalWeb.
    /// </summary>
    private static readonly Option<Uri?> Server = new("--server")
    {
        Description = "The score and house-ad server. Without one, scores go to a board on this machine.",
        HelpName = "URL",
        CustomParser = given => Uri.TryCreate(Text(given), UriKind.Absolute, out var address) && HttpWeb.IsSafe(address)
            ? address
            : Refuse<Uri>(given, "an https address, or an http one on loopback"),
    };

    private static readonly Option<bool> Verbose = new("--verbose") { Description = "Writes debug lines to standard error." };

    private static readonly Option<bool> ShowRedraws = new("--show-redraws")
    {
        Description = "Outlines the parts of the screen that each frame draws anew.",
    };

    /// <summary>Gives a command the options. One that brings a data folder of its own takes none from the user.</summary>
    public static void AddTo(Command command, bool withDataFolder = true)
    {
        // A command without this option must pass its own folder to Read, which otherwise asks for
        // a value that the command does not have.
        if (withDataFolder)
            command.Add(Folder);
        foreach (var option in (Option[])[WindowSize, FullScreen, Dpi, Platform, Channel, NoAds, Server, Verbose, ShowRedraws])
            command.Add(option);
    }

    /// <summary>
    /// A folder given by the caller wins over the one on the command line, which is then not looked
    /// up.
    /// </summary>
    public static LaunchOptions Read(ParseResult parsed, string? dataFolder = null) => new()
    {
        DataFolder = dataFolder ?? parsed.GetRequiredValue(Folder),
        Size = parsed.GetValue(WindowSize),
        FullScreen = parsed.GetValue(FullScreen),
        Dpi = parsed.GetValue(Dpi),
        Platform = Enum.Parse<PlatformKind>(parsed.GetRequiredValue(Platform), ignoreCase: true),
        Edition = new()
        {
            WithAds = !parsed.GetValue(NoAds),
            Channel = parsed.GetRequiredValue(Channel),
            ScoreKey = Secrets.Find("SNAKEISLE_SCORE_KEY"),
            AdKey = Secrets.Find("SNAKEISLE_AD_KEY"),
            AdKeyIos = Secrets.Find("SNAKEISLE_AD_KEY_IOS"),
        },
        Server = parsed.GetValue(Server),
        Verbose = parsed.GetValue(Verbose),
        ShowRedraws = parsed.GetValue(ShowRedraws),
    };

    private static string NameOf(PlatformKind platform) => platform.ToString().ToLowerInvariant();

    private static Option<string> Choice(string name, string description, IEnumerable<string> choices, string usual) =>
        new Option<string>(name) { Description = description, DefaultValueFactory = _ => usual }
            .AcceptOnlyFromAmong([.. choices]);

    private static Size? ParseSize(ArgumentResult given)
    {
        var smallest = GameWindow.SmallestSize;
        // "1280x720" splits into two parts and passes if both sides are within the limits, which
        // are themselves allowed. "1280" has one part and "1280x720x2" three, so both are refused,
        // as is a capital X.
        return Text(given).Split('x') is [var across, var down]
            && int.TryParse(across, out var width) && width >= smallest.Width && width <= LongestSide
            && int.TryParse(down, out var height) && height >= smallest.Height && height <= LongestSide
            ? new(width, height)
            : Refuse<Size?>(given, $"a size from {smallest.Width}x{smallest.Height} to {LongestSide}x{LongestSide}");
    }

    /// <summary>
    /// Needs at least one token, so it is only for the parsers of options that take a value.
    /// </summary>
    private static string Text(ArgumentResult given) => given.Tokens[0].Value;

    /// <summary>
    /// The error is what counts: it fails the parse, so the default returned here only satisfies
    /// the parser's signature. For --dpi the message reads "--dpi takes a whole number."
    /// </summary>
    private static T? Refuse<T>(ArgumentResult given, string wanted)
    {
        given.AddError($"{(given.Parent as OptionResult)?.Option.Name} takes {wanted}.");
        return default;
    }
}
