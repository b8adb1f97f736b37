/*
 * Checks the dialog that pays coins gathered while the player was away, either plainly or
 * multiplied by an ad. OpenWithWaiting starts most tests with 40 coins owned and a given amount
 * waiting, and opens the dialog from the generator's claim button on the home screen. The tests
 * then watch two balances, the owned and the waiting coins, which must move together whether the
 * ad is finished, left or refused. The last test leaves the waiting amount to the game and stops
 * its saves at one point after another.
 */
namespace LunchPunch.Tests.Menus;

public sealed class OfflineCoinsTests : GameRun
{
    private static DialogOfflineCoins Offline => Dialogs.DialogOfflineCoins;

    private static WidgetUpgrade Generator => Dialogs.DialogIntro.Upgrades[2];

    [Fact]
    public void AMultipliedClaimPaysOnceShowsItsPopUpAndLeavesOnlyTheHomeScreenOpen()
    {
        OpenWithWaiting(480);
        Assert.Equal(("480", "480", "2.4K", "CLAIM x5"),
            (Offline.RewardText.Value, Offline.ButtonRewardText.Value, Offline.ButtonReward2xText.Value,
                Offline.ClaimText.Value));

        Press("Multiply");
        // Both claims are called while the ad is still open and must do nothing. Only the finished
        // ad pays, once: 480 times 5 is 2400, and with the 40 owned that makes 2440.
        Offline.OnButtonClaim();
        Offline.OnButtonClaimMultiplied();
        FinishAd();
        AwaitShown(Dialogs.DialogRewardClaimed);
        Assert.Equal("2.4K", Dialogs.DialogRewardClaimed.RewardAmountText.Value);
        Assert.Equal((2440, 0), (CurrencySystem.Coins, CurrencySystem.TimeoutCoins));
        Assert.DoesNotContain(Offline, Dialog.ActiveDialogs);

        Dialogs.DialogRewardClaimed.Close();
        Run(1);
        Assert.Equal([Dialogs.DialogNavigation, Dialogs.DialogIntro], Dialog.ActiveDialogs);
        Assert.True(Generator.View.ButtonBuy.IsActive);
        Assert.Single(Tracked, tracked => tracked is { Name: "soft_income" } && tracked["place"] == "offline_coins");

        Restart(killed: true);
        AwaitHome();
        Assert.Equal((2440, 0), (CurrencySystem.Coins, CurrencySystem.TimeoutCoins));
    }

    [Fact]
    public void AnAdLeftEarlyPaysNothingAndKeepsTheOfferAndThePlainClaimStillPays()
    {
        OpenWithWaiting(480);

        Press("Multiply");
        SkipAd();
        Run(0.5f);
        Assert.True(IsShown(Offline));
        // Leaving the ad early moves nothing, so the waiting coins can still be claimed plainly
        // afterwards: 40 + 480 = 520.
        Assert.Equal((40, 480), (CurrencySystem.Coins, CurrencySystem.TimeoutCoins));

        Press("Claim");
        Run(1);
        Assert.Equal((520, 0), (CurrencySystem.Coins, CurrencySystem.TimeoutCoins));
        Assert.True(IsShown(Dialogs.DialogIntro));
        var paid = Assert.Single(Tracked, tracked => tracked is { Name: "soft_income" });
        // The total in the event is the balance before the payment, 40 and not 520.
        Assert.Equal(("480", "40"), (paid["amount"], paid["total"]));
    }

    [Fact]
    public void AnAdThatIsRefusedLeavesThePlainClaimWorking()
    {
        OpenWithWaiting(480, """{"phone":{"rewarded_available":false}}""");

        // The button asks for an ad itself, so it is the dialog that is asked here.
        Offline.OnButtonClaimMultiplied();
        Run(0.5f);
        Assert.Empty(AdsShown);
        Press("Claim");
        Run(1);

        Assert.Equal((520, 0), (CurrencySystem.Coins, CurrencySystem.TimeoutCoins));
        Assert.True(IsShown(Dialogs.DialogIntro));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingOverTheDialogKeepsTheCoinsWaiting(bool killed)
    {
        OpenWithWaiting(480);

        Restart(killed: killed);
        AwaitHome();

        Assert.Equal((40, 480), (CurrencySystem.Coins, CurrencySystem.TimeoutCoins));
        Assert.True(Generator.View.ButtonClaim!.IsActive);
    }

    /// <summary>
    /// Each pass plays the whole absence with files that fail from a later point on. The loop ends
    /// with the first pass in which the kill was never reached, so the number of saves need not be
    /// known here.
    /// </summary>
    [Fact]
    public void AnAbsenceIsPaidOnceWhereverAKillStopsTheSavesOfItsBankingAndItsClaim()
    {
        for (int kill = 0; ; kill++)
        {
            var save = SaveAt(8, coins: 40);
            save.LevelCritical = 5;
            // The last activity is put 4 hours back, 14400 seconds, and stored before the boot
            // that has to read it.
            var away = new GameSaveTimeData { LastActiveTime = WallClock.Now.ToUnixTimeSeconds() - 4 * 3600 };
            Preferences.SetString(Game.GAME_TIME_DATA, away.ToString());
            var killed = new KilledFiles(Files, kill);
            BootToHome(save, files: killed);
            // Read before the claim, while the whole absence is still waiting, as the measure for
            // what must be left after the restart.
            int banked = CurrencySystem.TimeoutCoins;
            this.Click(Generator.View.ButtonClaim!);
            AwaitShown(Offline);
            Press("Claim");
            Run(1);

            Restart(killed: true);
            AwaitHome();

            // Owned and waiting coins are added up, because a kill may fall before or after the
            // claim reached the files. Less than the banked amount would be a loss and twice as
            // much a double payment. The upper end allows one percent more, rounded down: 480
            // accepts up to 484.
            Assert.InRange(CurrencySystem.Coins + CurrencySystem.TimeoutCoins - 40, banked, banked + (banked / 100));
            if (!killed.IsKilled)
                break;
            // A stopped save may have logged an error, which is taken off the log here so that it
            // does not count against the next pass.
            if (Logged.HasErrors)
                Logged.TakeError("Could not save");
            Quit();
            // Every file goes, so the next pass starts from its own save only. The list is copied
            // first because files are deleted while it is walked.
            Files.List().ToList().ForEach(Files.Delete);
        }
    }

    private void OpenWithWaiting(int coins, string? configuration = null)
    {
        // The waiting coins are written straight into the save, which spares the tests from
        // simulating an absence and fixes the amount exactly.
        var save = SaveAt(8, coins: 40);
        (save.LevelCritical, save.CachedCoins) = (5, coins);
        BootToHome(save, configuration);
        this.Click(Generator.View.ButtonClaim!);
        AwaitShown(Offline);
    }

    private void Press(string button) => this.Click(Offline.Node.FindNamed(button)!);
}
