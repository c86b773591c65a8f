/*
 * Checks the server's own advertisements: the redirect to a banner, the page behind it, and which
 * files and banner lists are accepted. Tests that need their own banners call Banners, which
 * writes a folder with one good picture and a second picture just outside it. Each test points the
 * shared client at its server before the first request.
 */
using System.Net;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.Server;

public sealed class HouseAdTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory();
    private readonly HttpClient http = new();

    public void Dispose()
    {
        http.Dispose();
        root.Delete(recursive: true);
    }

    [Theory]
    [InlineData("/ads/www/delivery/avw.php?zoneid=29")]
    [InlineData("/ads/interstitial")]
    public async Task An_advertisement_ends_at_an_address_that_names_it_and_its_link_leads_somewhere(string path)
    {
        using var server = new LoopbackServer();
        http.BaseAddress = server.Address;

        using var banner = await http.GetAsync(path);
        // After the redirects RequestMessage holds the final address. Split at the slashes, its
        // parts are scheme, empty, host, three folders and then the file name at index 6.
        var file = banner.RequestMessage!.RequestUri!.AbsoluteUri.Split('/')[6];

        Assert.StartsWith("<svg", await banner.Content.ReadAsStringAsync());
        Assert.Contains("<html", await http.GetStringAsync("/ads/getbannerurl.php?filename=" + file));
        Assert.Equal("3", await http.GetStringAsync("/settings/ads_wait_sec"));
    }

    [Fact]
    public async Task Only_the_pictures_in_the_banner_folder_are_served()
    {
        using var server = new LoopbackServer(Banners("""{ "banners": { "a b.png": "https://example.org" }, "settings": {} }"""));
        http.BaseAddress = server.Address;

        Assert.Equal("inside", await http.GetStringAsync("/ads/www/delivery/avw.php?zoneid=6"));
        // The secret picture really exists one folder up, so a 404 for it is a refusal. The list
        // itself lies inside the folder but is no picture, and "*.png" would match if names were
        // used as search patterns.
        string[] names = ["..%2Fsecret.png", "..%5Csecret.png", "%2e%2e/secret.png", "ads.json", "*.png"];
        string[] routes = ["/ads/www/images/", "/ads/getbannerurl.php?filename="];
        // Joins each route with each name, which makes ten requests.
        foreach (var path in routes.SelectMany(_ => names, string.Concat))
            Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync(path)).StatusCode);
    }

    /// <summary>
    /// In turn: a name that leaves the folder, a link that is not a web address, and a list without
    /// banners.
    /// </summary>
    [Theory]
    [InlineData("""{ "banners": { "../secret.png": "https://example.org" }, "settings": {} }""")]
    [InlineData("""{ "banners": { "a b.png": "file:///etc/passwd" }, "settings": {} }""")]
    [InlineData("""{ "settings": {} }""")]
    public void A_faulty_banner_list_stops_the_server_from_starting(string list) =>
        Assert.Contains("ads.json", Assert.Throws<InvalidDataException>(() => new LoopbackServer(Banners(list))).Message);

    /// <summary>
    /// Returns the inner folder, which is what the server gets; "outside" and "inside" tell in an
    /// answer which file was read.
    /// </summary>
    private string Banners(string list)
    {
        var folder = root.CreateSubdirectory("banners").FullName;
        File.WriteAllText(Path.Combine(root.FullName, "secret.png"), "outside");
        File.WriteAllText(Path.Combine(folder, "a b.png"), "inside");
        File.WriteAllText(Path.Combine(folder, "ads.json"), list);
        return folder;
    }
}
