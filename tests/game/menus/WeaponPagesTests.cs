/*
 * Plays through the weapon screen: unlocking with cards, equipping, choosing a slot, upgrading,
 * buying for gems, and turning the pages. Screen holds the pages of cards, the slots and the info
 * panel, and Options is the lifted card with the action buttons. PressCard lifts a card and so
 * moves Options onto it; the button presses that follow act on that weapon. WeaponSystem holds the
 * lasting state, which the tests compare with the screen, in some cases again after a restart. The
 * loadout tab is a toggle, so OpenScreen must be called while the screen is closed.
 */
namespace LunchPunch.Tests.Menus;

public sealed class WeaponPagesTests : GameRun
{
    /// <summary>
    /// The ids serve as indices into WeaponSystem.Weapons and the database's weapon list, and as
    /// the Id of a WeaponCard, so all three must agree.
    /// </summary>
    private const int Baguette = 1;
    private const int MelonAxe = 5;
    private const int Swordfish = 13;
    private const int Tomahawk = 19;

    private static WeaponCategory Screen => Dialogs.WeaponCategory;

    private static WeaponCardOptions Options => Screen.CardOptions;

    [Fact]
    public void CardsUnlockAWeaponThatIsEquippedAndTooFewSaySoAndChangeNothing()
    {
        BootToHome(SaveAt(16));
        // 3 of the 25 cards needed. The 22 added later make exactly 25, which tests the limit
        // itself.
        WeaponSystem.IncreaseWeaponCards(Swordfish, 3);
        OpenScreen();

        PressCard(Swordfish);
        Assert.Equal("3/25", Card(Swordfish).DynamicText.Text.Value);
        // The label is dimmed to an alpha of 80 out of 255, about 0.31, but the button still takes
        // the press in order to explain the refusal.
        Assert.Equal(80 / 255f, Options.UnlockButtonText.Color.A, 0.01f);
        this.Click(Options.ButtonUnlockBtn);
        Run(0.5f);
        Assert.Single(Flow.UIFxGroup.FindAllBelow<ScrollingFail>(), fail => fail.MyText.Value == "Collect more cards to unlock!");
        Assert.False(WeaponSystem.Weapons[Swordfish].IsUnlocked);

        WeaponSystem.IncreaseWeaponCards(Swordfish, 22);
        UnlockOnItsPage(Swordfish);
        Assert.True(WeaponSystem.Weapons[Swordfish].IsUnlocked);
        // Nothing was equipped by hand: the unlock itself puts the weapon into the first slot.
        Assert.Equal(Swordfish, WeaponSystem.GetSlotWeapon(0));

        Restart();
        AwaitHome();
        Assert.Equal((true, Swordfish), (WeaponSystem.Weapons[Swordfish].IsUnlocked, WeaponSystem.GetSlotWeapon(0)));
    }

    [Fact]
    public void AWeaponUnlockedOnItsPageIsDrawnInTheNextFightWithItsBuff()
    {
        BootToHome(SaveAt(16));
        WeaponSystem.IncreaseWeaponCards(Swordfish, 25);
        OpenScreen();
        UnlockOnItsPage(Swordfish);
        // A second press on the open tab closes the screen, which gives back the home screen that
        // the level starts from.
        PressTab(DialogNavigation.LoadoutTab);
        Run(1);

        StartLevel();
        // Health this large keeps both sides standing until the activator is armed, however many
        // turns that takes.
        Flow.PlayerAI.Health = Flow.PlayerAI.HealthCapacity = 1_000_000;
        Flow.PlayerHuman.Health = Flow.PlayerHuman.HealthCapacity = 1_000_000;
        var activator = MainReferencer.Widgets.WidgetWeaponActivator;
        FightUntil(() => activator.IsArmed && IsPlayersTurn);
        this.Click(activator.Node.FindBelow<Button>()!);
        Run(1);
        // The unlock put the weapon into slot 0, so that is the one to draw.
        this.Click(Dialogs.DialogEquippedWeapons.WeaponsSlots[0]);
        Run(1);

        var buff = GameDatabase.Global.Weapons[Swordfish].ActiveBuffs.First(buff => buff.Type == BuffType.IncDamage);
        Assert.Equal(Swordfish, Flow.PlayerHuman.ActiveWeaponID);
        Assert.Equal(Swordfish, Character.PlayerCharacter!.DisplayedWeaponId);
        // At level 1 a buff has its base effect, with no increment added.
        Assert.Equal(buff.BaseEffect, Game.GetPlayerBuffLevel(BuffType.IncDamage));
    }

