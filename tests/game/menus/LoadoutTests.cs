/*
 * Plays through the loadout screen as a player would: buying, upgrading, equipping and previewing
 * pets and trinkets, with a few checks on weapon panels. Each test boots from a prepared save,
 * opens a category, presses a card and goes on through the card's options or its info panel. The
 * helpers build on each other in that order: OpenInfo needs Press, and Press needs the category
 * that OpenCategory made active. Results are read both from the widgets and from the manager's
 * records, and changes made straight to those records have to come before the panel is opened or
 * redrawn.
 */
using static LunchPunch.Content.Companions;

namespace LunchPunch.Tests.Menus;

public sealed class LoadoutTests : GameRun
{
    private static DialogLoadout Loadout => Dialogs.DialogLoadout;

    private static LoadoutManager Manager => LoadoutManager.Inst!;

    private static LoadoutCardOptions Options => Loadout.LoadoutCardOptions;

    private static LoadoutInfo Info => Loadout.LoadoutInfo;

    [Fact]
    public void APetAndATrinketBoughtForGemsAreEquippedGoIntoTheFightAndSurviveARestart()
    {
        BootToHome(SaveAt(20, gems: 1000));
        OpenCategory(DialogLoadout.PetsCategory);
        var card = Press(SushiCat);
        Assert.Equal(("120", true), (card.FlexibleText.Text.Value, card.ImageLock.Node.IsActive));
        Assert.Equal(Vector3.One, card.Node.FindBelow<Button>()!.Node.LocalScale);
        Assert.Contains(Manager.PreviewedEquipables, pet => pet.Id == SushiCat);

        this.Click(Options.BuyButton);
        ConfirmAnnouncement();
        // The card showed a price of 120, so 1000 gems become 880. Buying also equips the pet,
        // with no press on the equip button.
        Assert.Equal((880, true, LoadoutManager.PetSlot), (CurrencySystem.Gems, Manager.IsLoadoutEquipped(SushiCat), Manager.GetDataById(SushiCat)!.EquippedSlot));
        Assert.Equal(SushiCat, Loadout.Pets.LoadoutSlots[0].EquippedLoadoutId);
        Assert.Equal("OWNED", card.FlexibleText.Text.Value);

        OpenCategory(DialogLoadout.TrinketsCategory);
        Press(FortuneCookie);
        this.Click(Options.BuyButton);
        ConfirmAnnouncement();
        // The trinket costs 50, which takes 880 down to 830, and with both trinket slots empty it
        // lands in the first.
        Assert.Equal((830, LoadoutManager.FirstTrinketSlot), (CurrencySystem.Gems, Manager.GetDataById(FortuneCookie)!.EquippedSlot));

        PressLoadoutTab();
        StartLevel();
        Assert.Equal([SushiCat, FortuneCookie], InTheFight());

        // The second half repeats the checks on what was loaded again, so both the purchase and
        // the equipped state must have reached the save.
        Restart();
        AwaitHome();
        Assert.Equal((830, true, true), (CurrencySystem.Gems, Manager.IsLoadoutEquipped(SushiCat), Manager.IsLoadoutEquipped(FortuneCookie)));
        StartLevel();
        Assert.Equal([SushiCat, FortuneCookie], InTheFight());
    }

