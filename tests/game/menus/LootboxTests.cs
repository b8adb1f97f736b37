/*
 * Follows a lootbox from its opening to its claim: the chest and its shadow, the cards that pop
 * out press by press, and the gems or coins paid at the end. Tests open a box through the game's
 * loot controller, wait in AwaitCards until the first card is out, and usually press through the
 * rest with OpenEveryCard. Only then are the claim and ad buttons tried. Several tests claim twice
 * or kill the game midway, since a reward has to be paid once and neither lost nor doubled.
 */
namespace LunchPunch.Tests.Menus;

public sealed class LootboxTests : GameRun
{
    private static DialogLootbox Box => Dialogs.DialogLootbox;

    [Fact]
    public void TheChestsShadowStaysUnderItOnTheGround()
    {
        BootToHome(SaveAt(6));
        Game.LootController.OpenLootbox(1, Game.LootController.DefaultChance, grandChest: false, giveGems: false);
        AwaitCards();
        var chest = Box.LootboxEnvironment.LootBox;
        var shadow = Box.LootboxEnvironment.Node.FindNamed("Shadow")!;
        float ground = shadow.Position.Y;

        // The chest is moved on all three axes at once: the shadow must copy X and Z but keep the
        // height noted before.
        chest.Position += new Vector3(0.5f, 2, 0.25f);
        Step();

        Assert.Equal((chest.Position.X, ground, chest.Position.Z), (shadow.Position.X, shadow.Position.Y, shadow.Position.Z));
    }

    [Fact]
    public void TheShadowDarkensAsTheChestFallsOntoItAndClearsAsItBursts()
    {
        BootToHome(SaveAt(6));
        var shadow = Box.LootboxEnvironment.Node.FindNamed("Shadow")!.Get<SpriteRenderer>()!;
        // The shadow starts out transparent, reaches an alpha of 0.35 once the chest has landed,
        // and must be back at 0 after the burst.
        Assert.Equal(0, shadow.Color.A, 0.01f);

        Game.LootController.OpenLootbox(1, Game.LootController.DefaultChance, grandChest: false, giveGems: false);
        AwaitCards();
        Assert.Equal(0.35f, shadow.Color.A, 0.01f);

        OpenEveryCard();
        Run(0.5f);
        Assert.Equal(0, shadow.Color.A, 0.01f);
    }

