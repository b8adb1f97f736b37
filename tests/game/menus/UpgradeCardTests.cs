/*
 * Covers the three upgrade cards of the home screen: buying with coins, the free upgrade for an
 * ad, and the coins earned offline. Each test sets levels and coins in a save, boots, and presses
 * buttons of a card's View. It then compares the game's levels and balance with what the cards
 * show. Prices follow from the levels, so the coins in each save are picked to lie just on one
 * side of a price. A card shows one of its buy, watch and claim buttons depending on that state.
 */
namespace LunchPunch.Tests.Menus;

public sealed class UpgradeCardTests : GameRun
{
    private static WidgetUpgrade Damage => Dialogs.DialogIntro.Upgrades[0];

    private static WidgetUpgrade Health => Dialogs.DialogIntro.Upgrades[1];

    /// <summary>
    /// The cards are told apart by position alone. This third one is a WidgetUpgradeCritical, hence
    /// the casts below.
    /// </summary>
    private static WidgetUpgrade Generator => Dialogs.DialogIntro.Upgrades[2];

    [Fact]
    public void ABuyCostsThePriceIsReportedWithTheBalanceBeforeAndOutlastsAKill()
    {
        var save = SaveAt(1, coins: 100);
        // At damage level 2 the price is 56, so 100 coins leave 44.
        save.LevelDamage = 2;
        BootToHome(save);
        Assert.Equal(56, Damage.CalculatePrice());

        this.Click(Damage.View.ButtonBuy);
        Step();

        Assert.Equal((3, 44), (Damage.GetUpgradeLevel(), CurrencySystem.Coins));
        var spent = Assert.Single(Tracked, tracked => tracked.Name == "soft_outcome");
        // The reported total is the balance before the purchase, 100, and not the 44 left after
        // it.
        Assert.Equal(("56", "100", "damage"), (spent["amount"], spent["total"], spent["place"]));
        Assert.Single(Tracked, tracked => tracked.Name == "upgrade");

        // A kill gives the game no orderly exit, so the purchase must have been saved when it was
        // made.
        Restart(killed: true);
        AwaitHome();
        Assert.Equal((3, 44), (Game.LevelDamage, CurrencySystem.Coins));
    }

    [Fact]
    public void ExactlyThePriceBuysAndLeavesNothingAndTooFewCoinsBuyNothing()
    {
        // Exactly the damage price. Buying it leaves 0, so the health card at 10 turns from
        // affordable to refused within the same test.
        BootToHome(SaveAt(1, coins: 15));
        Assert.Equal((15, 10), (Damage.CalculatePrice(), Health.CalculatePrice()));
        Assert.Equal(Surfaces.ButtonOf(Tone.Confirm), Damage.View.ButtonImage.Sprite);

        this.Click(Damage.View.ButtonBuy);
        this.Click(Health.View.ButtonBuy);
        Run(0.5f);

        Assert.Equal((2, 1, 0), (Game.LevelDamage, Game.LevelHealth, CurrencySystem.Coins));
        Assert.Equal(Surfaces.ButtonOf(Tone.Disabled), Health.View.ButtonImage.Sprite);
        // One refused press gives one message; the successful purchase before it gives none.
        Assert.Single(Flow.UIFxGroup.FindAllBelow<ScrollingFail>(), fail => fail.MyText.Value == "Not enough coins!");
    }

    [Fact]
    public void HealthBoughtInTheMainSceneLeavesTheFighterWhole()
    {
        BootToHome(SaveAt(1, coins: 10));

        this.Click(Health.View.ButtonBuy);

        var side = Flow.PlayerHuman;
        // Compares two things at once: the capacity is that of health level 2, and the current
        // health has been raised to the capacity.
        Assert.Equal((Balance.PlayerHealth(2), side.HealthCapacity), (side.HealthCapacity, side.Health));
    }