    [Fact]
    public void TooFewGemsCardsOrCoinsSayWhatIsShortAndChangeNothing()
    {
        // The three shortages are prepared together: 100 gems are too few for the piglet, the dog
        // gets its cards but no coins are given, and the honey pot has 3 cards and is still
        // locked.
        var save = WithCompanions(SaveAt(20, gems: 100), WienerDog);
        save.LoadoutData.Equipables.Add(new EquipableData { Id = HoneyPot, CollectedCards = 3 });
        BootToHome(save);
        // Exactly the needed cards are given, so that coins are the only thing missing when the
        // upgrade is pressed.
        Manager.GetDataById(WienerDog)!.CollectedCards = Manager.RequiredCardsToUpgrade(WienerDog);
        OpenCategory(DialogLoadout.PetsCategory);

        Press(DonutPiglet);
        this.Click(Options.BuyButton);
        AssertFails("Not enough gems!");
        Assert.Equal((100, false), (CurrencySystem.Gems, Manager.GetDataById(DonutPiglet)!.IsUnlocked));

        OpenInfo(WienerDog);
        Assert.Equal(InfoButtons.ButtonTypes.Upgrade, Info.Buttons.GetButtonType());
        this.Click(Info.Buttons.Buttons[0].Button);
        AssertFails("Not enough coins!");
        // Level 1 asks for 15 cards, and a refused upgrade must leave both the level and all 15 in
        // place.
        Assert.Equal((1, 15), (Manager.GetDataById(WienerDog)!.Level, Manager.GetDataById(WienerDog)!.CollectedCards));
        Info.Close();

        OpenCategory(DialogLoadout.TrinketsCategory);
        OpenInfo(HoneyPot);
        Assert.Equal(InfoButtons.ButtonTypes.Unlock, Info.Buttons.GetButtonType());
        // Each kind of offer has its own button in the array: these tests press 0 to upgrade, 1 to
        // pay gems, and 2 for the card unlock and the highest level.
        this.Click(Info.Buttons.Buttons[2].Button);
        AssertFails("Collect more cards to unlock!");
        Assert.Equal((false, 3), (Manager.GetDataById(HoneyPot)!.IsUnlocked, Manager.GetDataById(HoneyPot)!.CollectedCards));
    }

    [Fact]
    public void AnUpgradeInThePanelEmptiesTheBarAndCountsTheBuffUpOrKeepsTheBarFullWithCardsForMore()
    {
        BootToHome(WithCompanions(SaveAt(20, coins: 1_000_000), WienerDog));
        var record = Manager.GetDataById(WienerDog)!;
        record.CollectedCards = Manager.RequiredCardsToUpgrade(WienerDog);
        OpenCategory(DialogLoadout.PetsCategory);
        OpenInfo(WienerDog);
        var buff = Info.WeaponBuffs[0];
        string before = buff.Percentage.Value;
        int discharged = 0;
        // The bar reports an upgrade in one of two ways, discharged or instant. Counting both
        // shows which way was taken and that it was taken once.
        Info.ProgressBar.OnDischarged += () => discharged++;

        this.Click(Info.Buttons.Buttons[0].Button);
        // The record changes with the press itself, while the bar and the buff text are only
        // checked after two more seconds of animation.
        Assert.Equal((2, 0), (record.Level, record.CollectedCards));
        Run(2);
        Assert.Equal((1, 0f), (discharged, Info.ProgressBar.LevelSlider.Value));
        Assert.NotEqual(before, buff.Percentage.Value);
        Assert.Equal("0/20", Info.ProgressBar.CollectedCardsText.Value);

        int instant = 0;
        Info.ProgressBar.OnInstantUpgrade += () => instant++;
        // Level 2 asks for 20 cards, as the bar's text has just shown, so 100 pay for it with many
        // left over and the bar has no reason to empty.
        record.CollectedCards = 100;
        // The record was written directly, so the view is redrawn by hand before its button is
        // pressed again.
        Loadout.UpdateView();
        this.Click(Info.Buttons.Buttons[0].Button);
        Run(2);
        // The discharge count is still 1 from the first upgrade, which proves that the second one
        // took only the instant way.
        Assert.Equal((3, 1, 1), (record.Level, instant, discharged));
        Assert.Equal(1f, Info.ProgressBar.LevelSlider.Value);

        OpenCategory(DialogLoadout.WeaponsCategory);
        Assert.False(Info.Node.ActiveSelf);
    }

