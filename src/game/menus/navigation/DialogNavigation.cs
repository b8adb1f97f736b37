namespace LunchPunch.Menus;

/// <summary>The tab bar. A tab takes the home screen's place, and gives it back when it is closed.</summary>
public sealed class DialogNavigation : Dialog
{
    public const int NoTab = -1;
    public const int MissionsTab = 1;
    public const int FightersTab = 2;
    public const int LoadoutTab = 3;

    private const int ReplacedByOtherTab = -1;
    private const int FrontSibling = 4;
    private const float SelectedScale = 1.08f;

    private static readonly Vector2 IdleSize = new(178, 236.8f);
    private static readonly Vector2 SelectedSize = new(198, 236.8f);

    /// <summary>The tabs' backgrounds, by tab index.</summary>
    public required Image[] NavigationButtons { get; init; }

    public required Sprite IdleImage { get; init; }
    public required Sprite SelectedImage { get; init; }
    public required Node NewOutfitIndicator { get; init; }
    public required Node NewWeaponIndicator { get; init; }
    public required Node NewMissionIndicator { get; init; }
    public required Image MissionImage { get; init; }
    public required Text MissionLabelText { get; init; }
    public required Sprite MissionUnlockedSprite { get; init; }
    public required Image WeaponImage { get; init; }
    public required Text WeaponLabelText { get; init; }
    public required Sprite WeaponUnlockedSprite { get; init; }
    public required Sprite LockSprite { get; init; }
    public required Node WeaponShine { get; init; }

    public int SelectedTab { get; private set; } = NoTab;

    /// <summary>The tab that the home screen was hidden for, which brings it back as it closes.</summary>
    public Dialog? TabInHomesPlace { get; private set; }

    /// <summary>The home screen, which a tab takes the place of.</summary>
    private DialogIntro IntroDialog { get; set; } = null!;

    /// <summary>The tab dialogs, with the index of each one's button.</summary>
    private (int Index, Dialog Dialog)[] Dialogs { get; set; } = [];

    private static bool AreWeaponsUnlocked => Game.CurrentLevel >= Balance.Config.WeaponUnlockLevel;

    private static MainReferencer.DialogHolder Registry => MainReferencer.Dialogs;

    public override void ConstructWidget()
    {
        IntroDialog = WidgetManager.GetWidget<DialogIntro>()!;
        Dialogs =
        [
            (MissionsTab, WidgetManager.GetWidget<DialogMissions>()!),
            (LoadoutTab, WidgetManager.GetWidget<DialogLoadout>()!),
            (FightersTab, WidgetManager.GetWidget<DialogFighters>()!),
        ];
        SetNewWeaponsIndicator();
    }

    /// <summary>
    /// Opens a tab and closes the others. Only the tab buttons select a tab; the tab screens select their own.
    /// </summary>
    public void NavigateTo(Dialog targetDialog)
    {
        // The level flow may lead to a tab while the home screen is gone, and then it has no place to give back.
        TabInHomesPlace = IntroDialog.IsOpen ? targetDialog : null;
        IntroDialog.Hide();
        foreach (var (_, dialog) in Dialogs)
        {
            if (dialog == targetDialog)
                dialog.Open(onClose: result => TabClosed(dialog, result));
            else
                dialog.Close(ReplacedByOtherTab);
        }
    }

    // Selected last, because a tab clears the selection as it closes.
    public void MissionsButtonPressed(int index)
    {
        if (index == SelectedTab)
        {
            Registry.DialogMissions.Close();
        }
        else if (MissionSystem.IsMissionsUnlocked())
        {
            NavigateTo(Registry.DialogMissions);
            SetButtonsSelection(index);
        }
    }

    public void WeaponsButtonPressed(int index)
    {
        if (index == SelectedTab)
        {
            Registry.DialogLoadout.Close();
        }
        else if (AreWeaponsUnlocked)
        {
            ShouldOpenSpecificPage();
            SetButtonsSelection(index);
        }
    }

