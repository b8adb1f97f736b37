/*
 * Tests the dialogs that announce a new weapon slot, weapon or fighter. A save is prepared first,
 * then the game is booted to the home screen, the announcement comes up by itself or is opened
 * directly, and its button is pressed. The checks look past the dialog to what it changed: the
 * slots, the previewed card and whether it comes back after a restart.
 */
namespace LunchPunch.Tests.Menus;

public sealed class AnnouncementTests : GameRun
{
    private static DialogWeaponUnlocked NewWeapon => Dialogs.DialogWeaponUnlocked;

    [Fact]
    public void ANewSlotIsAnnouncedUntilItsAnnouncementLeadsToTheLoadoutAndThenNeverAgain()
    {
        var save = SaveAt(14);
        save.WeaponSlots = [new(), new(), new()];
        BootToHome(save);
        var announcement = Dialogs.DialogWeaponSlotUnlocked;
        Assert.True(IsShown(announcement));
        Assert.Equal("NEW WEAPON SLOT UNLOCKED!", announcement.Header.Value);

        this.Click(announcement.Node.FindNamed("Go")!);
        Run(1);
        Assert.True(Dialogs.DialogLoadout.Node.IsActive);
        Assert.False(WeaponSystem.NewSlotUnlocked());

        // Killed rather than quit, so the slot's announcement must already have been saved as
        // seen.
        Restart(killed: true);
        AwaitHome();
        Assert.False(announcement.Node.IsActive);
    }

    /// <summary>
    /// An id of 0 is an empty slot. From 2, 0 the new weapon 7 goes into the second slot, giving 2,
    /// 7; from 2, 3 none is empty, so it replaces the first, giving 7, 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 0 }, new[] { 2, 7 })]
    [InlineData(new[] { 2, 3 }, new[] { 7, 3 })]
    public void AConfirmedWeaponTakesTheFirstEmptyOpenSlotOrElseTheFirstSlot(int[] before, int[] after)
    {
        var save = SaveAt(15);
        save.WeaponSlots = [.. before.Select(id => new SavedWeaponSlot { EquipedWeaponId = id, SlotUnlockShowed = true })];
        BootToHome(save);

        WeaponSystem.UnlockWeapon(7, SourceType.Free, "test");
        AwaitShown(NewWeapon);
        Assert.True(NewWeapon.NotNowButton.IsActive);
        // Cleared so that the check at the end passes only if confirming sets it.
        WeaponCard.LastClickedID = 0;
        this.Click(NewWeapon.Button);
        Run(1);

        Assert.Equal(after, new[] { WeaponSystem.GetSlotWeapon(0), WeaponSystem.GetSlotWeapon(1) });
        Assert.False(NewWeapon.Node.IsActive);

        // Previewed even away from the weapons: the first slot's weapon is the one the screen will show.
        Assert.Equal(after[0], WeaponCard.LastClickedID);
        Assert.False(Dialogs.WeaponCategory.CardOptions.Node.IsActive);
    }

    [Fact]
    public void TheFirstWeaponCannotBeTurnedDownAndOnlyTheLatestAnnouncementsActionRuns()
    {
        BootToHome(SaveAt(3));
        List<string> ran = [];

        NewWeapon.OpenSpecificWeapon(5, () => ran.Add("fifth"));
        // Opened again before any time has run, so this call's action must replace the fifth
        // weapon's, not join it.
        NewWeapon.OpenSpecificWeapon(1, () => ran.Add("first"));
        Run(3);
        Assert.False(NewWeapon.NotNowButton.IsActive);

        this.Click(NewWeapon.Button);
        Assert.Equal(["first"], ran);
    }

    [Fact]
    public void TheBackKeyLeavesANewFighterOnTheScreen()
    {
        BootToHome(SaveAt(3));
        var fighter = Dialogs.DialogFighterUnlocked;
        fighter.SetFighter(FighterSystem.Fighters[2]);
        fighter.Open();
        Run(1);

        PressKey(Key.Escape);
        Run(1);

        Assert.True(IsShown(fighter));
    }
}
