/*
 * Photographs account sign-in and the account settings, and separately the countdown popup shown
 * ahead of an interstitial. Accounts is a single path: accept the sign-in overlay, open the
 * settings, then press the account login.
 */
namespace LunchPunch.Playtest;

internal sealed class PublisherStops : TourStops
{
    /// <summary>
    /// The value of qelAuthConfig is itself JSON inside a string; the raw literal keeps its
    /// backslashes, so the inner quotes reach the parser escaped.
    /// </summary>
    private const string Demo = """
        {"runtime": {"qel_auth": 1}, "phone": {"sign_in": "player"},
         "game_settings": {"qelAuthConfig": "{\"interactive_enabled\":1,\"timeout\":30}"}}
        """;

    public void Accounts()
    {
        BootToHome(SaveAt(3), Demo);
        // The overlay need not exist right after boot, and the click below dereferences it.
        RunUntil(() => Phone.Display.Overlay is not null);
        Run(0.5f);
        Shot("sign-in");
        this.Click(Phone.Display.Overlay!.Node.FindNamed("signin_accept")!);
        Run(0.5f);

        this.Click(MainReferencer.Widgets.CoinWidget.Node.Parent!.FindNamed("Settings")!);
        Run(1);
        Shot("settings-account");
        this.Click(Dialogs.DialogSettings.Node.FindNamed("AccountLogin")!);
        Run(0.5f);
        Shot("account-login");
    }

    public void CountdownCircle()
    {
        BootToHome(SaveAt(3), """{"ads_settings": {"qk_interstitial_popup_enabled": 1, "banner_disabled": 1}}""");
        QelKit.showInterstitialWithPopup(QelKitApp.AD_INTERSTITIAL_NEXT_LEVEL, 5, null, null);
        Run(1.6f);
        Shot("countdown-circle");
    }
}
