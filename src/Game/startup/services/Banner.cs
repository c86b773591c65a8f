namespace SnakeIsle.Game.Startup;

/// <summary>An advertisement's picture from the server, its size in pixels, and the file name that finds its link.</summary>
public sealed record Banner(Sprite Picture, Vector2 Size, string FileName)
{
    private const string LinkPath = "/ads/getbannerurl.php?filename=";

    /// <summary>Where the file name stands in the path that a request is redirected to; the root is segment 0.</summary>
    private const int FileNameSegment = 4;

    /// <summary>Downloads and decodes beside the game. Whatever goes wrong gives a debug line and null.</summary>
    public static async Task<Banner?> Fetch(string pathAndQuery)
    {
        var answer = await Stage.Host.Web.Get(pathAndQuery).ConfigureAwait(false);
        if (answer.Error is { } error)
            return Failed(error);
        if (answer.Address?.Segments.ElementAtOrDefault(FileNameSegment) is not { } file)
            return Failed("the banner's address names no file");
        if (ForeignPicture.Decode(answer.Body) is not { } picture)
            return Failed("the banner is no picture that can be shown");
        return new(picture.Sprite, picture.Size, Uri.UnescapeDataString(file.TrimEnd('/')));
    }

    /// <summary>Opens the link in the browser. A Windows Store build follows the server's redirect itself first.</summary>
    public void OpenLink()
    {
        var link = new Uri(Stage.Host.Web.Server!, LinkPath + Uri.EscapeDataString(FileName));
        var followsRedirect = Stage.Device.Platform == PlatformKind.WindowsStore;
        Log.Debug($"Click_Ad{(followsRedirect ? 0 : 1)}:{link.AbsoluteUri}");
        if (followsRedirect)
            Stage.Host.Web.Get(link.PathAndQuery).Then(answer => Browse(answer.Address ?? link));
        else
            Browse(link);
    }

    private static void Browse(Uri address)
    {
        if (address.Scheme is "http" or "https")
            Stage.Device.OpenUrl(address);
    }

    private static Banner? Failed(string error)
    {
        Log.Debug($"error:{error}");
        return null;
    }
}
