/*
 * Turns taps on the offer into reports to the native bridge. OnCustomizableButtonClicked sends a
 * button's action and ad type to the handlers that the background and the icon also call. When a
 * choice closes the offer, the last report follows InternalHide, so the state callback has had
 * Closed, and a game paused by the layout runs again, before the bridge hears it.
 */
namespace QelKitInternal;

public sealed partial class QelKitRiiPopup
{
    public void OnCustomizableButtonClicked(AdButtonAction action, AdType type)
    {
        switch (action, type)
        {
            case (AdButtonAction.Watch, AdType.Rewarded):
                OnPremiumClicked();
                break;
            case (AdButtonAction.Watch, AdType.Interstitial):
                OnRegularClicked();
                break;
            case (AdButtonAction.Close, _):
                OnPopupBackgroundClicked();
                break;
            case (AdButtonAction.PopUp, _):
                // Expand is reported just when the icon is active, so PopUp pressed in the full
                // view redraws it without a report.
                ShowPopupView(fromIcon: iconRoot is { ActiveSelf: true });
                break;
        }
    }

    /// <summary>Shrinks the offer to its icon; the player has chosen the interstitial for now.</summary>
    public void OnPopupBackgroundClicked()
    {
        if (_fromInter)
        {
            OnRegularClicked();
            return;
        }

        ShowIconView();
        SendRegularClickAction();
    }

    public void OnIconClicked() => ShowPopupView(fromIcon: true);

    public void OnPremiumClicked()
    {
        InternalHide();
        Report(QKRiiAction.Rewarded);
    }

    /// <summary>The interstitial. An offer in place of one also ends with the time-out, for one ad in all.</summary>
    public void OnRegularClicked()
    {
        // InternalHide clears isShowing, so a late second tap reports nothing.
        if (!isShowing)
            return;

        if (!_fromInter)
        {
            InternalHide();
            SendRegularClickAction();
            return;
        }

        SendRegularClickAction();
        SendInterstitialActionAndClose();
    }

    private static void SendRegularClickAction() => Report(QKRiiAction.Interstitial);

    private void SendInterstitialActionAndClose()
    {
        InternalHide();
        Report(QKRiiAction.Timeout);
    }
}
