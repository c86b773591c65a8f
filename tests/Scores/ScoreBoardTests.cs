using SnakeIsle.Scores;

namespace SnakeIsle.Tests.Scores;

public sealed class ScoreBoardTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly ScoreBoard board;

    public ScoreBoardTests() => board = new(folder.FullName);

    public void Dispose()
    {
        board.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Progress_never_goes_down_and_a_second_creation_changes_nothing()
    {
        board.Create("a", "Ann", 500, 7);
        board.Create("a", "Impostor", 900, 9);

        Assert.Equal(new Player(1, "Ann", 500, 7, false), Assert.Single(Sync("a", 100).Lines));
    }

    [Fact]
    public void A_tie_goes_to_whoever_reached_the_score_first()
    {
        board.Create("old", "Old", 10, 1);
        board.Create("first", "First", 50, 1);
        board.Create("second", "Second", 50, 1);

        Assert.Equal(3, Sync("old", 50).Rank);
        Assert.Equal(["First", "Second", "Old"], Sync("first", 50).Lines.Select(player => player.Name));
    }

    [Theory]
    [InlineData(20, false, PageKind.Top, 1)]
    [InlineData(21, false, PageKind.Around, 12)]
    [InlineData(24, false, PageKind.Around, 15)]
    [InlineData(25, false, PageKind.Last, 16)]
    [InlineData(35, false, PageKind.Last, 16)]
    [InlineData(35, true, PageKind.Top, 1)]
    public void The_page_follows_the_rank(int rank, bool best, PageKind kind, int firstRank)
    {
        for (var place = 35; place >= 1; place--)
            board.Create($"{place}", $"{place}", 1000 - place, 1);

        var page = board.Sync($"{rank}", 0, 0, "", best)!;

        Assert.Equal((kind, 35, rank), (page.Kind, page.Total, page.Rank));
        Assert.Equal(Enumerable.Range(firstRank, 20).Select(place => $"{place}"), page.Lines.Select(player => player.Name));
    }

    [Fact]
    public void A_banned_player_leaves_the_ranking_and_returns_to_the_same_place()
    {
        var rude = board.Create("rude", "Rude", 50, 1);
        board.SetBanned(rude.Number, true);
        board.Create("kind", "Kind", 50, 1);

        Assert.Null(board.Sync("rude", 99, 2, "Ruder", false));
        Assert.Equal((1, 1), (Sync("kind", 50).Rank, Sync("kind", 50).Total));
        board.SetBanned(rude.Number, false);
        Assert.Equal(["Rude", "Kind"], Sync("kind", 50).Lines.Select(player => player.Name));
    }

    [Theory]
    [InlineData("error|x※y|banned|", "errorxybanned")]
    [InlineData("  Ζωή\r\n\u202E\0 Ёж ", "Ζωή Ёж")]
    [InlineData("'); DROP TABLE players;", "'); DROP TABLE players;")]
    [InlineData("12345678901234567890123🐍🐍", "12345678901234567890123🐍")]
    [InlineData("|※ ", "unknown")]
    public void Names_are_cleaned_on_creation_and_on_change(string typed, string kept)
    {
        board.Create("renamed", "unknown", 1, 1);

        Assert.Equal(kept, board.Sync("renamed", 1, 1, typed, false)!.Lines[0].Name);
        Assert.Equal(kept, board.Create("new", typed, 1, 1).Name);
    }

    private ScorePage Sync(string device, int score) => board.Sync(device, score, 0, "", best: false)!;
}
