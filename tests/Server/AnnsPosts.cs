using System.Text;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.Server;

/// <summary>The posts of one player, Ann, who joins with 70 points and three rounds, then reaches 90 and four as "Anna".</summary>
public static class AnnsPosts
{
    public const string Ann = $"myform_hash={LoopbackServer.Key}&myform_id=ann";
    public const string Creation = $"{Ann}&myform_score=70&myform_completed=3&myform_name=Ann";
    public const string Progress =
        $"{Ann}&myform_oldscore=70&myform_newscore=90&myform_newcompleted=4&myform_showbest=0&myform_sendchangename=Anna";

    /// <summary>Posts a form as the game does, and returns the answer, whatever its status.</summary>
    public static async Task<string> Post(this HttpClient http, Uri server, string path, string form)
    {
        using var body = new StringContent(form, Encoding.UTF8, "application/x-www-form-urlencoded");
        using var response = await http.PostAsync(new Uri(server, path), body);
        return await response.Content.ReadAsStringAsync();
    }
}
