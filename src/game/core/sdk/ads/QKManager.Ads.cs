/*
 * Routes banner, rewarded and interstitial requests through the debug switches before they reach
 * the bridge or the ads manager. A switched-off rewarded or interstitial request counts as
 * completed: its callback runs before the method returns, with true for a reward, so the caller's
 * flow goes on without an ad. Banner calls do nothing until the SDK is initialized.
 */
namespace QelKitInternal;

public sealed partial class QKManager
{
    public AdsManager Ads { get; } = new();

    private static DebugService Switches => DebugService.Instance;

    public void ShowBanner()
    {
        if (IsInitialized && !Switches.BannerDisabled)
            Bridge.ShowBanner();
    }

    public void HideBanner()
    {
        // The banner switch is not checked here, so a banner that is already up can still be taken
        // down after the switch is turned on.
        if (IsInitialized)
            Bridge.HideBanner();
    }

    /// <summary>
    /// Answers true while rewarded ads are switched off, because ShowRewarded then grants the
    /// reward at once.
    /// </summary>
    public bool IsRewardedAvailable(string place) => Switches.RewardedDisabled || Ads.IsRewardedAvailable(place);

    public void ShowRewarded(string place, Action<bool>? onClosed)
    {
        if (Switches.RewardedDisabled)
            onClosed?.Invoke(true);
        else
            Ads.ShowRewarded(place, onClosed);
    }

    /// <returns>False when nothing is shown, in which case nothing is called back either.</returns>
    public bool ShowInterstitial(string place, Action? onCloseCallback)
    {
        if (Switches.InterstitialDisabled)
        {
            onCloseCallback?.Invoke();
            return true;
        }

        // With force_placements ["level_end"], the place "level_end" gets the reward offer with a
        // countdown of 0 and "menu" a plain interstitial. With disable at 1, or no rovu_config,
        // both get the plain one.
        return IsRiiForcedForPlacement(place)
            ? Ads.ShowInterstitialOrRewarded(place, 0, onStateChanged: null, onCloseCallback, fromInter: true)
            : Ads.ShowInterstitial(place, onCloseCallback);
    }

    /// <summary>Whether a reward is offered instead of this interstitial. An empty name forces every place.</summary>
    public bool IsRiiForcedForPlacement(string place) =>
        RemoteConfig.ads_settings.rovu_config is { disable: not 1, force_placements: var forced }
        && (forced.Contains("") || forced.Contains(place));
}
