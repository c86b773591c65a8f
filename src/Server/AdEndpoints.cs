using System.Globalization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace SnakeIsle.Server;

/// <summary>Serves a banner folder: its pictures, their links and the remote settings.</summary>
internal static class AdEndpoints
{
    // The game takes a banner's file name from the fourth segment of this path.
    private const string Files = "/ads/www/images/";

    private static readonly Dictionary<string, string> ContentTypes = new(StringComparer.OrdinalIgnoreCase)
    {
        [".png"] = "image/png",
        [".jpg"] = "image/jpeg",
        [".jpeg"] = "image/jpeg",
        [".svg"] = "image/svg+xml",
        [".html"] = "text/html; charset=utf-8",
    };

    public static void MapHouseAds(this WebApplication app, HouseAds ads)
    {
        app.MapGet("/ads/www/delivery/avw.php", (uint zoneid) => ToAnyBanner(ads));
        app.MapGet("/ads/interstitial", () => ToAnyBanner(ads));
        app.MapGet(Files + "{name}", (string name) => Serve(ads.Folder, name));
        app.MapGet("/ads/getbannerurl.php", (string filename) =>
            ads.Banners.TryGetValue(filename, out var link) ? Results.Redirect(link) : Results.NotFound());
        app.MapGet("/settings/{name}", (string name) =>
            ads.Settings.TryGetValue(name, out var value)
                ? Results.Text(value.ToString(CultureInfo.InvariantCulture))
                : Results.NotFound());
    }

    private static IResult ToAnyBanner(HouseAds ads) =>
        ads.AnyBanner() is { } file ? Results.Redirect(Files + Uri.EscapeDataString(file)) : Results.NotFound();

    // The name is looked up among the folder's files and never made into a path, so it cannot lead out of the folder.
    private static IResult Serve(string folder, string name) =>
        Directory.EnumerateFiles(folder).FirstOrDefault(path => Path.GetFileName(path) == name) is { } file
        && ContentTypes.TryGetValue(Path.GetExtension(file), out var type)
            ? Results.File(file, type)
            : Results.NotFound();
}
