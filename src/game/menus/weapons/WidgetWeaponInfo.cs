namespace LunchPunch.Menus;

/// <summary>The panel of one weapon, over the pages: its card, name, level and buffs.</summary>
// PENDING(weapon info panel): the turning preview, the upgrade progress and the action buttons.
public sealed class WidgetWeaponInfo : Widget
{
    public required Image WeaponImage { get; init; }

    public required Image CardInside { get; init; }

    public required Text WeaponName { get; init; }

    public required Text WeaponLevel { get; init; }

    public required BuffLine[] BuffLines { get; init; }

    public int WeaponId { get; private set; }

    private static WeaponCategory Screen => MainReferencer.Dialogs.WeaponCategory;

    public void OpenWeaponInfo(int weaponId)
    {
        WeaponId = weaponId;
        Node.SetActive(true);
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (!Node.ActiveSelf || WeaponId <= 0)
            return;

        var weapon = GameDatabase.Global.Weapons[WeaponId];
        WeaponImage.Sprite = weapon.WeaponCardSprite;
        CardInside.Sprite = WeaponSystem.GetWeaponRaritySpritesByWeaponId(WeaponId).CardInside;
        WeaponName.Value = weapon.Name;
        WeaponLevel.Value = $"{QelKit.getLocalizedString("lvl")} {Math.Max(1, WeaponSystem.Weapons[WeaponId].Level)}";
        foreach (var (i, line) in BuffLines.Index())
            line.DisplayBuff(weapon, weapon.ActiveBuffs.ElementAtOrDefault(i));
    }

    /// <summary>Gives the pages and their arrows back.</summary>
    public void Close()
    {
        if (!Node.ActiveSelf)
            return;

        Node.SetActive(false);
        Screen.ScrollViewHolder.SetActive(true);
        Screen.SetPageNavigationActive(true);
    }
}
