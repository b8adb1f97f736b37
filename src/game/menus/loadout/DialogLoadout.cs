namespace LunchPunch.Menus;

/// <summary>The loadout tab, which hosts the weapons, the pets and the trinkets, one category at a time.</summary>
public sealed class DialogLoadout : Dialog
{
    public const int WeaponsCategory = 0;
    public const int PetsCategory = 1;
    public const int TrinketsCategory = 2;

    private const int NoCategory = -1;
    private const float FastIdleDelay = 0.15f;

    public required WeaponCategory Weapons { get; init; }

    public required LoadoutCardOptions LoadoutCardOptions { get; init; }

    public required EquipableLoadoutCard EquipableLoadoutCard { get; init; }

    public required LoadoutInfo LoadoutInfo { get; init; }

    /// <summary>Shown while an item waits in the middle for the player to choose its slot.</summary>
    public required Node CancelEquipButton { get; init; }

    public required LoadoutCategory Pets { get; init; }

    public required LoadoutCategory Trinkets { get; init; }

    /// <summary>By category index: weapons, pets, trinkets.</summary>
    public required LoadoutNavigation[] NavigationButtons { get; init; }

    public LoadoutInfoButton LoadoutInfoButton => LoadoutInfo.Buttons;

    public int ActiveCategory { get; private set; } = NoCategory;

    /// <summary>The pet or trinket whose card was pressed last; the options and the unlock flows act on it.</summary>
    public static int SelectedLoadout { get; set; } = -1;

    private static LoadoutManager Manager => LoadoutManager.Inst!;

    public override void ConstructWidget()
    {
        base.ConstructWidget();
        ActiveCategory = NoCategory;

        // A scene made again after a restart lets go of the last one's category.
        LoadoutCategory.ActiveCategory = null;
        SetupPetCategory();
        SetupCategoryPage(Trinkets, Manager.CollectConfigsOfType<TrinketConfig>());
        LoadoutInfoButton.OnButtonPressed += UpdateView;
        LoadoutCardOptions.OnUnlock += ShowUnlockedDialog;
        LoadoutInfoButton.OnUnlock += ShowUnlockedDialog;
        LoadoutInfo.OnClose += InfoClosed;
    }

    public void SetupPetCategory() => SetupCategoryPage(Pets, Manager.CollectConfigsOfType<PetConfig>());

    public void SetupCategoryPage<T>(LoadoutCategory category, List<T> configs)
        where T : EquipableConfig
    {
        category.CreatePages(configs);
        category.OnEquip += Equipped;
    }

    public void NavigateToCategory(int index)
    {
        if (index == ActiveCategory)
            return;

        Weapons.Node.SetActive(false);
        Pets.Node.SetActive(false);
        Trinkets.Node.SetActive(false);
        RefreshUnlocks();
        foreach (var button in NavigationButtons)
        {
            button.CheckUnlockRequirements();
            button.ResetButton();
        }

        NavigationButtons[index].SetupButton();
        LoadoutCardOptions.Close();

        // The panel lies over the whole dialog, so it would stay over the next category.
        LoadoutInfo.Close();
        if (CategoryAt(index) is { } category)
        {
            category.Node.SetActive(true);
            LoadoutCategory.ActiveCategory = category;
        }
        else
        {
            Weapons.Node.SetActive(true);
        }

        ActiveCategory = index;
        MainReferencer.Dialogs.DialogNavigation.SetButtonsSelection(DialogNavigation.LoadoutTab);
        UpdateView();
        Manager.ExitPreviewMode();
    }

    public override void UpdateView()
    {
        LoadoutCardOptions.UpdateView();
        LoadoutInfo.UpdateView();
        Trinkets.UpdateView();
        Pets.UpdateView();
    }

    /// <summary>Confirming the announcement puts the new item straight into its slot.</summary>
    public void ShowUnlockedDialog() =>
        MainReferencer.Dialogs.DialogWeaponUnlocked.OpenSpecificLoadout(SelectedLoadout, EquipSelected);

    public static void EquipSelected() => LoadoutCategory.ActiveCategory?.EnableSelection(SelectedLoadout, false);

    public LoadoutCategory? CategoryAt(int index) => index switch
    {
        PetsCategory => Pets,
        TrinketsCategory => Trinkets,
        _ => null,
    };

    protected override void OnOpen()
    {
        base.OnOpen();
        MainManager.Inst.MainCameraXForm.Set(CameraPreset.Loadout, noBack: true, forceBoss: false);
        AnalyticsManager.RegisterDialogOpened(Node.Name);
        RefreshUnlocks();
        NavigateToCategory(WeaponsCategory);
        LoadoutCardOptions.Close();
    }

    /// <summary>
    /// The tab's selection goes with the close and not when the weapons go out of sight, since the settings hide
    /// them for a while and another tab may already be selected by the end of the fade. The tab bar closes every tab
    /// that is not the one opened; only a shown screen has anything else to undo.
    /// </summary>
    protected override void OnClose()
    {
        base.OnClose();
        MainReferencer.Dialogs.DialogNavigation.SetButtonsSelection(DialogNavigation.NoTab);
        if (!Node.IsActive)
            return;

        ActiveCategory = NoCategory;
        CancelSelection();
        Manager.ExitPreviewMode();
        MainManager.Inst.MainCameraXForm.Set(CameraPreset.Home, noBack: true, forceBoss: false);
        if (Character.PlayerCharacter is not { } fighter)
            return;

        fighter.CharacterAnimations.UnequipCurrentWeapon();
        com.tween.DelayedAction(FastIdleDelay, () => fighter.CharacterAnimator.SetTrigger(FighterAnimator.FastIdle));
    }

    /// <summary>The cancel button's action: the waiting item goes back, and the page returns.</summary>
    public void CancelSelection()
    {
        foreach (var category in new[] { Pets, Trinkets })
        {
            if (category.SelectingCardId < 0)
                continue;

            category.DisableSelection();
            category.Page.ResetPageView();
        }

        EquipableLoadoutCard.Hide();
    }

    private void RefreshUnlocks()
    {
        Pets.IsUnlocked = Manager.IsPetsUnlocked();
        Trinkets.IsUnlocked = Manager.IsTrinketsUnlocked();
    }

    /// <summary>With the flight the page comes back when the card lands; without it at once.</summary>
    private void Equipped(int equipableId, int slotIndex, bool animate)
    {
        var page = LoadoutCategory.ActiveCategory?.Page;
        if (!animate)
        {
            page?.ResetPageView();
            LoadoutCardOptions.Close();
            UpdateView();
            return;
        }

        EquipableLoadoutCard.AnimateToTarget(equipableId, LoadoutCardOptions.GetParentCard()?.RectNode, slotIndex, () =>
        {
            page?.ResetPageView();
            UpdateView();
            The.Sounds.uiWeaponEquip?.Play();
        });
    }

    private void InfoClosed()
    {
        if (LoadoutCategory.ActiveCategory is not { } category)
            return;

        category.Page.ResetPageView();
        LoadoutCardOptions.Close();
    }
}