    [Fact]
    public void AGiftedPetIsAnnouncedAndConfirmingItOpensThePetsWithItEquipped()
    {
        BootToHome(SaveAt(5));
        // The reward is granted without any shop or box. Confirming its announcement is what leads
        // to the pets page, so the test never opens the loadout itself.
        new LoadoutReward { EquipableConfig = Manager.GetConfigById(WienerDog)! }.GrantReward();
        ConfirmAnnouncement();
        Assert.Equal((true, DialogLoadout.PetsCategory), (Loadout.Node.IsActive, Loadout.ActiveCategory));
        Assert.Equal((true, WienerDog), (Manager.IsLoadoutEquipped(WienerDog), Loadout.Pets.LoadoutSlots[0].EquippedLoadoutId));
        Assert.Equal([WienerDog], InTheFight());
    }

    [Fact]
    public void ThePanelsModelTurnsByItselfFollowsADragAndTurnsOnByItselfAfterIt()
    {
        BootToHome(WithCompanions(SaveAt(20), WienerDog));
        OpenCategory(DialogLoadout.PetsCategory);
        OpenInfo(WienerDog);
        var preview = Info.LoadoutPreview;
        Assert.Equal(1, Info.LoadoutHolder.ChildCount);
        float turning = preview.Yaw;
        Run(1);
        // The model turns by 35 degrees in one second, and the tolerance of 1 absorbs the size of
        // the frames.
        Assert.Equal(turning + 35, preview.Yaw, 1f);

        // The finger moves 30 to the right and stays down, so the model must stand still at the
        // dragged angle until the release below.
        Hold(new Vector2(200, 300), new Vector2(210, 300), new Vector2(230, 300));
        float held = preview.Yaw;
        Assert.False(preview.Autorotate);
        Run(0.5f);
        Assert.Equal(held, preview.Yaw);
        Input.Release(new Vector2(230, 300));
        Step();
        Assert.True(preview.Autorotate);
        // The angle before the drag was about turning + 35. Dragging 30 to the right must have
        // lowered it by 10 to 20.
        Assert.InRange(turning + 35 - held, 10, 20);
    }

    [Fact]
    public void WithBothTrinketSlotsFullTheCardWaitsForATapOnASlotAndCancellingPutsItBack()
    {
        // The dog takes the pet slot and the two trinkets fill both trinket slots. The egg is then
        // made usable through its record alone, so it is owned but not equipped.
        BootToHome(WithCompanions(SaveAt(20), WienerDog, FortuneCookie, HoneyPot));
        (Manager.GetDataById(GoldenEgg)!.IsUnlocked, Manager.GetDataById(GoldenEgg)!.Level) = (true, 1);
        OpenCategory(DialogLoadout.TrinketsCategory);
        var slots = Loadout.Trinkets.LoadoutSlots;

        // With nothing chosen a slot does nothing.
        this.Click(slots[1]);
        Assert.Equal((FortuneCookie, HoneyPot), (slots[0].EquippedLoadoutId, slots[1].EquippedLoadoutId));

        Press(GoldenEgg);
        this.Click(Options.EquipButton);
        // With no free slot the press on equip does not equip yet. The card is lifted out, and the
        // cancel button appears along with it.
        Run(0.5f);
        Assert.True(Loadout.EquipableLoadoutCard.Node.IsActive);
        Assert.True(Loadout.CancelEquipButton.IsActive);
        this.Click(Loadout.CancelEquipButton.FindNamed("loadout_cancel")!);
        Assert.Equal((false, false), (Loadout.EquipableLoadoutCard.Node.IsActive, Loadout.CancelEquipButton.IsActive));
        // A tap on a slot after cancelling must change nothing, which shows that the lifted card
        // is really forgotten and not just hidden.
        this.Click(slots[1]);
        Run(0.5f);
        Assert.Equal(HoneyPot, slots[1].EquippedLoadoutId);

        Press(GoldenEgg);
        this.Click(Options.EquipButton);
        Run(0.5f);
        this.Click(slots[1]);
        Run(1);
        Assert.Equal((GoldenEgg, false), (slots[1].EquippedLoadoutId, Manager.IsLoadoutEquipped(HoneyPot)));
        Assert.Equal(LoadoutManager.SecondTrinketSlot, Manager.GetDataById(GoldenEgg)!.EquippedSlot);
        Assert.False(Loadout.EquipableLoadoutCard.Node.IsActive);
        // The ids are sorted, so the expected order follows their values and not the slots. The
        // replaced honey pot has to be gone from the list.
        Assert.Equal([WienerDog, FortuneCookie, GoldenEgg], Manager.CurrentEquipables.Select(item => item.Id).Order());
    }

