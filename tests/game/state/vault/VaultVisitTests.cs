/*
 * Plays whole visits to the vault, from the level that leads into it to the return home, and
 * checks that keys, ads, prizes and the way out work together. Most tests prepare a save with
 * keys, win a level, enter with EnterVault, open chests and finish with AssertLeftOnce. The
 * counter _homeOpenings links those two helpers: EnterVault starts counting openings of the home
 * dialog and AssertLeftOnce expects exactly one. Waits between taps decide which openings overlap,
 * so their lengths matter.
 */
namespace LunchPunch.Tests.State;

public sealed class VaultVisitTests : GameRun
{
    private const string NoRewardedAds = """{"phone":{"rewarded_available":false}}""";

    // Six keys open every chest, and no chest but the last (which is sure to) gives a star.
    private const string StarOnlyInTheLastChest =
        """{"game_settings":{"GrantedVaultKeys":6,"ChanceToReceiveShardInChestFirst":0}}""";

    /// <summary>
    /// What the star from the last chests completes, as set up by ReadyForPrize.
    /// </summary>
    public enum Prize
    {
        None,
        Fighter,
        Gems,
    }

    /// <summary>
    /// Counts from 0 in each test, because xUnit creates a new instance of the class for every test
    /// case.
    /// </summary>
    private int _homeOpenings;

    [Fact]
    public void KeysFromALevelOpenTheVaultAndMoreKeysComeOnceForEachRowUntilAnAdIsLeft()
    {
        var save = SaveAt(2);
        (save.CollectedVaultKeys, save.NextVaultEnemyInterval) = (1, 1);
        BootToHome(save);
        StartLevel();
        FightUntil(() => IsShown(Dialogs.DialogGameWon));
        // One key came from the save and the second from the fight.
        Assert.Equal(2, Game.CollectedVaultKeys);

        EnterVault();
        // The saved keys are used up on entry; from here on the room's own keys count.
        Assert.Equal(0, Game.CollectedVaultKeys);
        Assert.Equal((true, true, false, false), OverlayLook());
        TapChest(0);
        TapChest(1);
        TapChest(2);
        Run(1);
        // Two keys open two chests, so the third tap does nothing.
        Assert.Equal([true, true, false], TheVault.Chestboxes.Take(3).Select(chest => chest.Opened));
        Assert.Equal((false, false, true, true), OverlayLook());

        this.Click(MoreKeysButton);
        FinishAd();
        // A whole ad gives two fresh keys, and the offer stays hidden until they are spent too.
        Assert.Equal(2, TheVault.Keys.Count(key => !key.InUse));
        Assert.False(MoreKeysButton.IsActive);
        OpenChestsWhileKeysLast();
        Run(1);

        this.Click(MoreKeysButton);
        SkipAd();
        AwaitHome();
        Run(4);
        AssertLeftOnce();
        // Two chests were opened with the first keys and two with those from the ad. The skipped
        // ad gave no more and ended the visit.
        Assert.Equal(4, TheVault.Chestboxes.Count(chest => chest.Opened));
    }

    [Fact]
    public void WithoutAnAdTheOfferDoesNothingAndTheWayOutLeadsHome()
    {
        var save = SaveAt(2);
        save.CollectedVaultKeys = 2;
        BootToHome(save, NoRewardedAds);
        StartLevel();
        Flow.WinInstantly();
        EnterVault();

        TapChest(4);
        Run(0.3f);
        TapChest(5);
        Run(1);
        // Taps the point on the screen where the offer can be reached, and fails with a clear
        // message if there is none, so that a missing button does not pass as an offer that does
        // nothing.
        Tap(UiClicks.ReachablePoint(MoreKeysButton) ?? throw new PlayFailure("The offer is not on the screen."));
        Run(3);
        Assert.True(Flow.VaultActive);
        Assert.Null(Ad);

        this.Click(VaultOverlay.ExitButton);
        AwaitHome();
        Run(4);
        AssertLeftOnce();
    }

