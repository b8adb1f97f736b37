namespace LunchPunch.State;

/// <summary>
/// Fits a record that has just been read to the database, whether it is old, new or damaged. Afterwards every list
/// is complete and every index is in range, so the rest of the game need not check.
/// </summary>
internal static partial class SaveRepair
{
    // Far beyond what play can reach, yet low enough for health and prices to stay within 32 bits.
    private const int HighestLevel = 5000;
    private const int HighestCount = 100_000_000;

    private static readonly GameSaveData Defaults = new();

    private static GameDatabase Database => GameDatabase.Global;

    /// <summary>What makes a record read from a save one that play can never have written, if anything does.</summary>
    public static string? Impossibility(object record) => record switch
    {
        GameSaveData { CurrentLevel: < 0 or > HighestLevel } save => $"{nameof(save.CurrentLevel)} {save.CurrentLevel}",
        _ => null,
    };

    /// <returns>Each plain value that had to change, as "name: from → to".</returns>
    public static List<string> Repair(GameSaveData save, GameSaveTimeData time)
    {
        // Outfit 0 comes with its fighter and is never the one to earn. Older versions saved none as 0, so reading
        // it as 1 is no repair; the outfit choice below keeps it at 1 or more.
        save.NextToUnlockOutfitId.Min(1);
        var (saveBefore, timeBefore) = (PlainValues(save), PlainValues(time));

        time.LastActiveTime = TimeOrUnknown(time.LastActiveTime);
        RepairLevels(save);
        RepairFighters(save);
        RepairWeapons(save);
        RepairLoadout(save.LoadoutData);
        RepairMissions(save);
        RepairGifts(save.DailyRewardData);
        return [.. Changes(saveBefore, save), .. Changes(timeBefore, time)];
    }

    /// <summary>
    /// Amounts out of range that their setters bring back as the record is applied, each with a warning of its own.
    /// </summary>
    public static bool LeavesClampsToSetters(GameSaveData save) =>
        save is { Coins: < 0 } or { Gems: < 0 } or { LevelHealth: < 1 } or { LevelDamage: < 1 } or { LevelCritical: < 1 };

    private static void RepairLevels(GameSaveData save)
    {
        save.CurrentLevel.MinMax(0, HighestLevel);
        save.LevelHealth.Max(HighestLevel);
        save.LevelDamage.Max(HighestLevel);
        save.LevelCritical.Max(HighestLevel);
        save.CurrentEnvironmentId = IndexOr(0, save.CurrentEnvironmentId, EnvironmentCount());
        save.CollectedVaultKeys.MinMax(0, HighestCount);
        save.VaultStarsCollected.MinMax(0, HighestCount);
        save.NextVaultEnemyInterval =
            IndexOr(Defaults.NextVaultEnemyInterval, save.NextVaultEnemyInterval, HighestLevel);
        save.NextGemsPouchEnemyInterval.Min(0);
        save.CachedCoins.Min(0);
    }

    private static void RepairMissions(GameSaveData save)
    {
        int count = Database.Missions.Length;
        save.LowTierMissionIndex = IndexOr(MissionSystem.NoMission, save.LowTierMissionIndex, count);
        save.MidTierMissionIndex = IndexOr(MissionSystem.NoMission, save.MidTierMissionIndex, count);
        save.MaxTierMissionIndex = IndexOr(MissionSystem.NoMission, save.MaxTierMissionIndex, count);
        save.LowTierMissionLastSeen.Min(0);
        save.MidTierMissionLastSeen.Min(0);
        save.MaxTierMissionLastSeen.Min(0);
        save.DefaultMissionsGot.MinMax(0, HighestCount);
        save.MissionTimeStamp = TimeOrUnknown(save.MissionTimeStamp);
        save.Triggers = [.. save.Triggers.Where(trigger => trigger is { Value: >= 0 })];
    }

    private static void RepairGifts(DailyRewardData gifts)
    {
        int count = Database.DailyGiftRewards.Length;
        gifts.CurrentDay = IndexOr(0, gifts.CurrentDay, count + 1);
        gifts.Completed |= gifts.CurrentDay == count;
        gifts.LastTimeStamp = TimeOrUnknown(gifts.LastTimeStamp);
    }

    private static int EnvironmentCount() =>
        new[] { Database.ActiveLevelsSet, Database.ExtraLevelSet }
            .Concat([Database.MatchActiveLevelsSet, Database.MatchExtraLevelsSet])
            .SelectMany(set => set.Levels)
            .Aggregate(1, (count, level) => Math.Max(count, level.EnvironmentId + 1));

    private static int IndexOr(int fallback, int index, int count) => index >= 0 && index < count ? index : fallback;

    private static long TimeOrUnknown(long unixSeconds) =>
        unixSeconds >= 0 && unixSeconds <= DateTimeOffset.MaxValue.ToUnixTimeSeconds() ? unixSeconds : 0;
}