    [Fact]
    public void ATrinketPressedWhileOnlyTheSecondSlotHoldsOneStandsInItsPlace()
    {
        var save = WithCompanions(SaveAt(30), WienerDog);
        // The record is written by hand to get a second slot that is filled while the first stays
        // empty.
        save.LoadoutData.Equipables.Add(new EquipableData
        {
            Id = HoneyPot,
            Level = 1,
            IsUnlocked = true,
            IsEquipped = true,
            EquippedSlot = LoadoutManager.SecondTrinketSlot,
        });
        BootToHome(save);
        OpenCategory(DialogLoadout.TrinketsCategory);
        // The worn trinket is fetched before the press, because the test follows the same object
        // while the preview takes over its place.
        var honeyPot = Manager.CurrentEquipables.OfType<Trinket>().Single();

        Press(GoldenEgg);

        var preview = (Trinket)Manager.PreviewedEquipables.Single();
        // The worn trinket is only hidden and keeps its place, 1, which is the second when
        // counting from 0. The preview has to stand there too, and not in the empty first place.
        Assert.Equal((false, 1), (honeyPot.Node.ActiveSelf, honeyPot.Place));
        Assert.Equal(honeyPot.Place, preview.Place);
    }

    [Fact]
    public void LockedLegendariesAreSoldInTheirPanelsAndTheHighestLevelAsksForNothingMore()
    {
        BootToHome(WithCompanions(SaveAt(20, gems: 1000), FortuneCookie));
        OpenCategory(DialogLoadout.PetsCategory);
        OpenInfo(ChilliDragon);
        Assert.Equal(InfoButtons.ButtonTypes.UnlockWithGems, Info.Buttons.GetButtonType());
        Assert.Equal("350", Info.Buttons.Buttons[1].FlexText.Text.Value);
        this.Click(Info.Buttons.Buttons[1].Button);
        ConfirmAnnouncement();
        // The price of 350 leaves 650 of the 1000 gems. The save holds no pet, so the dragon goes
        // straight into the free slot.
        Assert.Equal((650, true), (CurrencySystem.Gems, Manager.IsLoadoutEquipped(ChilliDragon)));

        Info.Close();
        OpenCategory(DialogLoadout.WeaponsCategory);
        var weapons = Dialogs.WeaponCategory;
        int legendary = GameDatabase.Global.Weapons.First(weapon => weapon.Rarity == Rarity.Legendary).Index;
        weapons.WeaponInfo.OpenWeaponInfo(legendary);
        Assert.Equal(InfoButtons.ButtonTypes.UnlockWithGems, weapons.WeaponInfo.Buttons.GetButtonType());
        weapons.WeaponInfo.Close();

        // Weapon 1 is unlocked without its dialog, which would otherwise lie over the panel, and
        // must be owned before all levels are raised to the maximum.
        WeaponSystem.UnlockWeapon(1, SourceType.Free, "test", showDialog: false, debug: true);
        WeaponSystem.MaxAllWeaponLevels();
        weapons.WeaponInfo.OpenWeaponInfo(1);
        this.Click(weapons.WeaponInfo.Buttons.Buttons[2].Button);
        Run(0.5f);
        // Failure texts are found 0.3 seconds after a press elsewhere in these tests, so an empty
        // layer after 0.5 means that the press on a finished weapon was ignored.
        Assert.Empty(Flow.UIFxGroup.FindAllBelow<ScrollingFail>());
        weapons.WeaponInfo.Close();

        OpenCategory(DialogLoadout.TrinketsCategory);
        // The level is set before the panel opens, so the panel reads it while it draws itself.
        Manager.GetDataById(FortuneCookie)!.Level = Balance.Config.MaxWeaponUpgradeLevel;
        OpenInfo(FortuneCookie);
        Assert.Equal(InfoButtons.ButtonTypes.MaxLevel, Info.Buttons.GetButtonType());
        Assert.False(Info.WeaponBuffs[0].UpgradeHolder.ActiveSelf);
        this.Click(Info.Buttons.Buttons[2].Button);
        Run(0.5f);
        Assert.Empty(Flow.UIFxGroup.FindAllBelow<ScrollingFail>());
    }