    [Fact]
    public void WithEveryOpenSlotFullTheTappedSlotTakesTheWeaponWhichIsThenUpgradedAndAnEpicIsBoughtForGems()
    {
        BootToHome(SaveAt(16, coins: 100_000, gems: 1000));
        // Unlocks without a dialog, so no pop-up covers the screen that the test is about to use.
        foreach (int weapon in new[] { Baguette, MelonAxe, Swordfish })
            WeaponSystem.UnlockWeapon(weapon, SourceType.Free, "test", showDialog: false, debug: true);
        // Fills both open slots. With one empty, the equip button would have no reason to ask
        // which to replace.
        WeaponSystem.EquipWeaponToSlot(0, Baguette);
        WeaponSystem.EquipWeaponToSlot(1, MelonAxe);
        OpenScreen();
        // The fighter on show holds the weapon of the first slot.
        Assert.Equal(Baguette, Character.PlayerCharacter!.DisplayedWeaponId);

        PressCard(Swordfish);
        // With no slot free, the page of cards gives way to the request to choose one.
        this.Click(Options.ButtonEquip);
        Assert.True(Screen.SelectWeaponText.IsActive);
        Assert.False(Screen.ScrollViewHolder.IsActive);
        // The third slot is not open at this level, so a tap on it must leave the choice waiting.
        this.Click(Screen.WeaponCardSlots.WeaponSlots[2]);
        Assert.True(Screen.WeaponCardSlots.SelectingWeapon);
        this.Click(Screen.WeaponCardSlots.WeaponSlots[1]);
        Run(1);
        // Just the tapped slot changes: MelonAxe gives way to Swordfish and Baguette stays.
        Assert.Equal((Baguette, Swordfish), (WeaponSystem.GetSlotWeapon(0), WeaponSystem.GetSlotWeapon(1)));
        Assert.Equal((false, true, false), (Screen.SelectWeaponText.IsActive, Screen.ScrollViewHolder.IsActive, Screen.EquippableCard.Node.IsActive));

        WeaponSystem.IncreaseWeaponCards(Swordfish, 100);
        PressCard(Swordfish);
        Assert.True(Options.ButtonUpgrade.Node.IsActive);
        this.Click(Options.ButtonUpgrade);
        Assert.Equal(2, WeaponSystem.Weapons[Swordfish].Level);

        // Tomahawk is on the next page, and its card can be pressed once the slide is over.
        this.Click(Screen.NextPageButton);
        Run(0.5f);
        PressCard(Tomahawk);
        // A weapon sold for gems shows its price where others show their card count. 1000 less 150
        // leaves the 850 checked below.
        Assert.Equal("150", Card(Tomahawk).DynamicText.Text.Value);
        this.Click(Options.ButtonBuy);
        Run(0.5f);
        Assert.Equal((850, true), (CurrencySystem.Gems, WeaponSystem.Weapons[Tomahawk].IsUnlocked));

        Restart();
        AwaitHome();
        Assert.Equal((2, Swordfish, 850), (WeaponSystem.Weapons[Swordfish].Level, WeaponSystem.GetSlotWeapon(1), CurrencySystem.Gems));
        Assert.True(WeaponSystem.Weapons[Tomahawk].IsUnlocked);
    }

    [Fact]
    public void PuttingTheCardDownWhileASlotIsToBeChosenEndsTheChoiceAndTakesTheWaitingCardAway()
    {
        BootToHome(SaveAt(16));
        foreach (int weapon in new[] { Baguette, MelonAxe, Swordfish })
            WeaponSystem.UnlockWeapon(weapon, SourceType.Free, "test", showDialog: false, debug: true);
        WeaponSystem.EquipWeaponToSlot(0, Baguette);
        WeaponSystem.EquipWeaponToSlot(1, MelonAxe);
        OpenScreen();
        var slots = Screen.WeaponCardSlots;

        // Beside its buttons, and with its panel's button.
        foreach (var putDown in new[] { Options.Node, Options.Node.FindNamed("Info")! })
        {
            // Each pass begins a new choice, so both ways of putting the card down start from the
            // same state.
            PressCard(Swordfish);
            this.Click(Options.ButtonEquip);
            Run(0.5f);
            Assert.True(Screen.EquippableCard.Node.IsActive);

            this.Click(putDown);
            Run(0.5f);

            // -1 stands for no waiting weapon. A leftover id could be equipped by the next tap on
            // a slot.
            Assert.Equal((false, -1), (slots.SelectingWeapon, slots.SelectingWeaponId));
            Assert.Equal((false, false), (Screen.SelectWeaponText.IsActive, Screen.EquippableCard.Node.IsActive));
            // The Info button opens the panel, which hides the cards; the press beside the buttons
            // does not. The comparison holds for both: the cards are hidden exactly when the panel
            // is open.
            Assert.Equal(Screen.WeaponInfo.Node.ActiveSelf, !Screen.ScrollViewHolder.IsActive);
            Screen.WeaponInfo.Close();
            Assert.Equal((true, true, true), (Screen.ScrollViewHolder.IsActive, Screen.PageIndicator.Node.IsActive, Screen.NextPageButton.Interactive));
            // With the choice ended, a tap on a slot must no longer equip anything.
            this.Click(slots.WeaponSlots[1]);
            Assert.Equal((Baguette, MelonAxe), (WeaponSystem.GetSlotWeapon(0), WeaponSystem.GetSlotWeapon(1)));
            // Closes what the tap on the slot may have opened, so that the next pass finds the
            // cards uncovered.
            Screen.WeaponInfo.Close();
        }
    }

