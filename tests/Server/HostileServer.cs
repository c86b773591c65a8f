/*
 * Serves redirects without end, bodies without end, misleading pictures and silence, so that tests
 * can see how a client copes with each. StartAsync maps one fault to each path, starts the server
 * on a free loopback port and only then hands out the instance, so Address is valid from the
 * start. Whoever starts it must dispose it.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.Logging;

namespace SnakeIsle.Tests.Server;

/// <summary>A loopback server that does wrong on purpose, one way for each path.</summary>
public sealed class HostileServer : IAsyncDisposable
{
    /// <summary>Where its banners would lie on our server, so that the game takes their file names.</summary>
    public const string Images = "/ads/www/images/";

    private readonly WebApplication app;

    private HostileServer(WebApplication app) => this.app = app;

    public Uri Address => new(app.Urls.Single());

    public static async Task<HostileServer> StartAsync(Action<ListenOptions>? configure = null)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        // Port 0 lets the system choose a free one. The callback can change how that port listens
        // before the server is built.
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0, port => configure?.Invoke(port)));
        var app = builder.Build();
        // Keeping the method makes a post come back as a post on each round.
        app.Map("/loop", () => Results.Redirect("/loop", preserveMethod: true));
        app.Map(Images + "loop.png", () => Results.Redirect(Images + "loop.png"));
        app.Map("/downgrade", () => Results.Redirect("http://example.org/"));
        app.Map("/endless", Endless);
        app.Map(Images + "endless.png", Endless);
        app.Map(Images + "empty.png", () => Results.Bytes([], "image/png"));
        app.Map(Images + "sign-in.png", () => Results.Text("<html><body>Sign in</body></html>", "image/png"));
        // A few bytes of text that ask for 8.1 billion pixels, about 32 GB at four bytes each.
        app.Map(Images + "giant.svg", () => Results.Text(
            "<svg xmlns='http://www.w3.org/2000/svg' width='90000' height='90000'/>", "image/svg+xml"));
        // Sends nothing at all until the client gives up, which cancels the delay.
        app.Map(Images + "hanging.png", (HttpContext context) => Task.Delay(Timeout.Infinite, context.RequestAborted));
        await app.StartAsync();
        return new(app);
    }

    public ValueTask DisposeAsync() => app.DisposeAsync();

    private static async Task Endless(HttpContext context)
    {
        // The loop has no end of its own; the request's abort token stops the write once the
        // client leaves.
        while (true)
            await context.Response.Body.WriteAsync(new byte[65536], context.RequestAborted);
    }
}
