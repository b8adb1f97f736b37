/*
 * Shows the details of one pet or trinket and keeps them in step with its saved record.
 * OpenLoadoutInfo stores the id and UpdateView redraws everything from it: model, name, rarity
 * art, buff rows, action button and progress bar. After a successful upgrade the button calls
 * Upgrade, which plays the growth of the numbers and the bar. Close hides the panel and destroys
 * the model, but the id stays, so UpdateView can still redraw a closed panel.
 */
namespace LunchPunch.Menus;

/// <summary>The panel of one pet or trinket, over the loadout; the twin of the weapon panel.</summary>
public sealed class LoadoutInfo : InfoPanel<LoadoutInfoButton, LoadoutInfoProgressBar, LoadoutPreview>
{
    public required Text LoadoutName { get; init; }

    public required Node LoadoutHolder { get; init; }

    public required LoadoutPreview LoadoutPreview { get; init; }

    public required LoadoutBuff[] WeaponBuffs { get; init; }

    /// <summary>Kept between openings; -1 until one is opened.</summary>
    public int LoadoutId { get; private set; } = -1;

    /// <summary>
    /// Null until ConstructWidget fetches it from the dialogs.
    /// </summary>
    public WeaponCategory WeaponCategory { get; private set; } = null!;

    public LoadoutManager LoadoutManager => LoadoutManager.Inst!;

    public event Action OnClose = delegate { };

    protected override LoadoutPreview Preview => LoadoutPreview;

    protected override Node ModelHolder => LoadoutHolder;

    private EquipableConfig Config => LoadoutManager.GetConfigById(LoadoutId)!;

    public override void ConstructWidget()
    {
        base.ConstructWidget();
        WeaponCategory = MainReferencer.Dialogs.WeaponCategory;
        // A change of the weapons' page closes this panel too, so Close is also called when
        // nothing is open.
        WeaponCategory.OnPageChanged += Close;
    }

    public void OpenLoadoutInfo(int id)
    {
        Show();
        // Must come before UpdateView, which finds the config and the record by this id.
        LoadoutId = id;
        UpdateView();
    }

    /// <summary>Redraws from the saved record, open or not.</summary>
    public override void UpdateView()
    {
        base.UpdateView();
        // Leaves the panel untouched before the first opening, while no manager exists, or when
        // the item has no record; the steps below depend on all three.
        if (LoadoutId < 0 || LoadoutManager.Inst?.GetDataById(LoadoutId) is not { } saved)
            return;

        CreateLoadoutPreview(Config);
        LoadoutName.Value = Config.Name.ToUpperInvariant();
        UpdateSpritesByRarity();
        SetLoadoutBuffs(Config.Buffs);
        Buttons.SetupButton(LoadoutId);
        ProgressBar.Refresh(saved);
        UpdateState(LoadoutId);
        ShowStanding(Config.Rarity, saved.IsUnlocked, saved.Level);
    }

    public void CreateLoadoutPreview(EquipableConfig config)
    {
        ShowModel(config.PreviewPrefab);
        LoadoutPreview.SetPreviewWeapon(config);
    }

    public void UpdateSpritesByRarity() => ShowRarityArt(LoadoutManager.GetRarityById(LoadoutId), Config.Icon);

    public void SetLoadoutBuffs(BuffEffect[] buffs)
    {
        // The number of rows is fixed, the number of buffs is not. With three rows and two buffs,
        // the third row gets null and DisplayBuff stops early for it.
        foreach (var (i, line) in WeaponBuffs.Index())
            line.DisplayBuff(Config, buffs.ElementAtOrDefault(i));
    }

    public void SetGrowingBuffs(BuffEffect[] buffs)
    {
        foreach (var (i, line) in WeaponBuffs.Index())
            line.UpgradeNumbers(Config, buffs.ElementAtOrDefault(i));
    }

    /// <summary>
    /// The bar of collected cards is shown only for an owned item.
    /// </summary>
    public void UpdateState(int id) => ProgressBar.Node.SetActive(LoadoutManager.GetDataById(id)!.IsUnlocked);

    public void Upgrade()
    {
        SetGrowingBuffs(Config.Buffs);
        ProgressBar.Discharge();
    }

    public void Close()
    {
        // Without this check a page change would raise OnClose and play the closing sound for a
        // panel that isn't open.
        if (!Node.ActiveSelf)
            return;

        OnClose();
        Node.SetActive(false);
        DestroyModel();
        The.Sounds.uiWeaponInfoClose?.Play();
    }
}
