/*
 * Shows an interstitial behind a countdown pop-up when the remote setting is not 0, and otherwise
 * directly, in which case the countdown argument is unused. With interstitials switched off, the
 * show callback and then the close callback run before the method returns true.
 */
namespace QelKitInternal;

public sealed partial class QKManager
{
    /// <summary>An interstitial after a countdown, where the publisher turns the countdown on.</summary>
    public bool ShowInterstitialWithPopup(string place, int countdown, Action? onShowCallback, Action? onCloseCallback)
    {
        if (Switches.InterstitialDisabled)
        {
            onShowCallback?.Invoke();
            onCloseCallback?.Invoke();
            return true;
        }

        return RemoteConfig.ads_settings.qk_interstitial_popup_enabled != 0
            ? Ads.ShowInterstitialWithTimerPopUp(place, countdown, onShowCallback, onCloseCallback)
            : Ads.ShowInterstitial(place, onCloseCallback, onShowCallback);
    }
}
