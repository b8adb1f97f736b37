namespace LunchPunch.State;

public static partial class WeaponSystem
{
    public static float GetBuffIncrement(Weapon weapon, BuffType buffType) =>
        UpgradeWrapper.IncrementIn(GameDatabase.Global.WeaponUpgradeWrapper, weapon.Rarity, buffType);

    public static float PlayerCriticalMultiplier() =>
        Game.GetPlayerBuffLevel(BuffType.IncCriticalDamage) * Balance.Config.CriticalDamageBuffMultiplier / 100
        + Balance.Config.CriticalDamageMultiplier;

    /// <summary>In percent. It rises with every lost fight, to help a player who is stuck.</summary>
    public static float PlayerCriticalChance() =>
        Game.GetPlayerBuffLevel(BuffType.IncCritical) * Balance.Config.CriticalBuffMultiplier
        + Balance.Config.BasePlayerCriticalChance
        + (int)(Balance.Config.AdaptiveCriticalChance * Game.AdaptiveFailureCount);

    /// <summary>The health that the player takes back from a hit; never less than 1.</summary>
    public static int PlayerLeech(float damage)
    {
        float percent = Game.GetPlayerBuffLevel(BuffType.Leech) * Balance.Config.LeechMultiplierPerLevel;
        return (int)MathF.Max(1, percent / 100 * damage);
    }
}
