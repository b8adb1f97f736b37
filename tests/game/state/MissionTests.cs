/*
 * Checks the three mission tiers: which missions are drawn, how chests are claimed, what a new set
 * resets and how the refresh timer ends. RefreshMissions replaces the whole set, and progress
 * comes from triggers that IncreaseTrigger counts. Tests read the current missions through Set, by
 * their index in the database.
 */
namespace LunchPunch.Tests.State;

public sealed class MissionTests : ProgressRun
{
    /// <summary>
    /// A new array is built on each read, so a value kept from before a refresh stays as it was.
    /// </summary>
    private static int[] Set =>
        [MissionSystem.LowTierMissionIndex, MissionSystem.MidTierMissionIndex, MissionSystem.MaxTierMissionIndex];

    [Theory]
    [InlineData(0, false)]
    [InlineData(60, true)]
    public void TwoFixedSetsComeFirstAndThenFreshOnesWithinReach(int level, bool ownsEverything)
    {
        Game.CurrentLevel = level;
        if (ownsEverything)
            OwnEverything();

        MissionSystem.RefreshMissions();
        Assert.Equal([0, 1, 2], Set);
        MissionSystem.RefreshMissions();
        Assert.Equal([4, 6, 7], Set);

        HashSet<int> drawn = [];
        for (int draw = 0; draw < 500; draw++)
        {
            // A new seed every ten draws gives fifty different runs, which together must reach
            // each mission in the expected list.
            if (draw % 10 == 0)
                Rng.Seed(draw);
            int[] before = Set;
            MissionSystem.RefreshMissions();
            Assert.Distinct(Set);
            // Tiers are compared one by one: a mission may move to another tier but not stay in
            // its own.
            Assert.DoesNotContain(before.Zip(Set), tier => tier.First == tier.Second);
            drawn.UnionWith(Set);
        }

        Assert.Equal(ownsEverything ? [1, 2, 3, 4, 5, 6, 8, 9, 10, 11] : [0, 1, 2, 3, 4, 5, 6, 7], drawn.Order());
    }

    [Fact]
    public void ADrawEndsWhenNoMissionIsWithinReach()
    {
        // No mission is open at level -1, so a draw that retries until one fits would hang here.
        Game.CurrentLevel = -1;

        MissionSystem.SetLowTierMission(-1);

        Assert.InRange(MissionSystem.LowTierMissionIndex, 0, Database.Missions.Length - 1);
    }

    [Fact]
    public void TheFirstSetsChestsAreClaimedOnceEachAndAddUpToTheStarterWeapon()
    {
        List<Loot> boxes = [];
        Game.LootController.OnLootAcquired += boxes.Add;
        MissionSystem.RefreshMissions();
        // Claiming before the requirement is met must give no box.
        MissionSystem.ClaimLowTierMission();
        Assert.Empty(boxes);

        foreach (var mission in Set.Select(index => Database.Missions[index]))
            MissionSystem.IncreaseTrigger(mission.TriggerString, mission.LowRequirement);
        Assert.True(MissionSystem.ShouldMissionBeForced());
        // Tiers 0 and 2 are claimed twice, yet only three boxes may come out.
        Array.ForEach([0, 0, 1, 2, 2], MissionSystem.ClaimMission);

        Assert.Equal(3, boxes.Count);
        Assert.True(WeaponSystem.Weapons[1].CollectedCards >= 6);
        // With all three claimed, what is left is the final chest, which does not force the
        // missions on the player.
        Assert.True(MissionSystem.IsThereChestToClaim() && !MissionSystem.ShouldMissionBeForced());
        MissionSystem.OpenedFinalChest = true;
        Assert.False(MissionSystem.IsThereChestToClaim());
    }

    [Fact]
    public void ANewSetForgetsAllOfTheOldOne()
    {
        MissionSystem.IncreaseTrigger(MissionTriggers.EnemyHit, 40);
        MissionSystem.MidTierLastSeen = 40;
        MissionSystem.MaxTierMissionClaimed = MissionSystem.OpenedFinalChest = true;

        MissionSystem.RefreshMissions();
        Game.WriteRequestedSaves();

        Assert.True(Stored is { Triggers: [], MidTierMissionLastSeen: 0 });
        Assert.True(Stored is { MaxTierMissionClaimed: false, OpenedFinalChest: false });
    }

    [Fact]
    public void TheTimerStopsAtZeroAndWarnsOnce()
    {
        // 3725 seconds are 1 hour, 2 minutes and 5 seconds. Two hours later the difference is
        // -3475, which must show as zero.
        MissionSystem.MissionRefreshTimestamp = Connection.GetCurrentTime() + 3725;
        Assert.Equal("01:02:05", MissionSystem.MissionRefreshTime());

        WallClock.Now += TimeSpan.FromHours(2);
        Assert.Equal("00:00:00", MissionSystem.MissionRefreshTime());
        Assert.Equal(0, MissionSystem.SecondsLeftUntilMissionRefresh());
        // The timer was read twice after it ran out, but may warn only once.
        Assert.Single(Logged.Warnings);
    }
}
