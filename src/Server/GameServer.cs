/*
 * Builds the web application, maps the probe, score and ad routes, starts it and only then wraps
 * it in a GameServer. That order matters because Address is read from the running application's
 * URLs. The GameServer owns the application from then on, and disposing it ends both.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using SnakeIsle.Scores;

namespace SnakeIsle.Server;

/// <summary>A running server: the score board, the house ads and the reachability probe behind HTTP.</summary>
public sealed class GameServer(WebApplication app) : IAsyncDisposable
{
    public const string ProbePath = "/ping";
    public const string ProbeAnswer = "snake-isle";

    private const int MaxRequestBytes = 8 * 1024;

    public Uri Address { get; } = new(app.Urls.First());

    public static async Task<GameServer> StartAsync(ServerSettings settings)
    {
        var ads = HouseAds.Load(settings.BannerFolder);
        // An empty builder brings no server, routing or logging, so each is added below.
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls(settings.Urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
        });
        // Requests are not logged: they carry the key and the players' device identifiers.
        builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning);
        // Registered through a factory, the board belongs to the container, which closes it when
        // the application is disposed, also after a failed start.
        builder.Services.AddRoutingCore().AddSingleton(_ => settings.OpenBoard());

        var app = builder.Build();
        try
        {
            app.MapGet(ProbePath, () => ProbeAnswer);
            app.MapScores(app.Services.GetRequiredService<IScoreBoard>(), settings.Key);
            app.MapHouseAds(ads);
            await app.StartAsync();
            return new(app);
        }
        catch
        {
            await app.DisposeAsync();
            throw;
        }
    }

    public Task WaitForShutdownAsync(CancellationToken stop) => app.WaitForShutdownAsync(stop);

    public async ValueTask DisposeAsync()
    {
        // Stopping first gives running requests time to finish before the board is closed.
        await app.StopAsync();
        await app.DisposeAsync();
    }
}
