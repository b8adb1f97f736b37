namespace LunchPunch.Core;

/// <summary>
/// Every tuning value that the remote configuration can override. The field names are the keys of its
/// "game_settings" block, misspellings included. Chances are in percent; a switch is on when it is exactly 1.
/// </summary>
public class QelKitGameConfig
{
    // Enemies. The boss multipliers of damage and health apply to every enemy that is not normal.
    public int BaseEnemyDamage = 5;
    public float EnemyDamageIncrimentMultiplier = 0.5f;
    public float EnemyOverKillRewardMultiplier = 0.05f;
    public int EnemyDefeatRewardCoins = 10;
    public int BaseEnemyHealth = 45;
    public int EnemyHealthMultiplier = 5;
    public float EnemyMajorDamageCoinMultiplier = 0.5f;
    public int MinimumEnemyCombo = 2;
    public int MaximumEnemyCombo = 4;
    public int EnemyCoinBossMultiplier = 2;
    public float BossDamageMultiplier = 1.05f;
    public float BossHealthMultiplier = 4;

    // The player
    public int BasePlayerDamage = 10;
    public int BasePlayerHealth = 100;
    public int PlayerHealthMultiplier = 5;
    public int BasePlayerDamageCost = 15;
    public int BasePlayerHealthCost = 10;
    public int BasePlayerBlockChance = 5;
    public float BasePlayerBlockPercent = 0.5f;
    public int BasePlayerCriticalChance = 5;

    // A helping hand: the chances grow with each lost fight, up to the maximum, and fall with each won level.
    public float AdaptiveCriticalChance = 8;
    public float AdaptiveBlockChance = 8;
    public int MaximumAdaptiveLevel = 5;

    // Weapons and their buffs
    public int WeaponUnlockLevel = 2;
    public float WeaponIncreaseFromDamage = 0.07f;
    public float WeaponIncreaseForDamage = 0.1f;
    public float LeechMultiplierPerLevel = 1;
    public float CriticalBuffMultiplier = 1;
    public float OverKillBuffMultiplier = 1;
    public float DamageBuffMultiplier = 1;
    public float KillBuffMultiplier = 1;
    public float CriticalDamageBuffMultiplier = 1;
    public int UnlockSecondWeaponCardAtLvl = 15;
    public int UnlockThirdWeaponCardAtLvl = 30;
    public int UnlockFourthWeaponCardAtLvl = 45;
    public int BonusDamageMultiplierFromWeaponGroup = 2;

    // Pets and trinkets
    public int TrinketUnlockLevel = 15;
    public int PetsUnlockLevel = 30;
    public int TrinketFirstSlotUnlockLevel = 15;
    public int TrinketSecondSlotUnlockLevel = 28;
    public int PetFirstSlotUnlockLevel = 30;

    /// <summary>Anything but 0 unlocks pets without waiting for the daily gift.</summary>
    public int PetForceUnlock;

    /// <summary>Also opens the first weapon slot.</summary>
    public int MissionUnlockLevel = 4;

    public int RegenerateMissionOnDepletion;
    public int RegenerateMissionsForAd;
    public int RegenerateMissionsThreshold = -1;

    /// <summary>In seconds.</summary>
    public int MissionRefreshTime = 36000;

    /// <summary>Holds for pets and trinkets too.</summary>
    public int MaxWeaponUpgradeLevel = 10;

    public int EnableMissionUI;

    // Rewards
    public int VaultGemsReward = 100;
    public int VaultStarRequirementForGemReward = 50;
    public int RewardMultiplyLevelComplete = 3;
    public int RewardMultiplyCoinGenerator = 5;
    public float LevelCompleteBonusMultiplier = 1.5f;

    /// <summary>Openings of a gem-priced chest before it is sold out; -1 for never.</summary>
    public int MaxLootboxSoldOutAmount = 3;

    public int LootboxExtraGemsAmountAfterAdWatched = 5;

