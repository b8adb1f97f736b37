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

    private static MainReferencer.DialogHolder Dialogs => MainReferencer.Dialogs;

    private static bool AreWeaponsUnlocked => Game.CurrentLevel >= Balance.Config.WeaponUnlockLevel;

    private static (int Index, Dialog Dialog)[] Tabs =>
        [(MissionsTab, Dialogs.DialogMissions), (LoadoutTab, Dialogs.DialogLoadout), (FightersTab, Dialogs.DialogFighters)];

    public void NavigateTo(Dialog targetDialog)
    {
        Dialogs.DialogIntro.Hide();
        foreach (var (_, dialog) in Tabs)
        {
            if (dialog == targetDialog)
                dialog.Open(onClose: TabClosed);
            else
                dialog.Close(ReplacedByOtherTab);
        }

        // Last, because a tab clears the selection as it closes.
        SetButtonsSelection(Array.Find(Tabs, tab => tab.Dialog == targetDialog).Index);
    }

    public void MissionsButtonPressed(int index)
    {
        if (index == SelectedTab)
            Dialogs.DialogMissions.Close();
        else if (MissionSystem.IsMissionsUnlocked())
            NavigateTo(Dialogs.DialogMissions);
    }

    public void WeaponsButtonPressed(int index)
    {
        if (index == SelectedTab)
            Dialogs.DialogLoadout.Close();
        else if (AreWeaponsUnlocked)
            ShouldOpenSpecificPage();
    }

    public void FightersButtonPressed(int index)
    {
        if (index == SelectedTab)
            Dialogs.DialogFighters.Close();
        else
            NavigateTo(Dialogs.DialogFighters);
    }

    /// <summary>Opens the weapons, at the page of one that can be unlocked or upgraded if there is such a one.</summary>
    public void ShouldOpenSpecificPage()
    {
        int weaponId = WeaponSystem.GetFirstUpgradableOrUnlockableWeaponId();
        NavigateTo(Dialogs.DialogLoadout);
        Dialogs.DialogLoadout.NavigateToCategory(0);
        if (weaponId >= 0)
            Dialogs.WeaponCategory.NavigateToPage((int)GameDatabase.Global.Weapons[weaponId].WeaponGroup - 1);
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

    protected override void OnOpen()
    {
        RefreshTabItemsIndications();
        SetButtonsSelection(NoTab);
    }

    private static string Caption(bool unlocked, string key, int unlockLevel) =>
        unlocked ? QelKit.getLocalizedString(key) : LevelCaption.Numbered(unlockLevel);

    // Shown and not opened, so that coming back from a tab brings up no pop-ups.
    private void TabClosed(int result)
    {
        if (result != 0)
            return;

        SetButtonsSelection(NoTab);
        Dialogs.DialogIntro.Show();
    }
}