    [Fact]
    public void AClosedRewardRedrawsTheUnopenedWeaponPanelWithoutAGroupIcon()
    {
        BootToHome(SaveAt(8));
        var panel = Dialogs.WeaponCategory.WeaponInfo;
        Dialogs.DialogRewardClaimed.SetUpDialog(10, isGems: false);
        Dialogs.DialogRewardClaimed.Open();
        Run(1);
        Dialogs.DialogRewardClaimed.Close();
        Run(1);
        // The weapon panel was never opened and still has id 0. Closing the reward dialog must
        // neither choose a weapon for it nor switch its icon on.
        Assert.Equal((0, false), (panel.WeaponId, panel.WeaponTypeImage.Node.ActiveSelf));
    }

    /// <summary>
    /// Gives the sorted ids of the equipped items that are alive and visible, so an item that is
    /// equipped in the records but has no standing model is left out.
    /// </summary>
    private static int[] InTheFight() =>
        [.. Manager.CurrentEquipables.Where(item => item.IsAlive() && item.Node.IsActive).Select(item => item.Id).Order()];

    private void PressLoadoutTab()
    {
        this.Click(((DialogNavigation)Dialogs.DialogNavigation).NavigationButtons[DialogNavigation.LoadoutTab].Node.FindBelow<Button>()!);
        Run(1);
    }

    /// <summary>
    /// The tab is pressed only when the screen is closed, so the helper can be used again to change
    /// the category within an open loadout.
    /// </summary>
    private void OpenCategory(int category)
    {
        if (!Loadout.Node.IsActive)
            PressLoadoutTab();

        this.Click(Loadout.NavigationButtons[category]);
        Run(1);
    }

    /// <summary>
    /// Looks the card up on the active category's page, and Single throws when it is not there
    /// exactly once, so the right category must be open beforehand.
    /// </summary>
    private LoadoutCard Press(int id)
    {
        // Options left open by an earlier press are closed by a click on them first, so that the
        // check at the end speaks of this card's options.
        if (Options.Node.IsActive)
            this.Click(Options);
        var card = LoadoutCategory.ActiveCategory!.Page.Cards.Single(card => card.Id == id);
        this.Click(card.Node.FindBelow<Button>()!);
        Run(0.5f);
        Assert.True(Options.Node.IsActive);
        return card;
    }

    /// <summary>
    /// Opens the panel the way a player does, through the card's options, and checks the id so that
    /// a panel left over from another card is noticed.
    /// </summary>
    private void OpenInfo(int id)
    {
        Press(id);
        this.Click(Options.InfoButton);
        Run(0.5f);
        Assert.Equal(id, Info.LoadoutId);
    }

    /// <summary>
    /// Waits for the unlock dialog before clicking, since it may appear some time after the
    /// purchase or gift that caused it.
    /// </summary>
    private void ConfirmAnnouncement()
    {
        AwaitShown(Dialogs.DialogWeaponUnlocked);
        this.Click(Dialogs.DialogWeaponUnlocked.Button);
        Run(1);
    }

    /// <summary>
    /// Looks for the text among all failures on the layer, so an older one that is still scrolling
    /// does not disturb the check. The short wait gives the new one time to appear, and it must not
    /// be so long that the text is gone.
    /// </summary>
    private void AssertFails(string text)
    {
        Run(0.3f);
        Assert.Contains(Flow.UIFxGroup.FindAllBelow<ScrollingFail>(), fail => fail.MyText.Value == text);
    }
}
