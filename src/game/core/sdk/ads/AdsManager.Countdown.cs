namespace QelKitInternal;

public sealed partial class AdsManager
{
    /// <summary>Shows the countdown circle, at whose end the interstitial is shown; false when there is no ad.</summary>
    public bool ShowInterstitialWithTimerPopUp(string place, int countdown, Action? onShowCallback, Action? onCloseCallback)
    {
        if (!IsInterstitialAvailable(place, countdown))
            return false;

        onShowCallback?.Invoke();
        QelKitInterstitialCirclePopup.ShowPopup(place, onCloseCallback, countdown);
        return true;
    }
}
