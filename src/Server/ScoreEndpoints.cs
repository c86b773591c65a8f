using System.Data.Common;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using SnakeIsle.Scores;

namespace SnakeIsle.Server;

/// <summary>Hands the score posts that carry the right key to the board.</summary>
internal static class ScoreEndpoints
{
    public static void MapScores(this WebApplication app, IScoreBoard board, string key)
    {
        var expected = Digest(key);
        foreach (var path in ScorePosts.Paths)
        {
            app.MapPost(path, async (HttpRequest request) =>
            {
                if (await ReadForm(request) is not { } form)
                    return Refuse("bad form", StatusCodes.Status400BadRequest);
                if (!CryptographicOperations.FixedTimeEquals(Digest(form.GetValueOrDefault("myform_hash", "")), expected))
                    return Refuse("wrong key", StatusCodes.Status403Forbidden);
                try
                {
                    return Results.Text(await board.AnswerAsync(path, form));
                }
                catch (Exception fault) when (fault is BoardUnavailableException or DbException)
                {
                    // The game shows its server error; the post may be sent again once the board is back.
                    return Refuse("board unavailable", StatusCodes.Status503ServiceUnavailable);
                }
            });
        }
    }

    // Digests are of one length, so that the comparison does not give away the key's.
    private static byte[] Digest(string key) => SHA256.HashData(Encoding.UTF8.GetBytes(key));

    private static IResult Refuse(string reason, int status) => Results.Text(ScorePosts.Error + reason, statusCode: status);

    private static async Task<Dictionary<string, string>?> ReadForm(HttpRequest request)
    {
        if (!request.HasFormContentType)
            return null;
        try
        {
            return (await request.ReadFormAsync()).ToDictionary(field => field.Key, field => field.Value.ToString());
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException)
        {
            return null;
        }
    }
}
