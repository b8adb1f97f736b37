namespace LunchPunch.State;

/// <summary>
/// Three missions at a time, in tiers 0 to 2. Each gives a loot box, all three a grand one, and a new set comes when
/// the period ends.
/// </summary>
public static partial class MissionSystem
{
    public const int TierCount = 3;

    /// <summary>As a tier's mission: none yet, so one is to be drawn.</summary>
    public const int NoMission = -1;

    private const int StarterCardsInSmallBox = 2;

    private static readonly Tier Low = new();
    private static readonly Tier Mid = new();
    private static readonly Tier Max = new();
    private static readonly Tier[] Tiers = [Low, Mid, Max];

    /// <summary>Raised with the tier, before its loot box opens.</summary>
    public static event Action<int> OnMissionClaimed = _ => { };

    public static int LowTierMissionIndex => Low.Mission;
    public static int MidTierMissionIndex => Mid.Mission;
    public static int MaxTierMissionIndex => Max.Mission;

    public static bool LowTierMissionClaimed { get => Low.Claimed; set => Low.Claimed = value; }
    public static bool MidTierMissionClaimed { get => Mid.Claimed; set => Mid.Claimed = value; }
    public static bool MaxTierMissionClaimed { get => Max.Claimed; set => Max.Claimed = value; }

    // The counts that the missions screen last showed, which its bars start from.
    public static int LowTierLastSeen { get => Low.LastSeen; set => Low.LastSeen = value; }
    public static int MidTierLastSeen { get => Mid.LastSeen; set => Mid.LastSeen = value; }
    public static int MaxTierLastSeen { get => Max.LastSeen; set => Max.LastSeen = value; }

    public static bool OpenedFinalChest { get; set; }

    /// <summary>The vault has given a star since the game was started.</summary>
    public static bool OpenedVault { get; set; }

    // Loot boxes bought for gems in this period.
    public static int SmallLootboxSoldOutAmount { get; set; }
    public static int BigLootboxSoldOutAmount { get; set; }

    /// <summary>While the player has no weapon, mission chests are topped up with cards of the starter.</summary>
    public static bool NeedsStarterCards =>
        !WeaponSystem.AnyWeaponUnlocked() && !WeaponSystem.Weapons[WeaponSystem.StarterWeaponId].NextLevelReady();

    public static bool IsMissionsUnlocked() => Game.CurrentLevelDisplayed >= Balance.Config.MissionUnlockLevel;

    /// <summary>A mission asks the same in every tier.</summary>
    public static bool IsMissionCompleted(int index, int difficulty = 0)
    {
        var mission = GameDatabase.Global.Missions[index];
        return TriggerCount(mission.TriggerString) >= mission.MissionRequirement();
    }

    public static bool IsAllMissionsCompleted() => Array.TrueForAll(Tiers, static tier => tier.Completed);

    public static bool IsAllMissionsClaimed() => MissionsLeftToComplete() == 0;

    public static bool IsMissionClaimed(int difficulty) =>
        difficulty is >= 0 and < TierCount && Tiers[difficulty].Claimed;

    public static int MissionsLeftToComplete() => Tiers.Count(static tier => !tier.Claimed);

    public static bool IsThereChestToClaim() =>
        Array.Exists(Tiers, static tier => tier.Claimable) || (IsAllMissionsClaimed() && !OpenedFinalChest);

    /// <summary>All is done and waiting, so the player should be led to the missions screen.</summary>
    public static bool ShouldMissionBeForced() => IsAllMissionsCompleted() && !IsAllMissionsClaimed();

    public static void ClaimLowTierMission() => ClaimMission(0);

    public static void ClaimMidTierMission() => ClaimMission(1);

    public static void ClaimMaxTierMission() => ClaimMission(2);

    /// <summary>Does nothing unless the tier is completed and unclaimed. The caller requests the save.</summary>
    public static void ClaimMission(int tier)
    {
        if (!Tiers[tier].Claimable)
            return;

        Tiers[tier].LastSeen = 0;
        Tiers[tier].Claimed = true;
        OnMissionClaimed(tier);
        OpenMissionRewardBox();
    }

    public static void OpenMissionRewardBox()
    {
        if (NeedsStarterCards)
            Game.LootController.OpenCustomLootbox(WeaponSystem.StarterWeaponId, StarterCardsInSmallBox, false);
        else
            Game.LootController.OpenSimpleLootbox();
    }

    private sealed class Tier
    {
        public int Mission { get; set; } = NoMission;
        public bool Claimed { get; set; }
        public int LastSeen { get; set; }
        public bool Completed => IsMissionCompleted(Mission);
        public bool Claimable => !Claimed && Completed;
    }
}
