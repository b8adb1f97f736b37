/*
 * Shows a single weapon in a panel. OpenWeaponInfo shows the panel, stores the weapon's index and
 * redraws through UpdateUI, which reads the design data from GameDatabase and the player's record
 * from WeaponSystem by that same index. The drawing methods share WeaponId, so it must be set
 * before they can draw the right weapon. ConstructWidget has to run before the panel is enabled,
 * since OnEnable uses the WeaponCategory assigned there.
 */
namespace LunchPunch.Menus;

/// <summary>The panel of one weapon, in place of the pages.</summary>
public sealed class WidgetWeaponInfo : InfoPanel<WeaponInfoButtons, WeaponProgressBar, PreviewWeapon>
{
    public required Text WeaponName { get; init; }

    public required Node WeaponsHolder { get; init; }

    public required PreviewWeapon WeaponPreview { get; init; }

    public required BuffLine[] WeaponBuffs { get; init; }

    /// <summary>Kept between openings; 0 until one is opened.</summary>
    public int WeaponId { get; private set; }

    public WeaponCategory WeaponCategory { get; private set; } = null!;

    protected override PreviewWeapon Preview => WeaponPreview;

    protected override Node ModelHolder => WeaponsHolder;

    public override void ConstructWidget()
    {
        base.ConstructWidget();
        WeaponCategory = MainReferencer.Dialogs.WeaponCategory;
        // A page change closes the panel; while it is hidden, Close returns at its first check and
        // the event has no effect.
        WeaponCategory.OnPageChanged += Close;
        Buttons.OnButtonPressed += DisableAllParticles;
    }

    public void OpenWeaponInfo(int weaponOrderNumInDb)
    {
        // Show runs before the new index is stored, so code that runs inside it still sees the
        // previous WeaponId.
        Show();
        WeaponId = weaponOrderNumInDb;
        UpdateUI();
    }

    public override void UpdateView() => UpdateUI();

    /// <summary>Redraws from the saved record, open or not.</summary>
    public void UpdateUI()
    {
        var weapon = GameDatabase.Global.Weapons[WeaponId];
        var saved = WeaponSystem.Weapons[WeaponId];
        SetWeaponPreviewModels(weapon);
        SetWeaponName(weapon.Name);
        UpdateSpritesByRarity();
        SetWeaponBuffs(weapon.ActiveBuffs);
        Buttons.SetupButton(WeaponId);
        ProgressBar.Refresh(saved);
        UpdateState(weapon);
        ShowStanding(weapon.Rarity, saved.IsUnlocked, saved.Level);
    }

    public void SetWeaponPreviewModels(Weapon weapon)
    {
        ShowModel(weapon.PreviewPrefab);
        WeaponPreview.SetPreviewWeapon(weapon);
    }

    public void SetWeaponName(string name) => WeaponName.Value = name;

    public void UpdateSpritesByRarity() =>
        ShowRarityArt(WeaponSystem.GetWeaponRaritySpritesByWeaponId(WeaponId), WeaponSystem.GetWeaponGroupSpriteByWeaponId(WeaponId));

    public void SetWeaponBuffs(BuffEffect[] buffs)
    {
        var weapon = GameDatabase.Global.Weapons[WeaponId];
        // The loop walks the lines, not the buffs. With 3 lines and 2 buffs, the third line gets
        // the default value and can drop its old text; with 4 buffs, the fourth is not shown.
        foreach (var (i, line) in WeaponBuffs.Index())
            line.DisplayBuff(weapon, buffs.ElementAtOrDefault(i));
    }

    public void SetGrowingBuffs(BuffEffect[] buffs)
    {
        var weapon = GameDatabase.Global.Weapons[WeaponId];
        foreach (var (i, line) in WeaponBuffs.Index())
            line.UpgradeNumbers(weapon, buffs.ElementAtOrDefault(i));
    }

    /// <summary>
    /// Looks the record up by the weapon's own Index, not WeaponId; a locked weapon has its
    /// progress bar hidden.
    /// </summary>
    public void UpdateState(Weapon weapon) => ProgressBar.Node.SetActive(WeaponSystem.Weapons[weapon.Index].IsUnlocked);

    /// <summary>The numbers count up, and the bar empties and fills again.</summary>
    public void Upgrade()
    {
        SetGrowingBuffs(GameDatabase.Global.Weapons[WeaponId].ActiveBuffs);
        ProgressBar.Discharge();
    }

    public int GetActiveWeapon() => WeaponId;

    /// <summary>Gives the pages and their arrows back.</summary>
    public void Close()
    {
        // Page changes also lead here, so without this check a hidden panel would play the closing
        // sound and switch the page controls.
        if (!Node.ActiveSelf)
            return;

        WeaponCategory.SetPageNavigationActive(true);
        Node.SetActive(false);
        WeaponCategory.ScrollViewHolder.SetActive(true);
        DestroyModel();
        The.Sounds.uiWeaponInfoClose?.Play();
        WeaponCategory.TogglePageButtons(true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Close undoes this with TogglePageButtons(true), so the two must stay paired.
        WeaponCategory.TogglePageButtons(false);
    }
}
