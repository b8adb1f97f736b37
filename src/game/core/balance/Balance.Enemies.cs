/*
 * Derives an enemy's level, strength, combo length and coin payouts from the tuning in Config.
 * EnemyLevel turns the level number and the enemy's place in it into the enemy level that the
 * other formulas take. Damage and health finish in ForType, while the coin payouts build on
 * UnbuffedCoinReward. Buffs and lost fights are read from Game at each call, so payouts and combos
 * can differ between calls with equal arguments.
 */
namespace LunchPunch.Core;

public static partial class Balance
{
    // After this many lost fights in a row the enemies' combos are one step shorter.
    private const int FailuresBeforeMercy = 3;

    /// <summary>A level's first three enemies are somewhat weaker than the rest.</summary>
    public static int EnemyLevel(int currentLevel, int currentEnemy)
    {
        int level = AtLeastOne(currentLevel);
        // Places count from 0. At level 10 the old formula gives 5 + 2 = 7, 5 + 3 = 8 and 10 - 1 =
        // 9, then 10. At level 1 the first three come to 0, which AtLeastOne lifts to 1.
        return AtLeastOne((Config.UseOldEnemyGrowthFormula == 1, currentEnemy) switch
        {
            (true, 0) => Floor(level * 0.5f) + Floor(level * 0.25f),
            (true, 1) => Floor(level * 0.5f) + Floor(level / 3f),
            (true, 2) => 2 * Floor(level * 0.5f) - Floor(level * 0.125f),
            (false, 0) => Floor(level * 0.8f),
            (false, 1) => Floor(level * 0.85f),
            (false, 2) => Floor(level * 0.95f),
            _ => level,
        });
    }

    public static int EnemyDamagePower(int enemyLevel, EnemyType enemyType)
    {
        int damage = Config.BaseEnemyDamage;
        // Each step is rounded before it is added, so a closed formula could differ. With the
        // defaults level 4 gives 5 + 0 + 1 + 2 = 8.
        for (int level = 1; level < enemyLevel; level++)
            damage += Round(Config.EnemyDamageIncrimentMultiplier * level);
        return ForType(damage, enemyType, Config.BossDamageMultiplier);
    }

    public static int EnemyHealth(int enemyLevel, EnemyType enemyType) =>
        ForType(
            Grown(Config.BaseEnemyHealth, Config.EnemyHealthMultiplier, enemyLevel),
            enemyType,
            Config.BossHealthMultiplier);

    /// <summary>The steps of an enemy's next combo. All enemies roll alike.</summary>
    public static int EnemyComboCount(int currentEnemy, EnemyType enemyType)
    {
        int steps = Rng.Range(Config.MinimumEnemyCombo, Config.MaximumEnemyCombo + 1);
        if (Game.AdaptiveFailureCount >= FailuresBeforeMercy)
            steps = Math.Min(steps - 1, Config.MaximumEnemyCombo);
        // With a configured minimum of 1, the shortening could otherwise leave a combo without
        // steps.
        return AtLeastOne(steps);
    }

    public static int EnemyCoinReward(int enemyLevel, EnemyType enemyType)
    {
        int coins = UnbuffedCoinReward(enemyLevel, enemyType);
        float bonusShare = Game.GetPlayerBuffLevel(BuffType.IncKillReward) * Config.KillBuffMultiplier / 100;
        // The cast drops the fraction: 30 coins with a 5 percent share gain 1, not 2.
        return coins + (int)(bonusShare * coins);
    }

    /// <summary>
    /// Leaves the kill buff out, unlike the overkill reward.
    /// </summary>
    public static int EnemyCoinRewardMajorDamage(int enemyLevel, EnemyType enemyType) =>
        Round(Config.EnemyMajorDamageCoinMultiplier * UnbuffedCoinReward(enemyLevel, enemyType));

    public static int EnemyCoinRewardOverkill(int enemyLevel, EnemyType enemyType)
    {
        float bonusShare = Game.GetPlayerBuffLevel(BuffType.OverkillCoins) / 100f * Config.OverKillBuffMultiplier;
        float coins = EnemyCoinReward(enemyLevel, enemyType) * Config.EnemyOverKillRewardMultiplier;
        // The kill buff is already in the coins, so both buffs compound. Without an overkill buff,
        // a reward of 10 at the default 0.05 rounds to 0 and is lifted to 1.
        return AtLeastOne(Round(coins * MathF.Max(bonusShare + 1, 1)));
    }

    /// <summary>
    /// Counts each enemy as normal, so a boss adds nothing extra. By default level 10 with three
    /// enemies and no kill buff pays 1.5 x (70 + 80 + 90) = 360.
    /// </summary>
    public static int LevelCompleteBonus(int currentLevel, int enemyCount)
    {
        int coins = 0;
        for (int enemy = 0; enemy < enemyCount; enemy++)
            coins += EnemyCoinReward(EnemyLevel(currentLevel, enemy), EnemyType.Normal);
        return Floor(Config.LevelCompleteBonusMultiplier * coins);
    }

    private static int ForType(int value, EnemyType enemyType, float bossMultiplier) =>
        Round((enemyType == EnemyType.Normal ? 1 : bossMultiplier) * value);

    // A world boss is as tough as a boss but pays like anyone else.
    private static int UnbuffedCoinReward(int enemyLevel, EnemyType enemyType) =>
        (enemyType == EnemyType.Boss ? Config.EnemyCoinBossMultiplier : 1)
        * AtLeastOne(enemyLevel) * Config.EnemyDefeatRewardCoins;
}
