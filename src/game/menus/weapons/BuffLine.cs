using System.Globalization;

namespace LunchPunch.Menus;

/// <summary>One buff of a weapon: its name, its value now and, while it can still grow, its value a level up.</summary>
public sealed class BuffLine : Component
{
    private static readonly Color EpicUpgradeColor = new(1, 0.9098039f, 0.1960784f);
    private static readonly Color UpgradeColor = new(0.9176471f, 0.6901961f, 0.3647059f);

    public required Image Background { get; init; }

    public required Image Arrow { get; init; }

    public required Text Percentage { get; init; }

    public required Text BuffName { get; init; }

    public required Text UpgradePercentage { get; init; }

    public required RectNode BuffHolder { get; init; }

    public required Node UpgradeHolder { get; init; }

    public required Sprite GreenArrow { get; init; }

    public required Sprite YellowArrow { get; init; }

    /// <summary>The value at the weapon's level, or with <paramref name="checkIncrement"/> what the next level adds.</summary>
    public static float GetBuffValue(Weapon weapon, BuffEffect buff, bool checkIncrement)
    {
        int level = Math.Max(1, WeaponSystem.Weapons[weapon.Index].Level);
        float increment = WeaponSystem.GetBuffIncrement(weapon, buff.Type);
        float value = buff.BaseEffect + (level - 1) * increment;
        return checkIncrement ? buff.BaseEffect + level * increment - value : value;
    }

    /// <summary>With a point for decimals, whatever the device's language writes.</summary>
    public static string DisplayBuffValue(Weapon weapon, BuffEffect buff, bool checkIncrement) =>
        "+" + Percent(GetBuffValue(weapon, buff, checkIncrement));

    public void DisplayBuff(Weapon weapon, BuffEffect? buff)
    {
        Node.SetActive(buff is not null);
        if (buff is null)
            return;

        Percentage.Node.SetActive(buff.ShowLevel());
        BuffName.Node.SetActive(buff.ShowLevel());
        UpdateByRarity(weapon);
        Fill(weapon, buff);
        BuffHolder.UpdateLayout();
    }

    /// <summary>Counts up from the last level's value, after an upgrade.</summary>
    public void UpgradeNumbers(Weapon weapon, BuffEffect? buff)
    {
        if (buff is null)
            return;

        float value = GetBuffValue(weapon, buff, false);
        float start = value - GetBuffValue(weapon, buff, true);
        Percentage.KillTweens();
        Tweens.Between(start, value, 1, number => Percentage.Value = Percent(number)).Eased(Ease.Linear).For(Percentage);
    }

    public void UpdateByRarity(Weapon weapon)
    {
        bool epic = GameDatabase.Global.Weapons[weapon.Index].Rarity == Rarity.Epic;
        Arrow.Sprite = epic ? YellowArrow : GreenArrow;
        UpgradePercentage.Color = epic ? EpicUpgradeColor : UpgradeColor;
    }

    private static string Percent(float value) =>
        string.Format(CultureInfo.InvariantCulture, "{0:0.00}%", value).Replace(',', '.');

    private void Fill(Weapon weapon, BuffEffect buff)
    {
        var sprites = WeaponSystem.GetWeaponRaritySpritesByRarity(weapon.Rarity);
        Background.Sprite = buff.ShowLevel() ? sprites.BuffsHolder : sprites.FullTextSprite;
        if (!buff.ShowLevel())
            return;

        Percentage.Value = DisplayBuffValue(weapon, buff, false).TrimStart('+');
        bool grows = WeaponSystem.Weapons[weapon.Index].IsUnlocked && !WeaponSystem.IsMaxLevel(weapon.Index);
        UpgradeHolder.SetActive(grows);
        if (grows)
            UpgradePercentage.Value = Percent(GetBuffValue(weapon, buff, false) + GetBuffValue(weapon, buff, true));
        BuffName.Value = buff.DisplayBuffName();
    }
}
