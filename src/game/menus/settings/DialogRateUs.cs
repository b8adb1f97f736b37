namespace LunchPunch.Menus;

/// <summary>Asks the player to rate the game in the app store.</summary>
public sealed class DialogRateUs : Dialog
{
    public static event Action OnRateUsShown = () => { };

    /// <summary>Counts as asked from now on, whether or not the player rates.</summary>
    public void OpenRateUsDialog()
    {
        QelKit.showCustomRateAppPopup(0);
        Node.SetActive(true);
        Open();
        Game.RateUsClicked = true;
    }

    public void RateButtonPressed()
    {
        RateUsLink.OpenLink();
        Close();
    }

    protected override void OnClose()
    {
        QelKit.showBanner();
        OnRateUsShown();
    }
}
