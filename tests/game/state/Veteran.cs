/*
 * Builds the save of a far advanced player from the loaded game content, for tests of round trips,
 * key order, repairs and migration. Save reads GameDatabase.Global, so the content must be loaded
 * first, and the Owned overloads turn its fighters, weapons and equipables into saved records.
 * Tests compare the text of separate calls, so the values must not vary between calls.
 */
namespace LunchPunch.Tests.State;

/// <summary>A player who has come a long way, with a value of their own in nearly every field.</summary>
internal static class Veteran
{
    /// <summary>
    /// Returns a new record at each call, so a test may change its copy freely. Loading must leave
    /// the record as it is, so each value has to be one that the repairs accept. Some tests repeat
    /// values such as level 47 and 123456 coins, and these must change together.
    /// </summary>
    public static GameSaveData Save() => new()
    {
        LastGameVersion = Host.Version,
        Coins = 123456,
        Gems = 789,
        CachedCoins = 2500,
        CurrentLevel = 47,
        LevelHealth = 31,
        LevelDamage = 33,
        LevelCritical = 12,
        CollectedVaultKeys = 1,
        NextVaultEnemyInterval = 3,
        NextGemsPouchEnemyInterval = 7,
        CurrentEnvironmentId = GameDatabase.Global.ActiveLevelsSet.Levels.ElementAtOrDefault(47)?.EnvironmentId ?? 0,
        CurrentFighter = 1,
        CurrentOutfitId = 2,
        NextToUnlockOutfitId = 3,
        NextToUnlockOutfitFighterId = 2,
        OutfitProgress = 0.75f,
        FighterUnlockProgress = 17,
        VaultStarsCollected = 9,
        Triggers = [new() { Key = "ENEMY_HIT", Value = 212 }, new() { Key = "BOSS_DEFEATED", Value = 1 }],
        LowTierMissionIndex = 3,
        MidTierMissionIndex = 9,
        MaxTierMissionIndex = 10,
        MidTierMissionClaimed = true,
        LowTierMissionLastSeen = 200,
        MidTierMissionLastSeen = 4,
        MaxTierMissionLastSeen = 1,
        OpenedFinalChest = true,
        WeaponsViewed = true,
        MissionTimeStamp = 1_900_000_000,
        TutorialPassed = true,
        RateUsClicked = true,
        WeaponHintUsed = true,
        ShownMissionsFirstTime = true,
        DefaultMissionsGot = 14,
        ChoseToKeepHaptics = true,
        GeneratedOutfitForLastFighter = true,
        LastUnlockedFighterId = 2,
        SmallLootboxSoldOutAmount = 2,
        BigLootboxSoldOutAmount = 1,
        RegeneratedMissionsAmount = 5,
        Fighters = [.. GameDatabase.Global.Fighters.Select(Owned)],
        Weapons = [.. GameDatabase.Global.Weapons.Select(Owned)],
        WeaponSlots = Array.ConvertAll(
            [4, 2, 0, -1], id => new SavedWeaponSlot { EquipedWeaponId = id, SlotUnlockShowed = id > 0 }),
        LoadoutData = new()
        {
            Equipables = [.. GameDatabase.Global.Equipables.Select(Owned)],
            Slots = [new() { SlotUnlockShown = true }],
        },
        DailyRewardData = new() { CurrentDay = 3, LastTimeStamp = 1_890_000_000 },
    };

    /// <summary>
    /// Outfit ids are the positions in the list. Ids 0 to 2 are unlocked but only 0 and 1 viewed,
    /// so outfit 2 is owned and still unseen.
    /// </summary>
    private static FighterInfo Owned(Fighter fighter) => new()
    {
        Id = fighter.FighterId,
        Unlocked = fighter.FighterId < 3,
        Skins = [.. fighter.FighterVisuals.Select((_, id) =>
            new FighterInfo.Skin { Id = id, Unlocked = id < 3, Viewed = id < 2 })],
    };

    /// <summary>
    /// An owned weapon's level equals its index, so weapon 4 is at level 4; from index 9 on,
    /// weapons are locked at level 0 but still hold cards.
    /// </summary>
    private static SavedWeapon Owned(Weapon weapon) => new()
    {
        WeaponID = weapon.Index,
        IsUnlocked = weapon.Index < 9,
        IsViewed = weapon.Index < 7,
        Level = weapon.Index < 9 ? weapon.Index : 0,
        CollectedCards = weapon.Index * 2,
    };

    /// <summary>
    /// Item 1 is the one owned and equipped; the others carry just their Id, which covers untouched
    /// records as well.
    /// </summary>
    private static EquipableData Owned(EquipableConfig item) => item.Id == 1
        ? new() { Id = 1, Level = 2, CollectedCards = 5, IsUnlocked = true, IsEquipped = true, EquippedSlot = 0 }
        : new() { Id = item.Id };
}
