/*
 * Shows one buff of a weapon through BuffRow, taking the level from WeaponSystem's record of the
 * weapon and the step per level from the weapon and the buff's type.
 */
using System.Diagnostics.CodeAnalysis;

namespace LunchPunch.Menus;

/// <summary>One buff of a weapon in its panel.</summary>
public sealed class BuffLine : BuffRow
{
    [SetsRequiredMembers]
    public BuffLine(BuffParts parts)
        : base(parts)
    {
    }

    /// <summary>
    /// With a base of 5, an increment of 2 and level 3 the value is 9; with checkIncrement it is
    /// just the 2 that the next level adds.
    /// </summary>
    public static float GetBuffValue(Weapon weapon, BuffEffect buff, bool checkIncrement) =>
        ValueAt(buff, WeaponSystem.Weapons[weapon.Index].Level, WeaponSystem.GetBuffIncrement(weapon, buff.Type), checkIncrement);

    public static string DisplayBuffValue(Weapon weapon, BuffEffect buff, bool checkIncrement) =>
        "+" + Percent(GetBuffValue(weapon, buff, checkIncrement));

    public void DisplayBuff(Weapon weapon, BuffEffect? buff)
    {
        // Show returns false for null alone, so the buff is known to exist below.
        if (!Show(buff))
            return;

        Percentage.Node.SetActive(buff!.ShowLevel());
        BuffName.Node.SetActive(buff.ShowLevel());
        UpdateByRarity(weapon);
        var sprites = WeaponSystem.GetWeaponRaritySpritesByRarity(weapon.Rarity);
        Background.Sprite = buff.ShowLevel() ? sprites.BuffsHolder : sprites.FullTextSprite;
        if (!buff.ShowLevel())
            return;

        bool grows = WeaponSystem.Weapons[weapon.Index].IsUnlocked && !WeaponSystem.IsMaxLevel(weapon.Index);
        Fill(buff, GetBuffValue(weapon, buff, false), GetBuffValue(weapon, buff, true), grows);
    }

    /// <summary>
    /// Call it once the level is raised: at a new level 3 with base 5 and increment 2, it counts
    /// from 9 - 2 = 7 up to 9.
    /// </summary>
    public void UpgradeNumbers(Weapon weapon, BuffEffect? buff)
    {
        if (buff is not null)
            CountUp(GetBuffValue(weapon, buff, false), GetBuffValue(weapon, buff, true));
    }

    public void UpdateByRarity(Weapon weapon) => ColorByRarity(GameDatabase.Global.Weapons[weapon.Index].Rarity);
}
