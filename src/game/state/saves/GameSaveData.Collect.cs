/*
 * Takes a snapshot of the state held by the static systems and managers, in the field layout that
 * is stored. It is the reverse of GameInitializer, which pushes a loaded record into those same
 * places, so a new saved field needs a line on both sides. Collect starts from an empty record and
 * lets one helper per area fill it. GameInitializer must have run first, since its closing save
 * already goes through here.
 */
namespace LunchPunch.State;

public sealed partial class GameSaveData
{
    /// <summary>The live state at this moment. It shares the live records, so write it out at once.</summary>
    public static GameSaveData Collect()
    {
        // Fields that no helper assigns go out with their initial values; that is how the old text
        // times come to be written empty.
        var save = new GameSaveData();
        save.CollectSettings();
        save.CollectGame();
        save.CollectCurrencies();
        save.CollectFighters();
        save.CollectGear();
        save.CollectMissions();
        // There is no null fallback here: DailyLogin must exist, and GameInitialization creates it
        // before the first snapshot.
        save.DailyRewardData = Game.DailyLogin.CollectData();
        return save;
    }

    private void CollectSettings()
    {
        MusicEnabled = AudioManager.Instance?.MusicEnabled() ?? true;
        SoundsEnabled = AudioManager.Instance?.SoundsEnabled() ?? true;
        HapticsEnabled = Haptics.Enabled;
        ChoseToKeepHaptics = Haptics.ChoseToKeepHaptics;
    }

    private void CollectGame()
    {
        // Loading sets this to Host.Version, not to the saved value, so the snapshot names the
        // running version.
        LastGameVersion = Game.LastGameVersion;
        CurrentEnvironmentId = Game.CurrentEnvironmentId;
        TutorialPassed = Game.TutorialPassed;
        RateUsClicked = Game.RateUsClicked;
        CollectedVaultKeys = Game.CollectedVaultKeys;
        NextVaultEnemyInterval = Game.NextEnemyWithVaultKey;
        NextGemsPouchEnemyInterval = Game.NextEnemyWithGemsPouch;
        ShownMissionsFirstTime = Game.ShownMissionsFirstTime;
        CurrentLevel = Game.CurrentLevel;
        LevelHealth = Game.LevelHealth;
        LevelDamage = Game.LevelDamage;
        LevelCritical = Game.LevelCritical;
        VaultStarsCollected = Game.VaultStarsCollected;
    }

    private void CollectCurrencies()
    {
        Coins = CurrencySystem.Coins;
        Gems = CurrencySystem.Gems;
        CachedCoins = CurrencySystem.TimeoutCoins;
        // Stays last, because the assignments above would overwrite anything it had already
        // counted into those fields.
        Payout.CountInto(this);
    }

    private void CollectFighters()
    {
        Fighters = FighterSystem.Fighters;
        OutfitProgress = FighterSystem.OutfitUnlockProgress;
        NextToUnlockOutfitId = FighterSystem.NextOutfitId;
        NextToUnlockOutfitFighterId = FighterSystem.NextOutfitFighterId;
        FighterUnlockProgress = FighterSystem.FighterUnlockProgress;
        CurrentFighter = FighterSystem.CurrentFighterId;
        CurrentOutfitId = FighterSystem.CurrentOutfitId;
        LastUnlockedFighterId = FighterSystem.LastUnlockedFighterId;
        GeneratedOutfitForLastFighter = FighterSystem.GeneratedOutfitForLastFighter;
    }

    private void CollectGear()
    {
        Weapons = WeaponSystem.Weapons;
        WeaponSlots = WeaponSystem.WeaponSlots;
        WeaponHintUsed = WeaponSystem.WeaponHintUsed;
        WeaponsViewed = WeaponSystem.WeaponsViewed;
        // Without a manager this is an empty loadout. LoadAndInitGameSave therefore puts the
        // loaded one back into its snapshot, or the first save would wipe the player's gear.
        LoadoutData = LoadoutManager.Inst?.CollectLoadoutData() ?? new();
    }

    private void CollectMissions()
    {
        LowTierMissionIndex = MissionSystem.LowTierMissionIndex;
        MidTierMissionIndex = MissionSystem.MidTierMissionIndex;
        MaxTierMissionIndex = MissionSystem.MaxTierMissionIndex;
        LowTierMissionLastSeen = MissionSystem.LowTierLastSeen;
        MidTierMissionLastSeen = MissionSystem.MidTierLastSeen;
        MaxTierMissionLastSeen = MissionSystem.MaxTierLastSeen;
        LowTierMissionClaimed = MissionSystem.LowTierMissionClaimed;
        MidTierMissionClaimed = MissionSystem.MidTierMissionClaimed;
        MaxTierMissionClaimed = MissionSystem.MaxTierMissionClaimed;
        OpenedFinalChest = MissionSystem.OpenedFinalChest;
        // Mind the names: the live MissionRefreshTimestamp is the number of Unix seconds, while
        // the field of that name in this record is the old text.
        MissionTimeStamp = MissionSystem.MissionRefreshTimestamp;
        DefaultMissionsGot = MissionSystem.MissionsGeneratedCount;
        SmallLootboxSoldOutAmount = MissionSystem.SmallLootboxSoldOutAmount;
        BigLootboxSoldOutAmount = MissionSystem.BigLootboxSoldOutAmount;
        RegeneratedMissionsAmount = MissionSystem.RegeneratedMissionsAmount;
        // Flattens the pairs into new holders, so a count of 12 under ENEMY_HIT becomes one entry
        // with that Key and Value 12.
        Triggers =
            [.. MissionSystem.Triggers.Select(pair => new DictionaryHolder { Key = pair.Key, Value = pair.Value })];
    }
}
