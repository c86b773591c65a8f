/*
 * Reads a folder's banner list and settings from its JSON file and checks them before handing them
 * out. Load is the way in: it parses, then tests each banner's file and link, and only then
 * returns a copy that knows its folder. Content that breaks a rule ends as an InvalidDataException
 * that names the path.
 */
using System.Text.Json;

namespace SnakeIsle.Server;

/// <summary>A banner folder, as its <c>ads.json</c> describes it.</summary>
internal sealed record HouseAds(Dictionary<string, string> Banners, Dictionary<string, int> Settings)
{
    private const string FileName = "ads.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public string Folder { get; private init; } = "";

    public static HouseAds Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        var ads = Parse(path);
        foreach (var (file, link) in ads.Banners)
        {
            // A name with a folder part, such as "../a.png", differs from its GetFileName and is
            // refused even if that file exists.
            if (file != Path.GetFileName(file) || !File.Exists(Path.Combine(folder, file)))
                throw new InvalidDataException($"{path}: there is no file \"{file}\" in this folder.");
            if (!IsLink(link))
                throw new InvalidDataException($"{path}: the link of \"{file}\" must start with https://, http:// or /.");
        }

        return ads with { Folder = Path.GetFullPath(folder) };
    }

    public string? AnyBanner() => Banners.Count == 0 ? null : Banners.Keys.ElementAt(Random.Shared.Next(Banners.Count));

    private static bool IsLink(string? link) =>
        link is ['/', ..] || (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https");

    private static HouseAds Parse(string path)
    {
        try
        {
            // A file that holds just "null" deserialises to null; throwing JsonException here
            // sends it through the catch below like any malformed file.
            return JsonSerializer.Deserialize<HouseAds>(File.ReadAllText(path), Format) ?? throw new JsonException("It is null.");
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"{path}: {fault.Message}", fault);
        }
    }
}
