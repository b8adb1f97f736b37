namespace LunchPunch.Menus;

/// <summary>Asks the player to rate the game in the app store.</summary>
public sealed class DialogRateUs : Dialog
{
    private const string StorePage = "market://details?id=";

    public static event Action OnRateUsShown = () => { };

    /// <summary>Counts as asked from now on, whether or not the player rates.</summary>
    public void OpenRateUsDialog()
    {
        QelKit.showCustomRateAppPopup(0);
        Node.SetActive(true);
        Open();
        Game.RateUsClicked = true;
    }

    /// <summary>The device takes the player to the game's page in its store app.</summary>
    public void RateButtonPressed()
    {
        Device.OpenUrl($"{StorePage}{Host.Identifier}");
        Close();
    }

    protected override void OnClose()
    {
        QelKit.showBanner();
        OnRateUsShown();
    }
}
