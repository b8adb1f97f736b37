namespace LunchPunch.State;

// What enemies carry, and what the vault gives for it.
public static partial class Game
{
    private const int FirstLevelWithPouches = 4;

    public static int CollectedVaultKeys { get; private set; }

    /// <summary>Counts down to the next enemy that carries a key.</summary>
    public static int NextEnemyWithVaultKey { get; private set; }

    /// <summary>Counts the enemies met since the last gem pouch.</summary>
    public static int NextEnemyWithGemsPouch { get; private set; }

    /// <summary>Stars towards the vault's gem reward, which takes over once every fighter is unlocked.</summary>
    public static int VaultStarsCollected { get; set; }

    public static void SetCollectedVaultKeys(int count) => CollectedVaultKeys = count;

    public static void SetNextEnemyWithVaultKey(int count) => NextEnemyWithVaultKey = count;

    public static void SetNextEnemyWithGemsPouch(int count) => NextEnemyWithGemsPouch = count;

    public static bool LastEnemyWasWithKey() => NextEnemyWithVaultKey == Balance.Config.VaultKeyEnemyInterval;

    /// <summary>Moves the countdown on, so ask once for each enemy.</summary>
    public static bool NextEnemyHasVaultKey()
    {
        if (CollectedVaultKeys >= Balance.Config.GrantedVaultKeys)
            return false;

        int interval = Balance.Config.VaultKeyEnemyInterval;
        int bonus = LastEnemyWasWithKey()
            ? Maths.RoundToInt(GetPlayerBuffLevel(BuffType.VaultKeyChance) / 100 * interval)
            : 0;
        if (--NextEnemyWithVaultKey > bonus)
            return false;

        NextEnemyWithVaultKey = interval;
        return true;
    }

    /// <summary>Moves the count on, so ask once for each enemy. When it is full, each rolls for a pouch.</summary>
    public static bool NextEnemyHasGemsPouch()
    {
        if (CurrentLevel < FirstLevelWithPouches)
            return false;

        if (NextEnemyWithGemsPouch < Balance.Config.GemsPouchEnemyInterval)
        {
            NextEnemyWithGemsPouch++;
            return false;
        }

        if (!RollChance(Balance.Config.GemsPouchDropRate))
            return false;

        NextEnemyWithGemsPouch = 0;
        return true;
    }

    public static int GemPouchRewardAmount()
    {
        bool doubled = Rng.Value < GetPlayerBuffLevel(BuffType.GemPouchRewardDoubledChance) / 100;
        return Balance.Config.GemsPouchRewardAmount * (doubled ? 2 : 1);
    }

    public static void CollectVaultKey()
    {
        CollectedVaultKeys++;
        EngineLog.Info($"<b>[VAULT]</b> Collected a key from enemy! <i>({CollectedVaultKeys})</i>");
        if (CollectedVaultKeys >= Balance.Config.GrantedVaultKeys)
            EngineLog.Info("<b>[VAULT]</b> Vault will be opened after this level!");
        MissionSystem.IncreaseTrigger(MissionTriggers.CollectedVaultKey, 1);
    }

    /// <summary>For developers: one star towards the vault's present goal.</summary>
    public static void CollectVaultStar() => ProgressScreens.AddVaultStar(FighterSystem.UnlockedAllFighters());

    /// <summary>What a vault chest holds if it turns out to be coins, gems or a star (which takes the delay).</summary>
    public static (int Coins, int Gems, float Delay) CalculateRandomChestboxAward() =>
        (Rng.Range(15, 60) * CurrentLevelDisplayed, Balance.Config.VaultGemDropCount, 1);
}
