/*
 * Checks what the game's web access refuses and how it reports failure. HttpWeb is pointed at
 * small servers that the tests start themselves, and LocalWeb at a score board in a temporary
 * folder. Failures come back as text in the answer's Error, so the tests read that instead of
 * catching exceptions.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Hosting;
using SnakeIsle.Desktop.Web;
using SnakeIsle.Scores;
using SnakeIsle.Tests.Server;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.Desktop;

public sealed class WebTests
{
    [Theory]
    [InlineData("https://scores.example.org", true)]
    [InlineData("http://localhost:5080", true)]
    [InlineData("http://[::1]:5080", true)]
    [InlineData("http://scores.example.org", false)]
    [InlineData("http://127.0.0.1.example.org", false)]
    [InlineData("file:///etc/passwd", false)]
    public void Plain_http_is_for_loopback_only(string address, bool safe) => Assert.Equal(safe, HttpWeb.IsSafe(new(address)));

    /// <summary>
    /// A GET follows redirects until their number or an unsafe target stops it, while a POST does
    /// not follow the loop and reports the 307 itself.
    /// </summary>
    [Theory]
    [InlineData("GET", "/loop", "too many redirects")]
    [InlineData("GET", "/downgrade", "unsafe")]
    [InlineData("GET", "/endless", "buffer")]
    [InlineData("GET", "/missing", "404")]
    [InlineData("POST", "/endless", "buffer")]
    [InlineData("POST", "/loop", "307")]
    public async Task A_hostile_server_costs_an_error_and_no_more(string method, string path, string error)
    {
        await using var server = await HostileServer.StartAsync();
        using var web = new HttpWeb(server.Address);

        var answer = await (method == "GET" ? web.Get(path) : web.Post(path, []));

        Assert.Contains(error, answer.Error);
    }

    [Fact]
    public async Task A_server_that_never_answers_is_given_up()
    {
        using var server = new SilentServer();
        using var web = new HttpWeb(server.Address) { Patience = TimeSpan.FromMilliseconds(50) };

        Assert.Equal("no answer in time", (await web.Get("/")).Error);
    }

    [Fact]
    public async Task A_certificate_that_nobody_vouches_for_is_refused()
    {
        using var key = ECDsa.Create();
        // The dates run from yesterday to tomorrow, so expiry cannot be the reason for the
        // refusal.
        using var certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        await using var server = await HostileServer.StartAsync(port => port.UseHttps(certificate));
        using var web = new HttpWeb(server.Address);

        // A completed connection would have given this path's 404, so SSL in the error shows that
        // the handshake failed first.
        Assert.Contains("SSL", (await web.Get("/missing")).Error);
    }

    [Fact]
    public async Task A_download_tells_the_address_that_it_came_from()
    {
        using var server = new LoopbackServer();
        using var web = new HttpWeb(server.Address);

        // The server redirects this path, and Address must name the end of the journey, not the
        // path asked for.
        var answer = await web.Get("/ads/interstitial");

        Assert.Equal(new Uri(server.Address, "/ads/www/images/snake-isle.svg"), answer.Address);
        Assert.StartsWith("<svg", answer.Text);
    }

    [Fact]
    public async Task The_local_board_needs_no_key_and_a_ruined_one_is_an_error()
    {
        var folder = Directory.CreateTempSubdirectory();
        var web = new LocalWeb(folder.FullName);
        KeyValuePair<string, string>[] form = [new("myform_id", "here")];

        Assert.Equal("|no player|", (await web.Post(ScorePosts.GetPlayer, form)).Text);
        // The same LocalWeb serves both posts, so the damage has to be noticed in use and not only
        // when the object is built.
        File.WriteAllText(Path.Combine(folder.FullName, SqliteScoreBoard.FileName), "not a database");
        Assert.NotNull((await web.Post(ScorePosts.GetPlayer, form)).Error);
        folder.Delete(recursive: true);
    }
}
