using System.Security.Cryptography;
using System.Text;

namespace SnakeIsle.Game.Startup;

/// <summary>What the listener of <see cref="AdMediation"/> is told.</summary>
public enum InterstitialEvent
{
    Loaded,
    FailedToLoad,
    ShowFailed,
    Shown,
    Closed,
    Clicked,
    Expired,
}

/// <summary>Keeps one interstitial from the game's server ready, and shows it over the game when asked.</summary>
public sealed class AdMediation
{
    private const float RetrySeconds = 30;
    private const float FreshSeconds = 3600;

    private readonly List<string> disabledNetworks = [];
    private string request = "";
    private Banner? loaded;

    public Action<InterstitialEvent> Listener { get; init; } = _ => { };

    public bool IsLoaded => loaded is not null;

    /// <summary>Asks the server to leave a network out. It counts only before <see cref="Initialize"/>.</summary>
    public void DisableNetwork(string name) => disabledNetworks.Add(name);

    /// <summary>Starts loading. Only with consent does a request say which device it comes from.</summary>
    public void Initialize(string appKey, bool consent)
    {
        request = $"/ads/interstitial?app={Digest(appKey)}&without={string.Join(',', disabledNetworks)}";
        if (consent)
            request += $"&device={Digest(Stage.Device.UniqueIdentifier)}";
        Load();
    }

    public void Show()
    {
        if (loaded is not { } banner)
        {
            Listener(InterstitialEvent.ShowFailed);
            return;
        }

        AdWindowTemplates.Interstitial().Show(banner, Listener);
        Load();
    }

    // Addresses end up in the logs of proxies, and the device's identifier is what the score board knows a player by.
    private static string Digest(string secret) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"ads:{secret}")));

    private void Load()
    {
        loaded = null;
        Banner.Fetch(request).Then(banner =>
        {
            loaded = banner;
            Listener(banner is null ? InterstitialEvent.FailedToLoad : InterstitialEvent.Loaded);
            var due = Time.Now + (banner is null ? RetrySeconds : FreshSeconds);
            Handover.When(() => Time.Now >= due, () => Renew(banner));
        });
    }

    private void Renew(Banner? old)
    {
        if (old != loaded)
            return;
        if (old is not null)
            Listener(InterstitialEvent.Expired);
        Load();
    }
}