    // Growth. CP is combat power; the coin generator pays by the hour while the game is closed.
    public int CriticalDamageMultiplier = 2;
    public int CPHealthMultiplier = 1;
    public int CPDamageMultiplier = 5;
    public int BaseCoinGeneratorValue = 25;
    public int CoinGeneratorMultiplier = 5;

    /// <summary>The share of the player's health that comes back after a won fight.</summary>
    public float HealthUpOnEnemyWon = 0.25f;

    public int UseOldEnemyGrowthFormula = 1;

    /// <summary>Seconds before a loot box offers its ad.</summary>
    public float LootboxRewardTimer = 1;

    public float SmallLootboxGoldMultiplier = 0.05f;
    public float BigLootboxGoldMultiplier = 0.12f;

    /// <summary>From this level on, the gems that a board layout places are ignored.</summary>
    public int StopUsingPremadeFieldValues = 20;

    /// <summary>Interstitials play only on levels above this.</summary>
    public int InterstitialShowLevel = 2;

    /// <summary>Seconds of absence before offline coins are banked.</summary>
    public int WaitBeforeGeneratingCoins = 1800;

    public int EnableDebug;
    public int InterstitialsMiddleLevel;
    public float BaseLevelSkinProgress = 0.25f;
    public int RollUnlockedFighterOutfitChance = 60;
    public int BloodVFX;

    // Swap mode
    public int MaximumMatchThreeComboCount = 6;
    public float ShowHintAfter = 4;
    public int IsMatchThree;
    public int UseEasierMissions;

    /// <summary>A <see cref="LevelOverrideHolder"/> as JSON text, from which the list below is filled.</summary>
    public string BeginngingJsonLevels = "";

    public LevelOverride[] LevelOverrides = [];

    public int UnlockRewardOnCompletionLevel = 3;
    public int UnlockFreeUpgradesLevel = 5;

    /// <summary>Unless 0, the cards that every weapon level needs.</summary>
    public int UpgradeWeaponThreshold;

    /// <summary>From this level on the player is asked to rate, and interstitials wait for the answer.</summary>
    public int ShowRateAfterLevel = 5;

    // Finishers: the chain length that earns each tier, and the tier's strength
    public int LowFinisherChainCount = 4;
    public int MedFinisherChainCount = 6;
    public int HighFinisherChainCount = 8;
    public int LowFinisherMultiplier = 2;
    public int MedFinisherMultiplier = 4;
    public int HighFinisherMultiplier = 6;

    // The vault, and what enemies carry. A shard is a card.
    public int ChanceToReceiveShardInChestFirst = 25;
    public int ChanceToReceiveShardInChest = 20;
    public int VaultGemDropChance = 20;
    public int VaultGemDropCount = 1;
    public int GrantedVaultKeys = 2;
    public int VaultKeyEnemyInterval = 2;
    public int GemsPouchEnemyInterval = 10;
    public int GemsPouchDropRate = 25;
    public int GemsPouchRewardAmount = 2;

    /// <summary>A <see cref="GemPriceHolder"/> as JSON text, from which the list below is filled.</summary>
    public string GemPricesJson = "";

    public GemPrice[] GemPrices = [];

    // Coin prices of upgrades, by rarity
    public int WeaponUpgradeBaseCost = 1500;
    public float WeaponUpgradeCommonMultiplier = 1.25f;
    public float WeaponUpgradeUnCommonMultiplier = 2.5f;
    public float WeaponUpgradeRareMultiplier = 4.5f;
    public float WeaponUpgradeEpicMultiplier = 5;
    public float WeaponUpgradeLegendaryMultiplier = 8;

    /// <summary>The sign-in settings as JSON text.</summary>
    public string qelAuthConfig = """{"enabled":1,"interactive_enabled":1,"timeout":10}""";

    /// <summary>The index of the level whose board stands in for this level's, or -1.</summary>
    public int GetLevelOverrideIndex(int levelId) =>
        Array.Find(LevelOverrides, entry => entry.LevelId == levelId)?.OverrideLevelId ?? -1;
}
