/*
 * Answers the game's requests for banners, rewarded ads and interstitials by drawing them on the
 * display. Availability comes from the settings and the remote configuration. Full-screen ads go
 * through Show, which refuses a second ad while one is open, returns at once and reports the
 * showing and the closing through the answer queue.
 */
namespace LunchPunch.Phone;

public sealed partial class QelKitStandIn
{
    private const string Network = "local";

    private bool HasBanner => Settings.banner_available && configuration.Remote.ads_settings.banner_disabled != 1;

    public void showBanner()
    {
        // A repeated call ends here, so onBannerShown is posted only when the banner goes from
        // hidden to shown.
        if (!HasBanner || display.IsBannerShown)
            return;

        display.IsBannerShown = true;
        answers.Post(Callback.onBannerShown);
    }

    public void hideBanner() => display.IsBannerShown = false;

    /// <summary>
    /// Tells whether a banner may be shown, not whether one is: the answer is 150 even while it is
    /// hidden.
    /// </summary>
    public float getBackgroundBannerSize() => HasBanner ? BannerLayout.Height : 0;

    public bool isRewardedAvailable(string place) => Settings.rewarded_available && IsOn(place);

    public bool isInterstitialAvailable(string place, int countdown) => Settings.interstitial_available && IsOn(place);

    public bool showRewarded(string place) =>
        isRewardedAvailable(place) && Show(AdKind.Rewarded, place, Callback.onRewardedClosed);

    public bool showInterstitial(string place, int countdown) =>
        isInterstitialAvailable(place, countdown)
        && Show(AdKind.Interstitial, place, _ => Callback.onInterstitialClosed());

    /// <summary>
    /// A place that the configuration does not list counts as on; only an entry that is off and has
    /// the same name blocks it.
    /// </summary>
    private bool IsOn(string place) =>
        !Array.Exists(configuration.Remote.ads_places, entry => entry is { IsOff: true } && entry.place == place);

    private bool Show(AdKind kind, string place, Action<bool> reportClosed)
    {
        // An ad that is closed but not yet destroyed does not count, so the game may ask for the
        // next one from within the closing callback.
        if (display.Ad is not null)
            return false;

        var ad = display.ShowAd(kind, place);
        answers.Post(() => ReportShown(kind.ToString(), place));

        // The ad goes only once the game has heard of its end, so that no press can slip in between.
        ad.Closed += () => answers.Post(() =>
        {
            // AdBreak stops counting once it is closed, so the wait in the queue cannot turn an
            // early exit into a reward.
            reportClosed(ad.IsRewardEarned);
            QKMainThreadDispatcher.Post(ad.Node.DestroyNow);
        });
        return true;
    }

    private void ReportShown(string type, string place)
    {
        Callback.onAdShown(type, new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds(), Network, place);
        Callback.onAdDisplayed(type, RecordJson.Write(new Dictionary<string, string> { ["place"] = place }));
    }
}
