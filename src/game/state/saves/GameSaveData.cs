namespace LunchPunch.State;

/// <summary>
/// The saved game. The fields' names and order are the stored format, and their initial values are both a new
/// player's state and what an older save gets for a field that it lacks.
/// </summary>
public sealed partial class GameSaveData
{
    public bool MusicEnabled = true;
    public bool SoundsEnabled = true;
    public bool HapticsEnabled = true;
    public string LastGameVersion = "";

    /// <summary>What older versions wrote, as a date and time. It is converted at load and written empty.</summary>
    public string LastTimeActive = "";

    public int Coins;
    public int Gems;

    /// <summary>Offline coins that wait to be claimed.</summary>
    public int CachedCoins;

    public int CurrentLevel;
    public int LevelHealth = 1;
    public int LevelDamage = 1;
    public int LevelCritical = 1;
    public int CollectedVaultKeys;
    public int NextVaultEnemyInterval = 2;
    public int NextGemsPouchEnemyInterval;
    public int CurrentEnvironmentId;
    public int CurrentFighter;
    public int CurrentOutfitId;
    public int NextToUnlockOutfitId = 1;
    public int NextToUnlockOutfitFighterId;
    public float OutfitProgress;
    public float FighterUnlockProgress;

    /// <summary>No longer used.</summary>
    public int NewWeaponProgress;

    public int VaultStarsCollected;
    public DictionaryHolder[] Triggers = [];
    public int LowTierMissionIndex = MissionSystem.NoMission;
    public int MidTierMissionIndex = MissionSystem.NoMission;
    public int MaxTierMissionIndex = MissionSystem.NoMission;
    public bool LowTierMissionClaimed;
    public bool MidTierMissionClaimed;
    public bool MaxTierMissionClaimed;
    public int LowTierMissionLastSeen;
    public int MidTierMissionLastSeen;
    public int MaxTierMissionLastSeen;
    public bool OpenedFinalChest;
    public bool WeaponsViewed;

    /// <summary>What older versions wrote, as a date and time. It is converted at load and written empty.</summary>
    public string MissionRefreshTimestamp = "";

    /// <summary>When the missions refresh, in Unix seconds; 0 when unknown.</summary>
    public long MissionTimeStamp;

    public bool TutorialPassed;
    public bool RateUsClicked;
    public bool WeaponHintUsed;
    public bool ShownMissionsFirstTime;

    /// <summary>The number of mission sets made so far.</summary>
    public int DefaultMissionsGot;

    public bool ChoseToKeepHaptics;
    public bool GeneratedOutfitForLastFighter;
    public int LastUnlockedFighterId = -1;
    public int SmallLootboxSoldOutAmount;
    public int BigLootboxSoldOutAmount;
    public int RegeneratedMissionsAmount;
    public FighterInfo[] Fighters = [];
    public SavedWeapon[] Weapons = [];
    public SavedWeaponSlot[] WeaponSlots = [];
    public LoadoutData LoadoutData = new();
    public DailyRewardData DailyRewardData = new();

    public override string ToString() => RecordJson.Write(this);
}
