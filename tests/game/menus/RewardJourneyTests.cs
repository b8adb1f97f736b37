/*
 * Follows rewards across several launches of the game. The first test takes one daily gift per
 * simulated day and restarts in between, once by a kill and once with a day added. The second
 * completes a mission in a real fight, claims its box after a restart, then lets the refresh time
 * pass. Both start from a prepared save and need AwaitHome after a restart before they read state.
 */
namespace LunchPunch.Tests.Menus;

/// <summary>Days go by between visits: the gift of each day, missions done in a level, their boxes, and a new set.</summary>
public sealed class RewardJourneyTests : GameRun
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void FourDaysOfGiftsComeOneAVisitAndNoneTwiceWhateverTheQuits()
    {
        var save = SaveAt(6, coins: 0);
        save.DailyRewardData = new DailyRewardData();
        BootToHome(save);
        // Each pass starts with a gift due. On pass 0 the claim takes CurrentDay to 1, the kill
        // leaves it at 1, and the restart a day later sets up pass 1. After the fourth claim that
        // last restart must bring up no dialog.
        for (int day = 0; day < 4; day++)
        {
            AwaitShown(Dialogs.DialogDailyLogin);
            this.Click(Dialogs.DialogDailyLogin.ClaimButton);
            Run(0.5f);
            Assert.Equal(day + 1, Game.DailyLogin.CurrentDay);

            // Quitting over whatever the gift brought up keeps it, and brings no second gift that day.
            Restart(killed: true);
            AwaitHome();
            Assert.Equal(day + 1, Game.DailyLogin.CurrentDay);
            Assert.False(Dialogs.DialogDailyLogin.Node.IsActive);
            Restart(Day);
            AwaitHome();
        }

        Assert.True(Game.DailyLogin.TripCompleted);
        Assert.False(Dialogs.DialogDailyLogin.Node.IsActive);
    }

    [Fact]
    public void ALevelsMissionIsClaimedByPointerAndTheClockBringsANewSet()
    {
        // As strong as a player who has spent the coins of six levels on upgrades.
        var save = SaveAt(6, gems: 0);
        (save.LevelDamage, save.LevelHealth) = (8, 9);
        BootToHome(save);
        var enemies = GameDatabase.Global.Missions.ToList().FindIndex(mission => mission.TriggerString == MissionTriggers.EnemyDefeated);
        // FindIndex gives -1 when no mission has the trigger, and the index is used for lookups
        // below.
        Assert.True(enemies >= 0);
        MissionSystem.SetLowTierMission(enemies);
        // Leaves the mission one defeat short of its requirement, so the first enemy beaten in the
        // fight completes it.
        MissionSystem.IncreaseTrigger(MissionTriggers.EnemyDefeated, GameDatabase.Global.Missions[enemies].MissionRequirement() - 1);
        StartLevel();
        // Either dialog may follow the fight, so the wait accepts both.
        FightUntil(() => IsShown(Dialogs.DialogGameWon) || IsShown(Dialogs.DialogMissions));
        Assert.True(MissionSystem.IsMissionCompleted(enemies));

        Restart(killed: true);
        AwaitHome();
        Dialogs.DialogNavigation.NavigateTo(Dialogs.DialogMissions);
        Run(1.5f);
        var row = Dialogs.DialogMissions.WidgetMissions[0];
        this.Click(row.ButtonClaim);
        var box = Dialogs.DialogLootbox;
        RunUntil(() => box.ChestButton.Node.IsActive, what: "the box");
        // The box takes an unstated number of presses, and its chest button goes inactive when it
        // has had enough.
        while (box.ChestButton.Node.IsActive)
        {
            this.Click(box.ChestButton);
            Run(0.4f);
        }

        Run(2.5f);
        this.Click(box.NoThanksButton);
        Run(1.5f);
        // The save began with 0 gems, so the whole balance is the box's reward.
        Assert.Equal(LootController.GetLootboxGemsReward(false), CurrencySystem.Gems);
        Assert.Equal(LockWidget.LockState.Unlocked, Dialogs.DialogMissions.Locks[0].State);

        int sets = MissionSystem.MissionsGeneratedCount;
        // One second beyond the refresh time, so the restart lands after the set has run out.
        Restart(TimeSpan.FromSeconds(Balance.Config.MissionRefreshTime + 1));
        AwaitHome();
        // The same balance as before the restart: a new set must not pay the old box again.
        Assert.Equal(LootController.GetLootboxGemsReward(false), CurrencySystem.Gems);
        Assert.Equal(sets + 1, MissionSystem.MissionsGeneratedCount);
        Assert.False(MissionSystem.LowTierMissionClaimed);
    }
}