    /// <summary>
    /// With 1 coin nothing can be bought, yet level 3 is too early for the offer. At level 5, 15
    /// coins still pay for an upgrade, so the offer appears only in the last case.
    /// </summary>
    [Theory]
    [InlineData(3, 1, false)]
    [InlineData(5, 15, false)]
    [InlineData(5, 1, true)]
    public void TheFreeUpgradeIsOfferedOnEveryCardOnlyFromItsLevelAndWhenNothingIsAffordable(
        int level, int coins, bool offered)
    {
        BootToHome(SaveAt(level, coins));

        Assert.All(Dialogs.DialogIntro.Upgrades, card =>
            Assert.Equal((offered, !offered), (card.View.ButtonWatch.IsActive, card.View.ButtonBuy.IsActive)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFreeUpgradeAdUsesTheOfferUpWhetherOrNotItWasWatched(bool watched)
    {
        BootToHome(SaveAt(5, coins: 1));

        this.Click(Health.View.ButtonWatch);

        // A second press that slips in before the ad covers the cards.
        Damage.View.ButtonWatch.FindBelow<ButtonAd>()!.SubmitAction();
        if (watched)
            FinishAd();
        else
            SkipAd();

        // Only the card pressed first may gain a level, and only if the ad was watched. Damage
        // stays at 1 either way.
        Assert.Equal((watched ? 2 : 1, 1), (Game.LevelHealth, Game.LevelDamage));
        // A skipped ad uses up the offer as well, so the buy buttons are back in both cases.
        Assert.False(Game.AdUpgradeReady);
        Assert.All(Dialogs.DialogIntro.Upgrades, card => Assert.True(card.View.ButtonBuy.IsActive));
        Assert.Equal(["ad_rewarded_free_upgrade"], AdsShown);
    }

    [Fact]
    public void WaitingOfflineCoinsAreClaimedOnTheGeneratorCardAndLeaveItOutOfWhatIsAffordable()
    {
        // The balance of 600 equals the generator's price, which makes it the one card that could
        // be paid for.
        var save = SaveAt(5, coins: 600);
        (save.LevelDamage, save.LevelHealth, save.LevelCritical, save.CachedCoins) = (20, 20, 5, 480);
        BootToHome(save);

        var view = Generator.View;
        // The claim button takes the place of the buy button, although the price is still written
        // and affordable.
        Assert.Equal((true, true, false), (view.ButtonClaim!.IsActive, view.Shine!.IsActive, view.ButtonBuy.IsActive));
        Assert.Equal(("480", "600"), (((WidgetUpgradeCritical)Generator).CoinGainText.Value, view.PriceText.Value));
        Assert.Equal(Surfaces.ButtonOf(Tone.Confirm), view.ButtonImage.Sprite);

        // Only the generator could be paid for, and it offers the coins instead, so the others offer the ad.
        Assert.False(Game.UpgradeAffordable);
        Assert.True(Damage.View.ButtonWatch.IsActive);

        this.Click(view.ButtonClaim);
        AwaitShown(Dialogs.DialogOfflineCoins);
        Assert.False(Dialogs.DialogIntro.Node.ActiveSelf);
    }

    [Fact]
    public void OnlyTheHomeScreensUpgradeRefreshRedrawsTheCardsAndTheAmountIsWrittenOnlyWhileItWaits()
    {
        var save = SaveAt(5, coins: 600);
        save.CachedCoins = 480;
        BootToHome(save);
        var waiting = ((WidgetUpgradeCritical)Generator).CoinGainText;
        // The 480 cached coins show as 200 here, while the test above, with a higher
        // LevelCritical, shows 480. The card's amount is therefore not simply the cached number.
        Assert.Equal("200", waiting.Value);
        this.Click(Generator.View.ButtonClaim!);
        AwaitShown(Dialogs.DialogOfflineCoins);
        // Called directly rather than by a press; the two seconds let the dialog close and the
        // home screen return.
        Dialogs.DialogOfflineCoins.OnButtonClaim();
        Run(2);
        Assert.True(Generator.View.ButtonBuy.IsActive);

        // Hidden with the claim button, the amount is left as it was.
        Assert.Equal("200", waiting.Value);

        // Changes the level behind the card's back. The general refresh must leave the old 1 on
        // the card, and UpdateUpgradeButtons must bring the 7.
        Game.SetLevelDamage(7);
        Dialogs.DialogIntro.Refresh(refreshChildren: true, refreshInactive: true);
        Assert.Equal("1", Damage.View.LevelText.Value);
        Dialogs.DialogIntro.UpdateUpgradeButtons();
        Assert.Equal("7", Damage.View.LevelText.Value);

        // Coming back after a day, the generator's card redraws itself with what it earned.
        Game.SetLastTimeActive(Connection.GetCurrentTime() - TimeSpan.SecondsPerDay);
        Flow.RaiseFocusGained();
        Assert.True(Generator.View.ButtonClaim!.IsActive);
    }
}
