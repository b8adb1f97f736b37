namespace QelKitInternal;

public sealed partial class QKManager
{
    /// <summary>Offers a reward in place of an interstitial at any placement.</summary>
    public bool ShowInterstitialOrRewarded(
        string place, int countdown, Action<QKRiiPopupState>? onStateChanged, Action? onCloseCallback)
    {
        if (Switches is { InterstitialDisabled: true, RewardedDisabled: true })
        {
            onCloseCallback?.Invoke();
            return true;
        }

        return Ads.ShowInterstitialOrRewarded(place, countdown, onStateChanged, onCloseCallback, fromInter: false);
    }
}