    [Fact]
    public void TheEquippedBadgePopsUpEachTimeTheCardIsLifted()
    {
        BootToHome(SaveAt(16, coins: 0));
        WeaponSystem.UnlockWeapon(Swordfish, SourceType.Free, "test", showDialog: false, debug: true);
        WeaponSystem.EquipWeaponToSlot(0, Swordfish);
        OpenScreen();
        var badge = Options.EquippedTextObject;
        // The second lift matters: a badge left at full size by the first would no longer pop up.
        foreach (int lift in (int[])[1, 2])
        {
            if (Options.Node.IsActive)
                this.Click(Options);
            Screen.ScrollView.Offset = 0;
            Step();
            this.Click(Card(Swordfish).Node.FindBelow<Button>()!);
            // Checked right after the press. The badge must already be active but still below 0.8
            // of its size, and reach 1 within half a second.
            Assert.True(badge.IsActive);
            Assert.True(badge.LocalScale.X < 0.8f, $"Lift {lift}: the badge is at {badge.LocalScale.X}");
            Run(0.5f);
            Assert.Equal(1, badge.LocalScale.X, 0.001f);
        }
    }

    [Fact]
    public void PagesWrapAroundAndLeavingDuringASlideGivesTheArrowsBack()
    {
        BootToHome(SaveAt(16));
        OpenScreen();
        Assert.Equal("Blades", Screen.WeaponTypeName.Value);

        this.Click(Screen.PreviousPageButton);
        // The arrows are off while a page slides, so a second press cannot start another slide.
        Assert.False(Screen.NextPageButton.Interactive);
        // Closes the screen in the middle of the slide, when nothing is left to finish it and turn
        // the arrows on.
        PressTab(DialogNavigation.LoadoutTab);
        OpenScreen();
        // The interrupted turn leaves nothing behind: the first page is back, and the arrows and
        // scroll bar work.
        Assert.Equal((0, true, true), (Screen.PageId, Screen.NextPageButton.Interactive, Screen.ScrollBar.IsInteractive));

        this.Click(Screen.PreviousPageButton);
        Run(0.5f);
        // Going back from page 0 leads to page 7, the other end.
        Assert.Equal((7, "Shotguns"), (Screen.PageId, Screen.WeaponTypeName.Value));
        // Distinct and Order reduce the pages to [false, true], since false sorts first. That
        // proves at least one page on show and at least one hidden, not how many.
        Assert.Equal([false, true], Screen.Pages.Select(page => page.Node.IsActive).Distinct().Order());
        // The order on the page is the order of the sibling indices, not that of the WeaponCards
        // list.
        Assert.Equal(new[] { Rarity.Uncommon, Rarity.Rare, Rarity.Legendary }, Screen.Pages[7].WeaponCards.OrderBy(card => card.Node.SiblingIndex).Select(card => card.Rarity));
    }