    [Fact]
    public void EachPressPopsTheNextCardAndTheLastBurstsTheChestAndPaysTheGemsOnce()
    {
        BootToHome(SaveAt(6, gems: 20));
        Loot? opened = null;
        Game.LootController.OnLootAcquired += loot => opened = loot;
        Game.LootController.OpenLootbox(3, Game.LootController.DefaultChance, grandChest: false, giveGems: true);
        AwaitCards();
        // The event log is searched for the box's own name, because opening a box must not be
        // recorded as a visit to a screen.
        Assert.DoesNotContain(Tracked, tracked => tracked is { Name: "screen" } && tracked["screen"] == Box.Node.Name);
        int kinds = opened!.Value.Weapons.Count;
        // The first card is already out when AwaitCards returns, so the index of the next one is 1
        // before any press.
        Assert.Equal((1, kinds), (Box.NextCardIndex, Box.Loot.Count));
        // There are four resting places, and only as many are active as there are kinds of weapon:
        // 3 kinds give true, true, true, false.
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i < kinds), Box.EndCardPositions.Select(rest => rest.IsActive));

        OpenEveryCard();
        Assert.Equal(LootboxState.BeingDestroyed, Box.LootboxEnvironment.State);
        Assert.True(Box.CoinBonusHolder.IsActive);
        Assert.Equal("3", Box.GrantedCoinsText.Value);
        Assert.True(Box.WatchAdButton.Node.IsActive);
        Assert.False(Box.ClaimButton.Node.IsActive);

        // Nothing can be refused before it has faded in.
        this.Click(Box.NoThanksButton);
        Assert.True(IsShown(Box));
        // The refusal button counts only after its delay, so the test waits slightly longer before
        // pressing it again.
        Run(GameDatabase.Global.NoThanksDelay + 0.1f);
        this.Click(Box.NoThanksButton);
        // A second claim right after the first must not pay again: 20 gems and the 3 of the box
        // make 23, and the same 23 must be found after the kill.
        Box.ClaimReward();
        Run(1.5f);
        Assert.False(Box.Node.IsActive);
        Assert.False(Box.LootboxEnvironment.LootBox.IsActive);
        Assert.Equal(23, CurrencySystem.Gems);

        Restart(killed: true);
        AwaitHome();
        Assert.Equal(23, CurrencySystem.Gems);
    }

    /// <summary>
    /// The box holds 3 gems. A skipped ad pays just those, from 20 to 23, while a watched one
    /// brings 8 in all, to 28.
    /// </summary>
    [Theory]
    [InlineData(true, 28)]
    [InlineData(false, 23)]
    public void PressesWhileTheAdRunsDoNothingAndItsAnswerPaysOnce(bool watched, int gems)
    {
        BootToHome(SaveAt(6, gems: 20));
        Game.LootController.OpenSimpleLootbox();
        AwaitCards();
        OpenEveryCard();
        Run(Balance.Config.LootboxRewardTimer + 0.6f);

        this.Click(Box.WatchAdButton);
        Assert.NotNull(Ad);
        // Both claims are called directly while the ad is running. The balance must stay at 20
        // until the ad has given its answer.
        Box.ClaimReward();
        Box.ClaimExtraGemsReward();
        Assert.Equal(20, CurrencySystem.Gems);
        if (watched)
            FinishAd();
        else
            SkipAd();
        Run(1.5f);
        // The dialog has closed by now, so this late claim must add neither gems nor a second
        // income event.
        Box.ClaimReward();

        Assert.Equal(gems, CurrencySystem.Gems);
        Assert.False(Box.Node.IsActive);
        Assert.Single(Tracked, tracked => tracked is { Name: "hard_income" });
    }

    [Fact]
    public void AnExtraGemsAdThatIsRefusedPaysThePlainGemsAndCloses()
    {
        BootToHome(SaveAt(6, gems: 20), """{"phone":{"rewarded_available":false}}""");
        Game.LootController.OpenSimpleLootbox();
        AwaitCards();
        OpenEveryCard();
        Run(Balance.Config.LootboxRewardTimer + 0.6f);

        // The button asks for an ad itself, so it is the dialog that is asked here.
        Box.ClaimExtraGemsReward();
        Run(1.5f);

        Assert.Equal(23, CurrencySystem.Gems);
        Assert.False(Box.Node.IsActive);
    }

    [Fact]
    public void QuittingBeforeTheClaimKeepsTheCardsAndTheBonus()
    {
        BootToHome(SaveAt(6, coins: 10));
        Game.LootController.OpenPremiumLootbox(grandChest: false, chestMultiplier: 1);
        AwaitCards();
        // The amount is read from the box, as it is not fixed by the test. It is expected on top
        // of the 10 coins after the restart, although nothing was claimed.
        int coins = Box.GrantedCoins;
        int cards = WeaponSystem.Weapons.Sum(weapon => weapon.CollectedCards);
        // The save is made while the box is still open and the kill comes shortly after, so the
        // cards and the bonus must already be part of the saved state.
        Game.SaveData(true, true);
        Run(0.1f);

        Restart(killed: true);
        AwaitHome();
        Assert.Equal(10 + coins, CurrencySystem.Coins);
        Assert.Equal(cards, WeaponSystem.Weapons.Sum(weapon => weapon.CollectedCards));
    }

    [Fact]
    public void ACoinBoxAndAGemBoxWithoutAnAdOfferOnlyTheClaim()
    {
        // With the extra gems set to 0 an ad would bring nothing, so the gem box has to fall back
        // to the plain claim that the coin box shows.
        BootToHome(SaveAt(6, coins: 10), """{"game_settings":{"LootboxExtraGemsAmountAfterAdWatched":0}}""");
        foreach (var open in (Action[])[
                     () => Game.LootController.OpenPremiumLootbox(grandChest: true, chestMultiplier: 1),
                     () => Game.LootController.OpenGrandLootbox()])
        {
            open();
            AwaitCards();
            OpenEveryCard();
            Assert.True(Box.ClaimButton.Node.IsActive);
            Assert.False(Box.WatchAdButton.Node.IsActive);
            Run(1.2f);
            this.Click(Box.ClaimButton);
            Run(1.5f);
            Assert.False(Box.Node.IsActive);
        }
    }

    [Fact]
    public void ABoxAllowedToRedirectShowsTheWeaponItMadeReadyOnce()
    {
        BootToHome(SaveAt(2));
        Assert.False(WeaponSystem.AnyWeaponUnlocked());
        Game.LootController.OpenSimpleLootbox();
        AwaitCards();
        // The permission is given after the opening, and weapon 3 gets its cards while the box is
        // on screen. The redirect therefore has to judge at the claim and not when the box was
        // opened.
        Box.EnableWeaponDialogOpening(true);
        var ready = WeaponSystem.Weapons[3];
        ready.CollectedCards = ready.RequiredCardsToUpgrade();
        OpenEveryCard();
        Run(Balance.Config.LootboxRewardTimer + 0.6f);
        Box.ClaimReward();
        Run(1.5f);

        var weapons = Dialogs.DialogLoadout.Weapons;
        Assert.True(IsShown(Dialogs.DialogLoadout));
        Assert.Equal((3, 3), (WeaponCard.CurrentClicked, weapons.WeaponInfo.WeaponId));
        Assert.True(weapons.WeaponInfo.Node.IsActive);
        Assert.True(Box.RedirectedToWeaponsDialog);
    }

    /// <summary>
    /// Loot alone is not enough: the chest button must be active too, or the first press of
    /// OpenEveryCard would find nothing to do.
    /// </summary>
    private void AwaitCards() => RunUntil(() => Box.Loot.Count > 0 && Box.ChestButton.Node.IsActive, what: "the first card");

    /// <summary>
    /// The chest button goes inactive with the last card, which ends the loop without counting. It
    /// has to be ready again within the 0.4 seconds after each press, or the loop would stop early.
    /// </summary>
    private void OpenEveryCard()
    {
        while (Box.ChestButton.Node.IsActive)
        {
            this.Click(Box.ChestButton);
            Run(0.4f);
        }
    }
}
