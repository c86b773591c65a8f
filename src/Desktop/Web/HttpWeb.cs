namespace SnakeIsle.Desktop.Web;

/// <summary>A real server over HTTP, with limits on what it can cost the game in time, memory and redirects.</summary>
public sealed class HttpWeb : IWeb, IDisposable
{
    private const int MaxRedirects = 5;
    private const int MaxDownloadBytes = 8 * 1024 * 1024;
    private const int MaxPostAnswerBytes = 64 * 1024;

    private readonly HttpClient http;

    public HttpWeb(Uri server)
    {
        if (!IsSafe(server))
            throw new ArgumentException("The server's address must be https, or http on loopback.", nameof(server));
        Server = server;
        http = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, UseProxy = !server.IsLoopback });
    }

    public Uri Server { get; }

    /// <summary>How long a whole request may take: longer than the hiscore dialog waits, as it takes late answers.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>Whether what is sent to an address is hidden from others on the way.</summary>
    public static bool IsSafe(Uri address) =>
        address is { IsAbsoluteUri: true } and ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true });

    public Task<WebAnswer> Get(string pathAndQuery) => Task.Run(() => Exchange(pathAndQuery, form: null));

    public Task<WebAnswer> Post(string path, IReadOnlyList<KeyValuePair<string, string>> form) =>
        Task.Run(() => Exchange(path, new FormUrlEncodedContent(form)));

    public void Dispose() => http.Dispose();

    // A failed answer names the last address tried, which is where a banner's link leads even if that page is too big to fetch.
    private async Task<WebAnswer> Exchange(string path, HttpContent? form)
    {
        using var deadline = new CancellationTokenSource(Patience);
        var address = new Uri(Server, path);
        var (method, maxBytes) = form is null ? (HttpMethod.Get, MaxDownloadBytes) : (HttpMethod.Post, MaxPostAnswerBytes);
        try
        {
            for (var redirects = 0; redirects <= MaxRedirects; redirects++)
            {
                using var request = new HttpRequestMessage(method, address) { Content = form };
                using var response = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);

                // A form carries the key, so it never follows a redirect.
                if (form is not null || (int)response.StatusCode / 100 != 3 || response.Headers.Location is not { } next)
                    return new(await Read(response, maxBytes, deadline.Token), address);

                address = new(address, next);
                if (!IsSafe(address) || (address.IsLoopback && !Server.IsLoopback))
                    return new([], address, "redirected to an unsafe address");
            }

            return new([], address, "too many redirects");
        }
        catch (OperationCanceledException)
        {
            return new([], address, "no answer in time");
        }
        catch (Exception fault)
            when (fault is HttpRequestException or IOException or UriFormatException or ObjectDisposedException)
        {
            return new([], address, fault.Message);
        }
    }

    private static async Task<byte[]> Read(HttpResponseMessage response, int maxBytes, CancellationToken deadline)
    {
        await response.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(maxBytes, deadline);
        return await response.Content.ReadAsByteArrayAsync(deadline);
    }
}
