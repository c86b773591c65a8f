/*
 * Builds the command tree of the score and house-ad server and gives its actions their exit codes:
 * 0 for success, 1 with a reason on standard error for an expected failure. Fill hangs the
 * options, subcommands and default action on a command that its caller supplies, so one tree
 * serves as a root or as a subcommand. The default action goes through Run, which starts the
 * server and waits; the subcommands go through Guard, which turns faults into messages. The data
 * folder and Redis options are static because Fill and the subcommands' actions look values up by
 * the same option objects.
 */
using System.CommandLine;
using System.Data.Common;
using SnakeIsle.Scores;

namespace SnakeIsle.Server;

/// <summary>The server's command line: running it, and an operator's commands on its board.</summary>
public static class ServerCommand
{
    public const string Description = "Runs the score and house-ad server.";
    public const string KeyVariable = "SNAKEISLE_SCORE_KEY";

    private const string DefaultUrl = "http://127.0.0.1:5080";
    private const int ListedPlayers = 50;

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet; otherwise GetFolderPath
    /// would give an empty string and the default would become a relative path. Recursive lets the
    /// option also follow a subcommand's name.
    /// </summary>
    private static readonly Option<string> DataFolder = new("--data-dir")
    {
        Description = "The folder of the score board.",
        Recursive = true,
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "snake-isle-server"),
    };

    /// <summary>
    /// A variable that is set but empty counts as unset and gives null, which selects the board in
    /// the data folder.
    /// </summary>
    private static readonly Option<string?> Redis = new("--redis")
    {
        Description = $"The Redis server that holds the board, such as 127.0.0.1:6379; by default ${RedisScoreBoard.Variable}, "
            + "and without either the board in the data folder.",
        Recursive = true,
        DefaultValueFactory = _ => Environment.GetEnvironmentVariable(RedisScoreBoard.Variable) is { Length: > 0 } redis ? redis : null,
    };

    public static Command Create() => Fill(new Command("server", Description));

    internal static Command Fill(Command command)
    {
        // These two options are local and not recursive, because only the default action reads
        // them.
        var urls = new Option<string>("--urls") { Description = "Where to listen.", DefaultValueFactory = _ => DefaultUrl };
        var banners = new Option<string>("--banners")
        {
            Description = "The folder of the house ads.",
            DefaultValueFactory = _ => ServerSettings.OwnBanners,
        };
        command.Add(urls);
        command.Add(DataFolder);
        command.Add(Redis);
        command.Add(banners);
        command.Add(Players());
        command.Add(Ban("ban", "Takes a player off the board and refuses their posts.", banned: true));
        command.Add(Ban("unban", "Puts a banned player back.", banned: false));
        command.Add(CopyToRedis());
        command.SetAction((parsed, stop) => Run(
            new()
            {
                Urls = parsed.GetRequiredValue(urls),
                Key = Environment.GetEnvironmentVariable(KeyVariable) ?? "",
                DataFolder = parsed.GetRequiredValue(DataFolder),
                Redis = parsed.GetValue(Redis),
                BannerFolder = parsed.GetRequiredValue(banners),
            },
            stop));
        return command;
    }

    /// <summary>
    /// Runs until shutdown or until the token is cancelled. It catches only the operator's faults,
    /// so an InvalidOperationException, which Guard does report, passes through here with its stack
    /// trace.
    /// </summary>
    private static async Task<int> Run(ServerSettings settings, CancellationToken stop)
    {
        if (string.IsNullOrWhiteSpace(settings.Key))
            return Fail($"Set {KeyVariable} to the key that the game sends with its scores.");
        try
        {
            // The server is disposed when the try block is left, so it is already closed when the
            // catch below reports a fault.
            await using var server = await GameServer.StartAsync(settings);
            Console.WriteLine($"Listening on {server.Address}");
            await server.WaitForShutdownAsync(stop);
            return 0;
        }
        catch (Exception fault) when (IsTheOperators(fault))
        {
            return Fail(fault.Message);
        }
    }

    // What a wrong folder, file or setting gives, as against a fault of the server's own.
    private static bool IsTheOperators(Exception fault) =>
        fault is IOException or InvalidDataException or UnauthorizedAccessException or DbException or BoardUnavailableException;

    private static Command Players()
    {
        var text = new Argument<string>("text") { Description = "A piece of the name.", DefaultValueFactory = _ => "" };
        var command = new Command("players", "Lists the best players with the numbers by which to ban them.") { text };
        command.SetAction(parsed => OnBoard(parsed, async board =>
        {
            Console.WriteLine($"{"number",8} {"score",10}  name");
            // Without an argument the text is empty, and the board is still asked for at most 50
            // players.
            foreach (var player in await board.SearchAsync(parsed.GetRequiredValue(text), ListedPlayers))
                Console.WriteLine($"{player.Number,8} {player.Score,10}  {player.Name}{(player.Banned ? " | banned" : "")}");
            return 0;
        }));
        return command;
    }

    /// <summary>
    /// Builds both "ban" and "unban", which differ only in the flag passed to the board. A false
    /// result means that the number matched no player, and gives exit code 1.
    /// </summary>
    private static Command Ban(string name, string description, bool banned)
    {
        var number = new Argument<long>("number") { Description = "The number that 'players' shows." };
        var command = new Command(name, description) { number };
        command.SetAction(parsed => OnBoard(parsed, async board =>
            await board.SetBannedAsync(parsed.GetValue(number), banned) ? 0 : Fail("No player has that number.")));
        return command;
    }

    private static Command CopyToRedis()
    {
        var command = new Command(
            "copy-to-redis", "Copies the board of the data folder to an empty board on the Redis server of --redis.");
        command.SetAction(parsed =>
        {
            // Checked before either board is opened, so a missing target costs nothing.
            if (parsed.GetValue(Redis) is not { } redis)
                return Task.FromResult(Fail($"Name the Redis server with --redis or ${RedisScoreBoard.Variable}."));
            var folder = parsed.GetRequiredValue(DataFolder);
            // The folder is passed even though Redis is set, unlike in OnBoard, because here the
            // folder is the source of the copy.
            return Guard(folder, async () =>
            {
                using var from = new SqliteScoreBoard(folder);
                using var to = new RedisScoreBoard(redis);
                Console.WriteLine($"Copied {await to.ImportAsync(from.Export()):N0} players to Redis at {to.Where}.");
                return 0;
            });
        });
        return command;
    }

    /// <summary>
    /// Opens the board that the options choose, hands it to the work and disposes it once the
    /// work's task has ended. The key is required by the settings type but plays no part in opening
    /// a board, so it is left empty.
    /// </summary>
    private static Task<int> OnBoard(ParseResult parsed, Func<IScoreBoard, Task<int>> work)
    {
        var settings = new ServerSettings { Key = "", DataFolder = parsed.GetRequiredValue(DataFolder), Redis = parsed.GetValue(Redis) };
        // With Redis chosen, the data folder is not used, so null skips the check for a board
        // file.
        return Guard(settings.Redis is null ? settings.DataFolder : null, async () =>
        {
            using var board = settings.OpenBoard();
            return await work(board);
        });
    }

    /// <param name="folder">A folder whose board the work needs: it is looked for first, as opening would make one.</param>
    private static async Task<int> Guard(string? folder, Func<Task<int>> work)
    {
        if (folder is not null && !File.Exists(Path.Combine(folder, SqliteScoreBoard.FileName)))
            return Fail($"There is no score board in {folder}.");
        try
        {
            // The await matters: returning the task itself would leave the try block early, and a
            // later fault would miss the catch.
            return await work();
        }
        catch (Exception fault) when (IsTheOperators(fault) || fault is InvalidOperationException)
        {
            return Fail(fault.Message);
        }
    }

    /// <summary>
    /// Writes to standard error, so that the listings on standard output stay clean for a pipe, and
    /// returns the code for the caller to pass on.
    /// </summary>
    private static int Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
