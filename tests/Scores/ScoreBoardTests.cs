/*
 * Runs the same rules of ranking, banning, searching and naming against each store that can be
 * tested here. Every test first calls Open, which gives it an empty board, then creates players
 * and reads back pages through SyncAsync. Player numbers and tie order depend on the order of
 * those calls, so they can't be rearranged freely.
 */
using SnakeIsle.Scores;

namespace SnakeIsle.Tests.Scores;

/// <summary>The board's rules, which hold alike wherever it is kept.</summary>
[Collection(SharedRedis.Collection)]
public sealed class ScoreBoardTests(SharedRedis redis) : IDisposable
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// Stays null until Open runs, so Dispose must allow for a test that failed before that.
    /// </summary>
    private IScoreBoard board = null!;

    /// <summary>
    /// Rank, whether the best are asked for, then the expected kind and first rank of a 20-line
    /// page among 35 players. Rank 21 starts nine places higher, at 12; from rank 25 the page is
    /// the last one, 35 - 20 + 1 = 16.
    /// </summary>
    public static IEnumerable<object[]> Pages => Stores.Each(
        [20, false, PageKind.Top, 1],
        [21, false, PageKind.Around, 12],
        [24, false, PageKind.Around, 15],
        [25, false, PageKind.Last, 16],
        [35, false, PageKind.Last, 16],
        [35, true, PageKind.Top, 1]);

    /// <summary>
    /// Separators and control characters go, while SQL and script text is kept as plain letters.
    /// The long name is cut between the two snakes, not inside a surrogate pair, and a name with
    /// nothing left becomes "unknown".
    /// </summary>
    public static IEnumerable<object[]> Names => Stores.Each(
        ["error|x※y|banned|", "errorxybanned"],
        ["  Ζωή\r\n\u202E\0 Ёж ", "Ζωή Ёж"],
        ["'); DROP TABLE players;", "'); DROP TABLE players;"],
        ["%s %d ]] .. redis.call(", "%s %d ]] .. redis.call("],
        ["12345678901234567890123🐍🐍", "12345678901234567890123🐍"],
        ["|※ ", "unknown"]);

    public void Dispose()
    {
        // The board is closed before its folder is deleted, because the SQLite file lies in there.
        board?.Dispose();
        folder.Dispose();
    }

    [Theory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task Progress_never_goes_down_and_a_second_creation_changes_nothing(Store store)
    {
        Open(store);
        await board.CreateAsync("a", "Ann", 500, 7);
        await board.CreateAsync("a", "Impostor", 900, 9);

        // The helper sends 100 points and no completed rounds, yet 500 and 7 remain.
        Assert.Equal(new Player(1, "Ann", 500, 7, false), Assert.Single((await Sync("a", 100)).Lines));
        Assert.Equal(new Player(1, "Ann", 600, 8, false), Assert.Single((await board.SyncAsync("a", 600, 8, "", best: false))!.Lines));
    }

    [Theory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task A_tie_goes_to_whoever_reached_the_score_first(Store store)
    {
        Open(store);
        await board.CreateAsync("old", "Old", 10, 1);
        await board.CreateAsync("first", "First", 50, 1);
        await board.CreateAsync("second", "Second", 50, 1);

        // Old was created first but reached 50 last, so it ranks third. This call must come before
        // the next line, which reads the order it made.
        Assert.Equal(3, (await Sync("old", 50)).Rank);
        Assert.Equal(["First", "Second", "Old"], (await Sync("first", 50)).Lines.Select(player => player.Name));
    }

    // Near the largest score a double has no room left for anything beside it.
    [Theory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task Ties_keep_their_order_at_the_highest_scores(Store store)
    {
        Open(store);
        await board.CreateAsync("below", "Below", int.MaxValue - 1, 1);
        await board.CreateAsync("first", "First", int.MaxValue, 1);
        await board.CreateAsync("second", "Second", int.MaxValue, 1);
        await board.CreateAsync("third", "Third", int.MaxValue - 1, 1);
        // Third climbs to the top score after the others and so takes its place behind Second,
        // while Below stays one point short.
        await Sync("third", int.MaxValue);

        Assert.Equal(["First", "Second", "Third", "Below"], (await Sync("below", 0)).Lines.Select(player => player.Name));
    }

    [Theory]
    [MemberData(nameof(Pages))]
    public async Task The_page_follows_the_rank(Store store, int rank, bool best, PageKind kind, int firstRank)
    {
        Open(store);
        // The worst player is created first, so the ranks can only come from the scores: place 1
        // has 999 points and place 35 has 965.
        for (var place = 35; place >= 1; place--)
            await board.CreateAsync($"{place}", $"{place}", 1000 - place, 1);

        var page = (await board.SyncAsync($"{rank}", 0, 0, "", best))!;

        Assert.Equal((kind, 35, rank), (page.Kind, page.Total, page.Rank));
        Assert.Equal(Enumerable.Range(firstRank, 20).Select(place => $"{place}"), page.Lines.Select(player => player.Name));
    }

    [Theory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task A_banned_player_leaves_the_ranking_and_returns_to_the_same_place(Store store)
    {
        Open(store);
        var rude = await board.CreateAsync("rude", "Rude", 50, 1);
        Assert.True(await board.SetBannedAsync(rude.Number, true));
        await board.CreateAsync("kind", "Kind", 50, 1);

        Assert.Null(await board.SyncAsync("rude", 99, 2, "Ruder", false));
        Assert.Equal((1, 1), ((await Sync("kind", 50)).Rank, (await Sync("kind", 50)).Total));
        Assert.True(await board.SetBannedAsync(rude.Number, false));
        // Rude leads the tie again as the earlier one, and the name shows that the sync refused
        // during the ban did not rename the player.
        Assert.Equal(["Rude", "Kind"], (await Sync("kind", 50)).Lines.Select(player => player.Name));
        // Only numbers 1 and 2 have been given out, so there is nobody to ban.
        Assert.False(await board.SetBannedAsync(3, true));
    }

    [Theory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task The_operator_finds_players_by_a_piece_of_their_name_best_first_the_banned_too(Store store)
    {
        Open(store);
        await board.CreateAsync("a", "Rude Ann", 10, 1);
        await board.CreateAsync("b", "ÉRUDITE", 30, 1);
        await board.CreateAsync("c", "Polite", 40, 1);
        await board.CreateAsync("d", "prudence", 20, 1);
        await board.CreateAsync("e", "Rudolf", 20, 1);
        await board.SetBannedAsync((await board.CreateAsync("f", "crude", 50, 1)).Number, true);

        // The limit of 4 cuts off Rude Ann, who has the fewest points. Prudence and Rudolf tie at
        // 20 and keep the order of their creation.
        Assert.Equal(["crude", "ÉRUDITE", "prudence", "Rudolf"], (await board.SearchAsync("rUd", 4)).Select(player => player.Name));
        Assert.True((await board.SearchAsync("CRUDE", 1)).Single().Banned);
        Assert.Equal(6, (await board.SearchAsync("", 10)).Count);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public async Task Names_are_cleaned_on_creation_and_on_change(Store store, string typed, string kept)
    {
        Open(store);
        // Starting as "unknown" lets the case with nothing left expect the same name from a change
        // as from a creation.
        await board.CreateAsync("renamed", "unknown", 1, 1);

        Assert.Equal(kept, (await board.SyncAsync("renamed", 1, 1, typed, false))!.Lines[0].Name);
        Assert.Equal(kept, (await board.CreateAsync("new", typed, 1, 1)).Name);
        Assert.Equal(kept, (await board.FindAsync("new"))!.Name);
    }

    private void Open(Store store) => board = redis.Open(store, folder.Location);

    /// <summary>
    /// Reports a score with no rounds and no new name. A banned player gets null from SyncAsync, so
    /// tests of a ban on that player call it directly.
    /// </summary>
    private async Task<ScorePage> Sync(string device, int score) => (await board.SyncAsync(device, score, 0, "", best: false))!;
}
