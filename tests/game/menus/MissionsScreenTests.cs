/*
 * Checks the missions screen: when a row can be claimed, how a claim opens the locks, and how the
 * screen behaves inside the sequence after a won level. Progress is made by raising a mission's
 * trigger directly, and the rows are then opened through OpenMissions, which also waits for their
 * animations. Claiming leads into the lootbox dialog, so two tests act in the middle of that
 * handover, one with a kill and one with a new set of missions. The last two tests compare closing
 * the screen during a win with closing it from home.
 */
namespace LunchPunch.Tests.Menus;

public sealed class MissionsScreenTests : GameRun
{
    private static DialogMissions Missions => Dialogs.DialogMissions;

    private static Mission Low => GameDatabase.Global.Missions[MissionSystem.LowTierMissionIndex];

    private static Mission Max => GameDatabase.Global.Missions[MissionSystem.MaxTierMissionIndex];

    [Fact]
    public void ARowOneShortOfItsGoalIsNotClaimableAndAFullOneIs()
    {
        // One short of a long goal fills the bar to within a hair of its end.
        BootToHome(SaveAt(6));
        int goal = Max.MissionRequirement();
        // The goal must be long for this test to mean anything: at 100, one short is 99 percent,
        // which a loose comparison could take for full.
        Assert.True(goal >= 100);
        MissionSystem.IncreaseTrigger(Max.TriggerString, goal - 1);
        // The last seen count is set one below the present one, which leaves the row a single step
        // to catch up on when it opens.
        MissionSystem.MaxTierLastSeen = goal - 2;
        OpenMissions();
        var row = Missions.WidgetMissions[2];
        Assert.False(row.ButtonClaim.Node.IsActive);
        // The button is hidden, so the claim is called directly to show that the method refuses by
        // itself.
        row.ClaimMissionReward();
        Assert.False(MissionSystem.MaxTierMissionClaimed);

        // The count is now goal + 4, yet the text below must stop at the goal.
        MissionSystem.IncreaseTrigger(Max.TriggerString, 5);
        Missions.SetMissionsDialogVisuals();
        Run(1.5f);
        Assert.True(row.ButtonClaim.Node.IsActive && row.ButtonClaim.Interactive);
        Assert.Equal($"{goal}/{goal}", row.MissionProgressBar.ProgressBarText!.Value);
    }

    [Fact]
    public void ClaimingTheMaxTierFirstOpensTheFirstLockAndAQuitBeforeTheBoxLosesAndDoublesNothing()
    {
        BootToHome(SaveAt(6, gems: 10));
        MissionSystem.IncreaseTrigger(Max.TriggerString, 1000);
        OpenMissions();
        this.Click(Missions.WidgetMissions[2].ButtonClaim);
        // The claim is recorded before the box is finished, and the kill comes while its cards are
        // still waiting to be opened.
        RunUntil(() => Dialogs.DialogLootbox.ChestButton.Node.IsActive, what: "the reward box");
        int cards = WeaponSystem.Weapons.Sum(weapon => weapon.CollectedCards);
        Run(0.2f);

        Restart(killed: true);
        AwaitHome();
        Assert.True(MissionSystem.MaxTierMissionClaimed);
        // The 10 gems and the 3 of the box make 13, and the cards equal those counted before the
        // kill.
        Assert.Equal((13, cards), (CurrencySystem.Gems, WeaponSystem.Weapons.Sum(weapon => weapon.CollectedCards)));
        OpenMissions();
        // Locks open in the order of the claims and not by row: the third row was claimed first,
        // so the first lock opens and the third stays shut.
        Assert.Equal(LockWidget.LockState.Unlocked, Missions.Locks[0].State);
        Assert.Equal(LockWidget.LockState.Locked, Missions.Locks[2].State);
    }

