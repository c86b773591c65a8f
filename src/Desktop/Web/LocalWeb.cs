using System.Data.Common;
using System.Text;
using SnakeIsle.Scores;

namespace SnakeIsle.Desktop.Web;

/// <summary>The game without a server: score posts go to a board in the data folder, and nothing leaves the process.</summary>
public sealed class LocalWeb(string dataFolder) : IWeb
{
    public Uri? Server => null;

    public Task<WebAnswer> Get(string pathAndQuery) => Task.FromResult(WebAnswer.Failed("no server"));

    public Task<WebAnswer> Post(string path, IReadOnlyList<KeyValuePair<string, string>> form) =>
        Task.Run(() => Answer(path, form.ToDictionary()));

    // The board is open only for the length of a post: a player who never asks for scores never loads SQLite.
    private async Task<WebAnswer> Answer(string path, Dictionary<string, string> form)
    {
        try
        {
            using var board = new SqliteScoreBoard(dataFolder);
            return new(Encoding.UTF8.GetBytes(await board.AnswerAsync(path, form)));
        }
        catch (Exception fault) when (fault is DbException or IOException or UnauthorizedAccessException)
        {
            return WebAnswer.Failed(fault.Message);
        }
    }
}
