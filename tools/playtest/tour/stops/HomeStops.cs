/*
 * Photographs the home screen and the dialogs reached from it or at the end of a level. A stop
 * boots a save whose level, coins and upgrades decide what comes up, then clicks on and takes its
 * shots. Where a click leads to a rewarded ad, FinishAd has to follow before the reward can be
 * photographed. Won and lost levels are ended by a direct call, which spares the fight.
 */
namespace LunchPunch.Playtest;

internal sealed class HomeStops : TourStops
{
    public void FirstVisit()
    {
        BootToHome();
        Shot("home-first-visit");
    }

    public void Home()
    {
        BootToHome(SaveAt(1, coins: 64));
        Shot("home");

        this.Click(Dialogs.DialogIntro.Upgrades[0].View.ButtonBuy);
        Run(0.25f);
        Shot("home-upgrade");

        Run(1);
        PressKey(Key.Escape);
        Run(0.5f);
        Shot("quit");
    }

    public void Banner()
    {
        // The configuration sets banner_disabled to 0, so the banner appears both on the home
        // screen and behind the quit dialog.
        BootToHome(SaveAt(6, coins: 300), """{"ads_settings":{"banner_disabled":0}}""");
        Run(1);
        Shot("home-banner");

        PressKey(Key.Escape);
        Run(0.5f);
        Shot("quit-banner");
    }

    public void Offers()
    {
        var save = SaveAt(16, coins: 8, gems: 120);
        (save.LevelDamage, save.LevelHealth, save.LevelCritical, save.CachedCoins) = (14, 16, 5, 480);
        BootToHome(save);
        Shot("home-offers");

        // Calls the tab's handler directly, so no click on the button is needed.
        Dialogs.DialogNavigation.FightersButtonPressed(DialogNavigation.FightersTab);
        Run(1);
        Shot("tab-selected");
    }

    public void OfflineCoins()
    {
        var save = SaveAt(8, coins: 40);
        (save.LevelCritical, save.CachedCoins) = (5, 480);
        BootToHome(save);
        // Claims the 480 cached coins set above. ButtonClaim can be null; the third upgrade is the
        // one expected to have it.
        this.Click(Dialogs.DialogIntro.Upgrades[2].View.ButtonClaim!);
        Run(1);
        Shot("offline-coins");

        this.Click(Dialogs.DialogOfflineCoins.Node.FindNamed("Multiply")!);
        FinishAd();
        Run(1);
        Shot("offline-multiplied");
    }

    public void Won()
    {
        BootToHome(SaveAt(3));
        StartLevel();
        MainManager.Inst.WinInstantly();
        // Leaves time for the won dialog to arrive after the instant win.
        Run(2.6f);
        Shot("won");

        this.Click(Dialogs.DialogGameWon.BonusButtonObject);
        FinishAd();
        Run(1);
        Shot("reward-claimed");
    }

    public void WonOutfit()
    {
        WinALevelThatEarnsAnOutfit();
        Run(1);
        Shot("won-outfit-offer");

        // Makes ads unavailable while the offer is open, and the 1.1 seconds let the dialog take
        // notice. It is switched back, with the same wait, before the claim button is clicked, as
        // the claim goes through an ad.
        SystemDev.Inst!.ForceRewardAdsUnavalaible = true;
        Run(1.1f);
        Shot("won-outfit-no-ad");
        SystemDev.Inst.ForceRewardAdsUnavalaible = false;
        Run(1.1f);

        this.Click(Dialogs.DialogClaimOutfit.ClaimButton);
        FinishAd();
        // The end of the ad leads on to the won dialog at no fixed moment, so the stop waits for
        // it to be shown.
        RunUntil(() => IsShown(Dialogs.DialogGameWon));
        Run(3);
        Shot("won-outfit-claimed");
    }

    public void Lost()
    {
        BootToHome(SaveAt(1, coins: 230));
        StartLevel();
        MainManager.Inst.LoseInstantly();
        Run(2.2f);
        Shot("lost");

        // With no retries left, opening the same dialog again shows the loss as final.
        Game.RetriesPerLevelLeft = 0;
        Dialogs.DialogGameLost.Open();
        Run(1);
        Shot("lost-for-good");
    }

    public void Settings()
    {
        BootToHome(SaveAt(1));
        this.Click(Gear);
        Run(1);
        Shot("settings-home");

        // Closed before the level starts, so that the second click on the gear opens the settings
        // anew, this time within a fight.
        Dialogs.DialogSettings.Close();
        Run(1);
        StartLevel();
        RunUntil(() => IsPlayersTurn);
        this.Click(Gear);
        Run(1);
        Shot("settings-fight");
    }

    public void RateUs()
    {
        var save = SaveAt(5);
        // An unclicked prompt comes up by itself on the way home, so no click is needed before the
        // shot.
        save.RateUsClicked = false;
        BootToHome(save);
        Shot("rate-us");
    }

    /// <summary>
    /// Found beside the coin widget, and looked up at each use, so it serves both the home screen
    /// and the fight.
    /// </summary>
    private static Node Gear => MainReferencer.Widgets.CoinWidget.Node.Parent!.FindNamed("Settings")!;
}