    [Theory]
    [InlineData(Prize.None)]
    [InlineData(Prize.Fighter)]
    [InlineData(Prize.Gems)]
    public void TheLastChestsTappedTogetherLeaveOnceAndAfterTheMainRewardsDialog(Prize prize)
    {
        BootToHome(VaultDue(), StarOnlyInTheLastChest);
        ReadyForPrize(prize);
        StartLevel();
        Flow.WinInstantly();
        EnterVault();

        OpenAllButTwo();
        AssertOnlyClosedChestsShakeFor(seconds: 4);
        // No frame passes between these taps, so both last chests open together and each could try
        // to end the visit.
        TapChest(4);
        TapChest(5);
        if (prize == Prize.None)
        {
            AwaitHome();
            Run(4);
            AssertLeftOnce();
            return;
        }

        Dialog announcement = prize == Prize.Fighter ? Dialogs.DialogFighterUnlocked : Dialogs.DialogRewardClaimed;
        AwaitShown(announcement);
        int gems = CurrencySystem.Gems;
        // Waits long enough for the room to leave by itself; it must stay for as long as the
        // announcement is open.
        Run(4);
        Assert.True(Flow.VaultActive && IsShown(announcement));
        // A click on a chest that is already open must not make it shake behind the dialog.
        TheVault.Chestboxes[0].Click();
        Assert.False(TheVault.Chestboxes[0].Node.Get<ClipPlayer>()!.IsPlayingClip("Shake"));

        this.Click(announcement.Node.FindNamed(prize == Prize.Fighter ? "Equip" : "reward_collect")!);
        AwaitHome();
        Run(4);
        AssertLeftOnce();
        if (prize == Prize.Fighter)
            Assert.Equal((true, 1), (FighterSystem.Fighters[1].Unlocked, FighterSystem.CurrentFighterId));
        else
            Assert.Equal((gems + 100, 0), (CurrencySystem.Gems, Game.VaultStarsCollected));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingBeforeTheGemRewardIsHandedOverLosesAndDoublesNothing(bool killed)
    {
        BootToHome(VaultDue(), StarOnlyInTheLastChest);
        ReadyForPrize(Prize.Gems);
        StartLevel();
        Flow.WinInstantly();
        EnterVault();
        OpenAllButTwo();
        TapChest(4);
        Run(0.3f);
        TapChest(5);
        // Stops once the reward dialog is among the active ones but before anyone collects it, so
        // the 100 gems are still owed when the process ends.
        RunUntil(() => Ad is null && Dialog.ActiveDialogs.Contains(Dialogs.DialogRewardClaimed));
        int owed = CurrencySystem.Gems + 100;

        Restart(killed: killed);
        AwaitHome();
        Run(3);
        // A lost reward would show 100 gems fewer and a doubled one 100 more. The stars must be
        // back at 0 too, or they could pay again.
        Assert.Equal((owed, 0), (CurrencySystem.Gems, Game.VaultStarsCollected));
        Assert.True(FighterSystem.UnlockedAllFighters());
    }

    [Fact]
    public void GemsWonJustBeforeARefusedAdAreStillHandedOverAtHome()
    {
        var save = VaultDue();
        save.CollectedVaultKeys = 2;
        BootToHome(save, """{"game_settings":{"ChanceToReceiveShardInChestFirst":100}}""");
        ReadyForPrize(Prize.Gems);
        StartLevel();
        Flow.WinInstantly();
        EnterVault();

        TapChest(0);
        Run(0.3f);
        TapChest(1);
        // Leaves too little time for the prize from the first chest to be announced, so the
        // refused ad ends the visit with the gems still owed.
        Run(0.2f);
        int gems = CurrencySystem.Gems;
        this.Click(MoreKeysButton);
        SkipAd();
        AwaitShown(Dialogs.DialogRewardClaimed);
        this.Click(Dialogs.DialogRewardClaimed.Node.FindNamed("reward_collect")!);
        RunUntil(() => _homeOpenings > 0);
        Run(4);
        AssertLeftOnce();
        Assert.Equal(gems + 100, CurrencySystem.Gems);
    }

    [Fact]
    public void ATapWhileTheRoomFliesInIsIgnored()
    {
        var save = SaveAt(2);
        save.CollectedVaultKeys = 2;
        BootToHome(save);
        StartLevel();
        Flow.WinInstantly();
        ContinueIntoVault();
        // Stops in the middle of the fly-in. The tap must be dropped, not kept for later, so after
        // the arrival no chest is opening and both keys are unused.
        Run(1.2f);

        TapChest(4);
        AwaitVault();
        Assert.DoesNotContain(TheVault.Chestboxes, chest => chest.Opening);
        Assert.Equal(2, TheVault.Keys.Count(key => !key.InUse));
    }

    private static Node MoreKeysButton => VaultOverlay.MoreChestRewardButton;

    /// <summary>The caption, the row of keys, the offer of more and the way out.</summary>
    private static (bool, bool, bool, bool) OverlayLook() => (VaultOverlay.ChooseCaseTextRect.IsActive,
        TheVault.KeyGroupBackground.IsActive, MoreKeysButton.IsActive, VaultOverlay.ExitButton.IsActive);

    private static GameSaveData VaultDue()
    {
        var save = SaveAt(2, gems: 30);
        save.CollectedVaultKeys = 6;
        return save;
    }

    /// <summary>One star short of the prize.</summary>
    private static void ReadyForPrize(Prize prize)
    {
        MissionSystem.OpenedVault = true;
        if (prize == Prize.None)
            return;

        if (prize == Prize.Fighter)
        {
            // One below the requirement, so the next star unlocks the fighter.
            FighterSystem.SetFighterUnlockProgress(FighterSystem.ProgressRequiredToUnlockNextFighter() - 1);
            return;
        }

        // Stars count towards gems once no fighter is left to win, so all are unlocked before the
        // star count is set one short.
        foreach (var fighter in FighterSystem.Fighters)
            fighter.Unlocked = true;
        Game.VaultStarsCollected = Balance.Config.VaultStarRequirementForGemReward - 1;
    }

    private void EnterVault()
    {
        // Attached after the game has reached home for the first time, so that opening is not
        // counted. Calling this twice in a test would count each later opening double.
        Dialogs.DialogIntro.OnBeforeOpen += () => _homeOpenings++;
        ContinueIntoVault();
        AwaitVault();
    }

    /// <summary>
    /// Opens chests 0 to 3 one after another and lets them settle, which leaves 4 and 5 closed for
    /// the caller.
    /// </summary>
    private void OpenAllButTwo()
    {
        for (int i = 0; i < 4; i++)
        {
            TapChest(i);
            Run(0.3f);
        }

        Run(1);
    }

    private void AssertOnlyClosedChestsShakeFor(float seconds)
    {
        // Counted so that the check cannot pass merely because no chest shook during the wait.
        int shakes = 0;
        for (float waited = 0; waited < seconds; waited += FrameSeconds)
        {
            Step();
            foreach (var chest in TheVault.Chestboxes.Where(chest => chest.Node.Get<ClipPlayer>()!.IsPlayingClip("Shake")))
            {
                Assert.False(chest.Opening);
                shakes++;
            }
        }

        Assert.NotEqual(0, shakes);
    }

    /// <summary>
    /// Callers first run four more seconds after reaching home, so that a second, late departure
    /// would show up in the count.
    /// </summary>
    private void AssertLeftOnce()
    {
        Assert.Equal(1, _homeOpenings);
        Assert.False(Flow.VaultActive);
        Assert.DoesNotContain(VaultOverlay, Dialog.ActiveDialogs);
        Assert.False(VaultOverlay.Node.IsActive);
    }
}
