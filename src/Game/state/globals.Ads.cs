using SnakeIsle.Game.Startup;

namespace SnakeIsle.Game.State;

public static partial class globals
{
    private static readonly string[] NetworksBarredByAmazon = ["yandex", "mintegral", "ogury"];

    private static AdMediation mediation = new();

    public static RemoteSettings remote_settings { get; private set; } = new();

    /// <summary>Starts loading interstitials. The consent that they start with holds for the whole run.</summary>
    public static void ads_initialize()
    {
        mediation.DisableNetwork("admob");
        if (CL_DEVICE == "amazon")
            Array.ForEach(NetworksBarredByAmazon, mediation.DisableNetwork);
        if (demo_gdpr_consent != Consent.NotAsked && AdPlatforms.AppKey is { } key)
            mediation.Initialize(key, consent: demo_gdpr_consent == Consent.Agreed);
    }

    public static bool ads_readytoshow() => mediation.IsLoaded;

    public static void ads_show() => mediation.Show();

    // The game neither waits for an interstitial nor reacts to it.
    private static void SetUpAds() =>
        (mediation, remote_settings) = (new() { Listener = happened => Log.Debug($"interstitial: {happened}") }, new());
}
