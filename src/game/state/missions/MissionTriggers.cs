/*
 * Plain string keys for the counts in MissionSystem.Triggers. GameSaveData.Collect stores them
 * beside their values and GameInitializer hands them back at load, so changing a string cuts
 * existing saves off from that count, while renaming a constant does not.
 */
namespace LunchPunch.State;

/// <summary>The names of the counters that missions measure. They are saved.</summary>
public static class MissionTriggers
{
    public const string ItemMatched = "ITEM_MATCHED";
    public const string BlockBroken = "BLOCK_BROKEN";
    public const string FinisherUsed = "FINISHER_USED";
    public const string WeaponUsed = "WEAPON_USED";
    public const string OverkillDone = "OVERKILL_DONE";
    public const string EnemyHit = "ENEMY_HIT";
    public const string BossDefeated = "BOSS_DEFEATED";
    public const string EnemyDefeated = "ENEMY_DEFEATED";
    public const string LevelComplete = "LEVEL_COMPLETE";
    public const string CollectedVaultKey = "COLLECTED_VAULT_KEY";
    public const string VaultChestOpened = "VAULT_CHEST_OPENED";
}
