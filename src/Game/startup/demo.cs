namespace SnakeIsle.Game.Startup;

/// <summary>What came of offering an advertisement.</summary>
public enum AdOffer
{
    None = 0,

    /// <summary>The pre-ad dialog is open, or a banner is on its way, or the platform gets none.</summary>
    UnderWay = 1,

    /// <summary>The pre-ad dialog is open and says that there is no connection.</summary>
    Offline = 2,
}

/// <summary>Offers a round's advertisements: an interstitial if one is loaded, otherwise a house banner.</summary>
public sealed class demo : Component
{
    private const string BannerPath = "/ads/www/delivery/avw.php?zoneid=";

    public required Entity Canvas;
    public required Template<prepare_ads> Prefab_PrepareAds;
    public required Template<quorvelads> Prefab_QuorvelAds, Prefab_QuorvelAds_mobile;

    private quorvelads? quorvel_ad_obj;
    private Task<Banner?>? awaited;

    public AdOffer Show_Interstitial_Ads()
    {
        Withdraw();
        if (!globals.GL_DEMO || globals.dialogue_open != Modal.None)
            return AdOffer.None;
        if (!Reachability.IsVerified)
        {
            OpenDialog(ShowQuorvelAd);
            return AdOffer.Offline;
        }

        if (globals.ads_readytoshow())
            OpenDialog(globals.ads_show);
        else if (AdPlatforms.Zone is { } zone)
            Run(GetMyTexture(BannerPath + zone));
        return AdOffer.UnderWay;
    }

    /// <summary>The pause that the last offer was made for is over: a banner that is still on its way will be dropped.</summary>
    public void Withdraw() => awaited = null;

    private IEnumerable<Wait> GetMyTexture(string theurl)
    {
        var download = awaited = Banner.Fetch(theurl);
        yield return Wait.Until(() => download.IsCompleted);
        if (download.Result is not { } banner)
            yield break;
        if (download != awaited || globals.dialogue_open != Modal.None)
        {
            Log.Debug("ad texture came too late");
            yield break;
        }

        Log.Debug("got ad texture");
        quorvel_ad_obj = (AdPlatforms.IsDesktop ? Prefab_QuorvelAds : Prefab_QuorvelAds_mobile).Copy();
        Canvas.Add(quorvel_ad_obj.Entity);
        quorvel_ad_obj.SetAdTexture(banner);
        quorvel_ad_obj.Entity.Active = false;
        OpenDialog(ShowQuorvelAd);
    }

    private void OpenDialog(Action showAd) => Prefab_PrepareAds.Copy().Offer(Canvas, showAd);

    private void ShowQuorvelAd()
    {
        quorvel_ad_obj?.ShowQuorvelAd();
        quorvel_ad_obj = null;
    }
}
