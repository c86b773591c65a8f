/*
 * Runs the opening scene as a chain of delayed callbacks and coroutines. The full game goes
 * straight to the logo; a demo must first have an answer on consent and a verified connection, and
 * only then sets up its ads. Both paths meet in MoveQuorvel, whose loading animation calls
 * StartBara, which starts the bar and then the load of the start scene.
 */
namespace SnakeIsle.Game.Startup;

/// <summary>The first scene: the gate of consent and connection, the maker's logo, and the loading of the start menu.</summary>
public sealed class companies : Component
{
    public const string LogoTrigger = "quorvel";
    public const string LoadingTrigger = "loading";
    public const string BarTrigger = "bara";

    private const float GateDelay = 0.5f;
    private const float LogoDelay = 1;
    private const float LogoSeconds = 1.5f;
    private const float BarEntrySeconds = 0.333f;
    private const float FullBarSeconds = 0.2f;
    /// <summary>
    /// The bar shows at least this share, so a progress of 0.02 is drawn as 0.05.
    /// </summary>
    private const float LeastFill = 0.05f;

    public required Animator quorvelanim, baraanim;
    public required Entity baraobj, Canvas;
    public required Image baraloading;
    public required AudioSource sound_wrong;
    public required Template<popup> Prefab_Popup;
    public required Template<gdpr_consent> Prefab_gdpr;

    /// <summary>Called by the loading animation.</summary>
    public void StartBara()
    {
        baraobj.Active = true;
        baraanim.SetTrigger(BarTrigger);
        WaitAndDo(BarEntrySeconds, () => Run(load()));
    }

    protected override void OnStart() => WaitAndDo(GateDelay, Check_Ads_Gdpr);

    private static void Leave()
    {
        globals.save_globals();
        Stage.Device.Quit();
    }

    private void Check_Ads_Gdpr()
    {
        if (!globals.GL_DEMO)
        {
            WaitAndDo(LogoDelay, MoveQuorvel);
            return;
        }

        Permissions.RequestIfMissing(Permissions.CoarseLocation);
        // The prompt gets this same check as its callback, so the gate runs again from the top and
        // goes on to the connection once consent is no longer NotAsked.
        if (globals.demo_gdpr_consent == Consent.NotAsked)
            Prefab_gdpr.Copy().Ask(Canvas, Check_Ads_Gdpr);
        else
            Run(CheckConnection());
    }

    private IEnumerable<Wait> CheckConnection()
    {
        if (Reachability.IsPending)
            yield return Wait.Until(() => !Reachability.IsPending);
        if (!Reachability.IsVerified)
        {
            sound_wrong.PlayEffect();
            // The popup is handed two ways on: run the whole gate again, or save and quit. The
            // break keeps the ads and the logo from starting meanwhile.
            Prefab_Popup.Copy().Ask(Canvas, TextIds.AdsNeedInternet, "ads", Check_Ads_Gdpr, Leave);
            yield break;
        }

        Log.Debug($"ads_initialize:{(int)globals.demo_gdpr_consent}");
        globals.ads_initialize();
        globals.remote_settings.Fetch(RemoteSettings.AdsWaitSeconds);
        WaitAndDo(LogoDelay, MoveQuorvel);
    }

    private void MoveQuorvel()
    {
        quorvelanim.SetTrigger(LogoTrigger);
        WaitAndDo(LogoSeconds, () => quorvelanim.SetTrigger(LoadingTrigger));
    }

    private IEnumerable<Wait> load()
    {
        var asyncs = Stage.Load(SceneNames.Start);
        // Activation is held from the start, so the new scene does not replace this one before the
        // bar has been seen full. The loop therefore waits for ReadyProgress, and the hold is
        // released only after the pause at the end.
        asyncs.HoldActivation = true;
        while (asyncs.Progress < SceneLoad.ReadyProgress)
        {
            baraloading.Fill = MathF.Max(asyncs.Progress, LeastFill);
            yield return Wait.Seconds(0);
        }

        baraloading.Fill = 1;
        yield return Wait.Seconds(FullBarSeconds);
        asyncs.HoldActivation = false;
    }
}