    public void FightersButtonPressed(int index)
    {
        if (index == SelectedTab)
        {
            Registry.DialogFighters.Close();
        }
        else
        {
            NavigateTo(Registry.DialogFighters);
            SetButtonsSelection(index);
        }
    }

    /// <summary>Opens the weapons, at the page of one that can be unlocked or upgraded if there is such a one.</summary>
    public void ShouldOpenSpecificPage()
    {
        int weaponId = WeaponSystem.GetFirstUpgradableOrUnlockableWeaponId();
        NavigateTo(Registry.DialogLoadout);
        Registry.DialogLoadout.NavigateToCategory(0);
        if (weaponId >= 0)
            Registry.WeaponCategory.NavigateToPage((int)GameDatabase.Global.Weapons[weaponId].WeaponGroup - 1);
    }

    public void SetButtonsSelection(int index)
    {
        SelectedTab = index;
        foreach (var (i, button) in NavigationButtons.Index())
        {
            bool selected = i == index;
            button.Sprite = selected ? SelectedImage : IdleImage;
            button.RectNode.SizeDelta = selected ? SelectedSize : IdleSize;
            button.Node.LocalScale = new Vector3(selected ? SelectedScale : 1);
            if (selected)
                button.Node.SiblingIndex = FrontSibling;
        }
    }

    public void RefreshTabItemsIndications()
    {
        SetNewMissionsIndicator();
        SetNewOutfitsIndicator();
        SetNewWeaponsIndicator();
    }

    public void SetNewMissionsIndicator()
    {
        bool unlocked = MissionSystem.IsMissionsUnlocked();
        MissionLabelText.Value = Caption(unlocked, "missions", Balance.Config.MissionUnlockLevel);
        MissionImage.Sprite = unlocked ? MissionUnlockedSprite : LockSprite;
        NewMissionIndicator.SetActive(unlocked && !WeaponSystem.AllWeaponsUnlocked() && MissionSystem.IsThereChestToClaim());
    }

    public void SetNewOutfitsIndicator() => NewOutfitIndicator.SetActive(
        FighterSystem.Fighters.Any(fighter => fighter.Unlocked && fighter.Skins.Any(skin => skin.Unlocked && !skin.Viewed)));

    public void SetNewWeaponsIndicator()
    {
        WeaponShine.SetActive(AreWeaponsUnlocked && !WeaponSystem.WeaponsViewed);
        WeaponLabelText.Value = Caption(AreWeaponsUnlocked, "equipment", Balance.Config.WeaponUnlockLevel);
        WeaponImage.Sprite = AreWeaponsUnlocked ? WeaponUnlockedSprite : LockSprite;
        NewWeaponIndicator.SetActive(WeaponSystem.AnyUpgradeAvailable());
    }

    protected override void OnStart() => RefreshTabItemsIndications();

    /// <summary>
    /// A tab that the level flow left open has no home screen to give back, and would stay over it with no tab
    /// selected.
    /// </summary>
    protected override void OnOpen()
    {
        foreach (var (_, tab) in Dialogs)
        {
            if (tab != TabInHomesPlace && ActiveDialogs.Contains(tab))
                tab.Close();
        }

        RefreshTabItemsIndications();
        SetButtonsSelection(NoTab);
    }

    private static string Caption(bool unlocked, string key, int unlockLevel) =>
        unlocked ? QelKit.getLocalizedString(key) : LevelCaption.Numbered(unlockLevel);

    // Shown and not opened, so that coming back from a tab brings up no pop-ups.
    private void TabClosed(Dialog tab, int result)
    {
        if (result == ReplacedByOtherTab)
            return;

        bool givesHomeBack = tab == TabInHomesPlace;
        if (givesHomeBack)
            TabInHomesPlace = null;
        if (result != 0)
            return;

        SetButtonsSelection(NoTab);
        if (givesHomeBack)
            IntroDialog.Show();
    }
}
