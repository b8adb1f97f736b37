namespace LunchPunch.State;

/// <summary>
/// Turns the stored records into the live state. It runs before the configuration is retrieved, so every rule that it
/// uses sees the defaults.
/// </summary>
public static partial class GameInitializer
{
    /// <summary>Reads, repairs, applies and writes back. The caller sets up the loadout from the result.</summary>
    public static GameSaveData LoadAndInitGameSave()
    {
        var save = new GameSaveData();
        var time = new GameSaveTimeData();
        LoadSaveData(ref save, ref time);
        ParseTimeLegacyData(save, time);
        ParseLegacyData(save, time);

        long now = Connection.GetCurrentTime();
        bool predatesMissions = save.MissionTimeStamp == 0;
        if (predatesMissions)
            save.MissionTimeStamp = now + MissionSystem.MissionRefreshTimeInteger();
        Game.SetLastTimeActive(time.LastActiveTime == 0 ? now : time.LastActiveTime);

        GameInitialization(save);
        CurrencyInitialization(save);
        FighterSystemInitialization(save);
        WeaponSystemInitialization(save);
        MissionInitialization(save, predatesMissions);
        SettingsInitialization(save);

        // The loadout has no manager yet to be collected from.
        var snapshot = GameSaveData.Collect();
        snapshot.LoadoutData = save.LoadoutData;
        Game.SaveDataImmediate(saveTime: true, snapshot);
        return save;
    }

    /// <summary>
    /// Fits the records to the database. A fault in that must not keep the player out of their game: the load goes on
    /// with what is not yet repaired, which is stored again as it was read.
    /// </summary>
    public static void ParseLegacyData(GameSaveData save, GameSaveTimeData time)
    {
        try
        {
            // What the values were repaired from may still stand sound in the backup, which this file must not replace.
            if (SaveRepair.LeavesClampsToSetters(save))
                Preferences.MarkDamaged();
            if (SaveRepair.Repair(save, time) is not [_, ..] changes)
                return;

            Preferences.MarkDamaged();
            EngineLog.Warning($"The saved progress was out of range, and is repaired: {string.Join(", ", changes)}.");
        }
        catch (Exception failure)
        {
            EngineLog.Error($"Failed to parse legacy data: {failure.Message}");
        }
    }

    private static void GameInitialization(GameSaveData save)
    {
        Game.CurrentLevel = save.CurrentLevel;
        Game.SetCurrentEnvironmentId(save.CurrentEnvironmentId);
        Game.SetLevelHealth(save.LevelHealth);
        Game.SetLevelDamage(save.LevelDamage);
        Game.SetLevelCritical(save.LevelCritical);
        Game.SetTutorialPassed(save.TutorialPassed);
        Game.SetRateUsClicked(save.RateUsClicked);
        Game.SetCollectedVaultKeys(save.CollectedVaultKeys);
        Game.SetNextEnemyWithVaultKey(save.NextVaultEnemyInterval);
        Game.SetNextEnemyWithGemsPouch(save.NextGemsPouchEnemyInterval);
        Game.VaultStarsCollected = save.VaultStarsCollected;
        Game.ShownMissionsFirstTime = save.ShownMissionsFirstTime;
        Game.LastGameVersion = Host.Version;
        Game.DailyLogin = new DailyLoginManager(save.DailyRewardData);
    }

    /// <summary>Comes after the generator's level, which decides how many offline coins fit in the store.</summary>
    private static void CurrencyInitialization(GameSaveData save)
    {
        Payout.ForgetAll();
        CurrencySystem.SetCoins(save.Coins);
        CurrencySystem.SetGems(save.Gems);
        CurrencySystem.SetTimeoutCoins(save.CachedCoins);
    }

    private static void FighterSystemInitialization(GameSaveData save)
    {
        FighterSystem.Fighters = save.Fighters;
        FighterSystem.CurrentFighterId = save.CurrentFighter;
        FighterSystem.CurrentOutfitId = save.CurrentOutfitId;
        FighterSystem.NextOutfitFighterId = save.NextToUnlockOutfitFighterId;
        FighterSystem.NextOutfitId = save.NextToUnlockOutfitId;
        FighterSystem.GeneratedOutfitForLastFighter = save.GeneratedOutfitForLastFighter;
        FighterSystem.LastUnlockedFighterId = save.LastUnlockedFighterId;
        FighterSystem.SetOutfitProgress(save.OutfitProgress);
        FighterSystem.SetFighterUnlockProgress(save.FighterUnlockProgress);
    }

    private static void WeaponSystemInitialization(GameSaveData save)
    {
        WeaponSystem.Weapons = save.Weapons;
        WeaponSystem.WeaponSlots = save.WeaponSlots;
        WeaponSystem.WeaponHintUsed = save.WeaponHintUsed;
        WeaponSystem.WeaponsViewed = save.WeaponsViewed;
    }

    /// <summary>A player from before there were missions starts with the first set, as a new one does.</summary>
    private static void MissionInitialization(GameSaveData save, bool migration)
    {
        if (migration && save.TutorialPassed)
        {
            save.DefaultMissionsGot = 1;
            save.LowTierMissionIndex = MissionSystem.DefaultMissions(0, 1);
            save.MidTierMissionIndex = MissionSystem.DefaultMissions(1, 1);
            save.MaxTierMissionIndex = MissionSystem.DefaultMissions(2, 1);
        }

        MissionSystem.CleanMissionTriggers();
        MissionSystem.MissionsGeneratedCount = save.DefaultMissionsGot;
        MissionSystem.SetLowTierMission(save.LowTierMissionIndex);
        MissionSystem.SetMidTierMission(save.MidTierMissionIndex);
        MissionSystem.SetMaxTierMission(save.MaxTierMissionIndex);
        MissionSystem.SetMissionTriggers(save.Triggers);
        MissionSystem.LowTierLastSeen = save.LowTierMissionLastSeen;
        MissionSystem.MidTierLastSeen = save.MidTierMissionLastSeen;
        MissionSystem.MaxTierLastSeen = save.MaxTierMissionLastSeen;
        MissionSystem.LowTierMissionClaimed = save.LowTierMissionClaimed;
        MissionSystem.MidTierMissionClaimed = save.MidTierMissionClaimed;
        MissionSystem.MaxTierMissionClaimed = save.MaxTierMissionClaimed;
        MissionSystem.OpenedFinalChest = save.OpenedFinalChest;
        MissionSystem.MissionRefreshTimestamp = save.MissionTimeStamp;
        MissionSystem.SmallLootboxSoldOutAmount = save.SmallLootboxSoldOutAmount;
        MissionSystem.BigLootboxSoldOutAmount = save.BigLootboxSoldOutAmount;
        MissionSystem.RegeneratedMissionsAmount = save.RegeneratedMissionsAmount;
    }

    private static void SettingsInitialization(GameSaveData save)
    {
        AudioManager.Instance?.OnMusicStateChanged(save.MusicEnabled);
        AudioManager.Instance?.OnSoundStateChanged(save.SoundsEnabled);
        Haptics.Enable(save.HapticsEnabled);
        if (QualityAdjuster.WasQualityReduced && !save.ChoseToKeepHaptics)
            Haptics.Enable(false);
    }
}
