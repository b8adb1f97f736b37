namespace LunchPunch.State;

public static partial class Game
{
    /// <summary>The strength of a buff. Only the weapon in the player's hand counts.</summary>
    public static float GetPlayerBuffLevel(BuffType type)
    {
        if (ActiveWeaponId is not { } inHand || inHand < 0)
            return 0;

        // A weapon that is not at its own place in the database would read another weapon's level, so it gives nothing.
        var weapon = WeaponSystem.CurrentWeapon;
        if (weapon.Index != inHand)
            return 0;

        int upgrades = WeaponSystem.Weapons[weapon.Index].Level - 1;
        float level = 0;
        foreach (var buff in weapon.ActiveBuffs)
        {
            if (buff.Type == type)
                level += buff.BaseEffect + WeaponSystem.GetBuffIncrement(weapon, type) * upgrades;
        }

        return level;
    }

    /// <summary>The cap named by the first pet or trinket with that buff; 0 when there is none.</summary>
    public static float GetMaxBuff(BuffType type)
    {
        foreach (var equipable in GameDatabase.Global.Equipables)
        {
            foreach (var buff in equipable.Buffs)
            {
                if (buff.Type == type)
                    return buff.MaxEffect;
            }
        }

        return 0;
    }

    public static float GetBuffClamped(BuffType type, int multiplier) =>
        MathF.Min(GetPlayerBuffLevel(type) * multiplier, GetMaxBuff(type));
}