    [Fact]
    public void ANewSetDuringTheKeysFlightOpensNoLock()
    {
        BootToHome(SaveAt(6));
        MissionSystem.IncreaseTrigger(Low.TriggerString, 1000);
        OpenMissions();
        this.Click(Missions.WidgetMissions[0].ButtonClaim);
        RunUntil(() => Dialogs.DialogLootbox.ChestButton.Node.IsActive, what: "the reward box");
        Dialogs.DialogLootbox.ClaimReward();
        Run(0.05f);
        // Only 0.05 seconds have passed since the box was claimed, so the key is still on its way.
        // The new set must make its arrival count for nothing.
        MissionSystem.RefreshMissions();
        Run(1);
        Assert.All(Missions.Locks, lockWidget => Assert.Equal(LockWidget.LockState.Locked, lockWidget.State));
    }

    [Fact]
    public void InsideTheWinSequenceOnlyItsOwnButtonShowsAndTheSlotAnnouncementWaits()
    {
        var save = SaveAt(6);
        save.WeaponSlots[1] = new SavedWeaponSlot();
        BootToHome(save, """{"game_settings":{"EnableMissionUI":1}}""");
        // The mode is set before opening and the navigation tab is bypassed, as the win sequence
        // shows this dialog by itself.
        Missions.SetupForWinSequence(true);
        OpenMissions(tab: false);
        Assert.False(Missions.PrimaryCloseButton.IsActive || Missions.PrimaryCloseButtonBottom.IsActive);
        Assert.True(Missions.SecondaryCloseButton.IsActive);

        this.Click(Missions.SecondaryCloseButton.Get<Button>()!);
        Run(1);
        Assert.Equal(DialogMissions.WinSequenceResult, Missions.Result);
        Assert.False(Dialogs.DialogWeaponSlotUnlocked.Node.IsActive);
        // The dialog is closed by now, so the buttons' own flags are read and not whether they are
        // visible. They must be back on for the next ordinary opening.
        Assert.True(Missions.PrimaryCloseButton.ActiveSelf && Missions.PrimaryCloseButtonBottom.ActiveSelf);
    }

    [Fact]
    public void TheStarterIsShownWhenTheMissionsCloseBackHomeAndNotBehindTheWonDialog()
    {
        BootToHome(SaveAt(6), """{"game_settings":{"EnableMissionUI":1}}""");
        // These cards make the starter weapon worth showing, so the loadout has a reason to open
        // and the test can tell when it must not.
        WeaponSystem.IncreaseWeaponCards(WeaponSystem.StarterWeaponId, 100);
        StartLevel();
        Flow.WinInstantly();
        AwaitShown(Missions);

        this.Click(Missions.SecondaryCloseButton.Get<Button>()!);
        AwaitShown(Dialogs.DialogGameWon);
        Run(1);
        Assert.False(Dialogs.DialogLoadout.Node.IsActive);
        Dialogs.DialogGameWon.Close();
        // An ad may or may not come up on the way home, so the wait accepts either and the ad is
        // finished only if there is one.
        RunUntil(() => Ad is not null || Dialog.ActiveDialogs.Contains(Dialogs.DialogIntro), what: "the way home");
        if (Ad is not null)
            FinishAd();
        AwaitHome();
        Assert.False(Dialogs.DialogLoadout.Node.IsActive);

        // The same screen, now opened from its tab and closed by its primary button, has to lead
        // to the loadout with the starter weapon chosen.
        Dialogs.DialogNavigation.MissionsButtonPressed(DialogNavigation.MissionsTab);
        Run(1);
        this.Click(Missions.PrimaryCloseButton);
        Run(1);
        Assert.True(IsShown(Dialogs.DialogLoadout));
        Assert.Equal(WeaponSystem.StarterWeaponId, WeaponCard.LastClickedID);
    }

    /// <summary>
    /// Goes through the navigation as the tab does, or opens the dialog alone for the win sequence.
    /// The wait lets the rows finish moving before they are read.
    /// </summary>
    private void OpenMissions(bool tab = true)
    {
        if (tab)
            Dialogs.DialogNavigation.NavigateTo(Missions);
        else
            Missions.Open();
        Run(1.5f);
    }
}