    [Fact]
    public void TheOpeningPutsDownACardPressedInItsFirstFrameAndAFirstRowCardDipsThePageBeforeItSpringsBack()
    {
        BootToHome(SaveAt(16));
        ((DialogNavigation)Dialogs.DialogNavigation).NavigateTo(Dialogs.DialogLoadout);
        // Taken by sibling index, so that it is the card at the top of the page.
        var first = Screen.Pages[0].WeaponCards.MinBy(card => card.Node.SiblingIndex)!;
        // No time has run since the screen was opened, so this press falls into its first frame.
        // The opening then finishes and has to put the card down.
        first.CardClicked();
        Assert.True(Options.Node.IsActive);
        Run(0.2f);
        Assert.False(Options.Node.IsActive);
        Run(1);

        first.CardClicked();
        // Keeps the lowest offset seen in 12 frames. A negative offset lies beyond the top of the
        // page, where a card in the first row can be lifted to for a moment but not left.
        float deepest = 0;
        for (int frame = 0; frame < 12; frame++)
        {
            Step();
            deepest = MathF.Min(deepest, Screen.ScrollView.Offset);
            // The lifted card must stay on the card it came from in every frame, while the page
            // moves under it.
            Assert.Equal(first.Position, Options.Position);
        }

        Assert.True(deepest < -50, $"The page went no higher than {deepest}.");
        Run(1);
        // The page springs back, since an offset below 0 is not a place to rest.
        Assert.Equal(0, Screen.ScrollView.Offset, 0.5f);
    }

    [Fact]
    public void ABuffReadsWithAPointWhereverAndShowsNoNextValueOnceTheWeaponCannotGrow()
    {
        BootToHome(SaveAt(16, coins: 100_000));
        // German writes a decimal comma, so a value formatted by the current culture would fail
        // the pattern below.
        using var culture = new CultureScope("de-DE");
        var weapon = GameDatabase.Global.Weapons[Baguette];
        var damage = weapon.ActiveBuffs[0];
        WeaponSystem.UnlockWeapon(Baguette, SourceType.Free, "test", showDialog: false, debug: true);
        WeaponSystem.Weapons[Baguette].Level = 3;
        float increment = WeaponSystem.GetBuffIncrement(weapon, damage.Type);
        // Level 1 gives the base effect, so level 3 adds two increments. With true the method
        // returns the increment alone, which is what the next level adds.
        Assert.Equal(damage.BaseEffect + 2 * increment, BuffLine.GetBuffValue(weapon, damage, false), 0.001f);
        Assert.Equal(increment, BuffLine.GetBuffValue(weapon, damage, true), 0.001f);
        Assert.Matches(@"^\+\d+\.\d\d%$", BuffLine.DisplayBuffValue(weapon, damage, false));

        Screen.WeaponInfo.OpenWeaponInfo(Baguette);
        var line = Screen.WeaponInfo.WeaponBuffs[0];
        Assert.True(line.UpgradeHolder.ActiveSelf);
        Assert.DoesNotContain(',', line.UpgradePercentage.Value);
        // Lines beyond the buffs in use stay hidden.
        Assert.False(Screen.WeaponInfo.WeaponBuffs[1].Node.ActiveSelf);

        // At the highest level there is no next value, so the open panel must drop that part when
        // it redraws.
        WeaponSystem.MaxAllWeaponLevels();
        Screen.WeaponInfo.UpdateUI();
        Assert.False(line.UpgradeHolder.ActiveSelf);
    }

    /// <summary>
    /// Searches all pages. Single throws if no card or more than one has the id, so an id must
    /// appear exactly once.
    /// </summary>
    private static WeaponCard Card(int weaponId) =>
        Screen.Pages.SelectMany(page => page.WeaponCards).Single(card => card.Id == weaponId);

    /// <summary>Unlocks a weapon whose cards are enough, and dismisses the pop-up that says so.</summary>
    private void UnlockOnItsPage(int weaponId)
    {
        PressCard(weaponId);
        this.Click(Options.ButtonUnlockBtn);
        AwaitShown(Dialogs.DialogWeaponUnlocked);
        this.Click(Dialogs.DialogWeaponUnlocked.Button);
        Run(1);
    }

    private void OpenScreen() => PressTab(DialogNavigation.LoadoutTab);

    /// <summary>
    /// Lifts the card of a weapon on the page in view. Another card may still be lifted, so that
    /// one is put down first and checked to be gone.
    /// </summary>
    private void PressCard(int weaponId)
    {
        var card = Card(weaponId);

        // A press on the lifted card, beside its buttons, puts it down.
        if (Options.Node.IsActive)
            this.Click(Options);
        Assert.False(Options.Node.IsActive);
        // Lifting a card can move the page, so the page returns to the top and gets one step to
        // settle before the press aims at the card.
        Screen.ScrollView.Offset = 0;
        Step();
        this.Click(card.Node.FindBelow<Button>()!);
        Run(0.3f);
    }

    /// <summary>
    /// The wait covers the fade of the page. The same press opens a closed tab or closes an open
    /// one.
    /// </summary>
    private void PressTab(int index)
    {
        this.Click(((DialogNavigation)Dialogs.DialogNavigation).NavigationButtons[index].Node.FindBelow<Button>()!);
        Run(1);
    }
}
