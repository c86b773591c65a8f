namespace SnakeIsle.Game.Startup;

/// <summary>What a round scene needs to offer advertisements: its "demo" object and the pre-ad dialog.</summary>
public static class AdOfferTemplate
{
    private static readonly Vector2 BoxSize = new(650, 730);

    /// <summary>Adds the object "demo", whose dialogs open under a canvas.</summary>
    public static demo AddTo(Scene scene, Entity canvas)
    {
        if (globals.GL_DEMO)
            scene.Preload(PrepareAds().Entity);
        return scene.Add(new Entity("demo")).Attach(new demo
        {
            Canvas = canvas,
            Prefab_PrepareAds = PrepareAds,
            Prefab_QuorvelAds = () => AdWindowTemplates.HouseBanner(mobile: false),
            Prefab_QuorvelAds_mobile = () => AdWindowTemplates.HouseBanner(mobile: true),
        });
    }

    private static prepare_ads PrepareAds()
    {
        var (watch, reload) = (DialogParts.Onward("watch", "play"), DialogParts.Onward("reload", "replay"));
        var ready = DialogParts.Box(BoxSize, TextIds.Advertisement, "television", TextIds.AdOffer, watch);
        var notReady = DialogParts.Box(BoxSize, TextIds.NoConnection, "unplugged", TextIds.AdOffline, reload);
        var backdrop = Kit.Backdrop(Color.Clear);
        // The dialog shrinks its boxes on a desktop, too far for a small window.
        var root = DialogParts.Root("PrepareAds", backdrop, AdPlatforms.IsDesktop ? 1.6f : 1.05f, ready, notReady);
        return root.Attach(new prepare_ads
        {
            black_back = backdrop,
            clr_black = Palette.Dim,
            ready_box = ready,
            notready_box = notReady,
            button_ready = watch,
            button_notready = reload,
            sound_wrong = root.Sound(Sounds.Wrong),
            sound_ok = root.Sound(Sounds.Ok),
            sound_slide = root.Sound(Sounds.Slide),
            sound_click = root.Sound(Sounds.Click),
        });
    }
}
