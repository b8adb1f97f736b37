namespace LunchPunch.Menus;

/// <summary>
/// The weapons of the loadout: a page of cards for each group, the options of a pressed card, the four slots and
/// the weapon in the fighter's hands.
/// </summary>
public sealed partial class WeaponCategory : Widget
{
    public List<WeaponPage> Pages { get; } = [];

    public required Text WeaponTypeName { get; init; }

    public required Image WeaponTypeImageLeft { get; init; }

    public required Image WeaponTypeImageRight { get; init; }

    /// <summary>"Choose a slot", while every unlocked slot is full and one is to be picked.</summary>
    public required Node SelectWeaponText { get; init; }

    public required Func<WeaponPage> WeaponPageTemplate { get; init; }

    /// <summary>Holds the pages, and is what scrolls.</summary>
    public required RectNode PagesHolder { get; init; }

    public required Node ScrollViewHolder { get; init; }

    public required ScrollView ScrollView { get; init; }

    public required Button NextPageButton { get; init; }

    public required Button PreviousPageButton { get; init; }

    public required Image NextPageImage { get; init; }

    public required Image PreviousPageImage { get; init; }

    public required PageIndicator PageIndicator { get; init; }

    public required ScrollBar ScrollBar { get; init; }

    public required RectNode WeaponTypeContainer { get; init; }

    public int PageOfscreenPosX { get; init; } = 1500;

    public int PagePosOffsetX { get; init; }

    public int PageId { get; private set; }

    public required WeaponCardsSlots WeaponCardSlots { get; init; }

    public required EquippableCard EquippableCard { get; init; }

    public required WeaponCardOptions CardOptions { get; init; }

    public required WidgetWeaponInfo WeaponInfo { get; init; }

    public required Sprite WeaponSlotLocked { get; init; }

    public required Sprite WeaponSlotEmpty { get; init; }

    public event Action OnPageChanged = () => { };

    /// <summary>The first weapon's cards came from a loot box: show it when the missions close.</summary>
    public bool ShowKatanaOnLootboxClose { get; private set; }

    /// <summary>Draws a weapon into the fighter's hands as the weapons screen does.</summary>
    public static void DrawWeapon(Character fighter, Weapon weapon)
    {
        var animator = fighter.CharacterAnimator;
        animator.ResetTrigger(FighterAnimator.EquipWeapon);
        animator.ResetTrigger(FighterAnimator.UnequipWeapon);
        animator.SetFloat(FighterAnimator.WeaponID, weapon.AnimatorIndex);
        animator.SetTrigger(FighterAnimator.EquipWeapon);
        animator.SetFloat(FighterAnimator.WeaponSelectDialog, 1);
    }

    public override void ConstructWidget()
    {
        base.ConstructWidget();
        SwipeManager.OnSwipe += DetectScreenSwipe;
        CreatePages();
        PageIndicator.CreatePageIndicators(Pages.Count);
        MainReferencer.Dialogs.DialogMissions.OnCloseAction += MissionsClosed;
        WeaponSystem.OnWeaponCanLevelUp += WeaponCanLevelUp;
    }

    public void CreatePages()
    {
        for (int i = 0; i < Enum.GetValues<WeaponGroup>().Length - 1; i++)
        {
            var page = WeaponPageTemplate();
            PagesHolder.AddChild(page.Node);
            page.Node.SiblingIndex = 0;
            Pages.Add(page);
            page.WeaponSelection = PagesHolder;
            page.RectNode.AnchoredPosition += new Vector2(PagePosOffsetX, 0);
            (page.WeaponGroup, page.PageId) = ((WeaponGroup)(i + 1), i);
            page.Node.Name = $" {page.WeaponGroup} Page";
            page.CreatePageCards();
        }
    }

    public void RefreshPageVisuals() => Pages[PageId].RefreshAllCards();

    public void SetPageNavigationActive(bool active)
    {
        NextPageButton.Interactive = PreviousPageButton.Interactive = active;
        foreach (var image in new[] { NextPageImage, PreviousPageImage })
            image.TweenAlpha(active ? 1 : 0.6f, 0.1f);
    }

    /// <summary>The hint takes the pages' place while the player picks a slot.</summary>
    public void HidePageView()
    {
        SelectWeaponText.SetActive(true);
        PageIndicator.Node.SetActive(false);
        ScrollViewHolder.SetActive(false);
        SetPageNavigationActive(false);
    }

    public void ResetPageView()
    {
        EquippableCard.Hide();
        SelectWeaponText.SetActive(false);
        PageIndicator.Node.SetActive(true);
        ScrollViewHolder.SetActive(true);
        SetPageNavigationActive(true);
        WeaponCardSlots.DisableCardSelection();
    }

    public void PreviewCurrentlyEquipedWeapon()
    {
        WeaponCard.LastClickedID = WeaponSystem.GetSlotWeapon(0);
        if (Character.PlayerCharacter is not { } fighter)
            return;

        var weapon = GameDatabase.Global.Weapons[WeaponCard.LastClickedID];
        DrawWeapon(fighter, weapon);
        fighter.SetWeaponMaterialsAndParticles(weapon.Index, !WeaponSystem.Weapons[weapon.Index].IsUnlocked);
        fighter.CharacterAnimations.EquipFirstWeapon();
    }

    public void UpdatePageTitle()
    {
        WeaponTypeName.Value = GetLocalizedWeaponType(PageId);
        WeaponTypeImageLeft.Sprite = WeaponTypeImageRight.Sprite = GameDatabase.Global.WeaponGroupSprites[PageId];
        if (Node.IsActive)
            StartRoutine(UpdateLayoutGroup());
    }

    public string GetLocalizedWeaponType(int type) =>
        QelKit.getLocalizedString(((WeaponGroup)(type + 1)).ToString().ToLowerInvariant());

    public void TogglePageButtons(bool value)
    {
        NextPageButton.Node.SetActive(value);
        PreviousPageButton.Node.SetActive(value);
    }

    protected override void DestructWidget()
    {
        SwipeManager.OnSwipe -= DetectScreenSwipe;
        WeaponSystem.OnWeaponCanLevelUp -= WeaponCanLevelUp;
    }

    private IEnumerator<Wait> UpdateLayoutGroup()
    {
        yield return Wait.EndOfFrame;
        Layout.Rebuild(WeaponTypeContainer);
    }

    private void WeaponCanLevelUp(SavedWeapon weapon) =>
        ShowKatanaOnLootboxClose = weapon.WeaponID == 1 && !weapon.IsUnlocked;

    /// <summary>
    /// The first weapon that the player can unlock is shown as soon as the missions close back to the home screen.
    /// Inside the level-won sequence the loadout would open behind the won dialog, so it waits for a later close.
    /// </summary>
    private void MissionsClosed()
    {
        var dialogs = MainReferencer.Dialogs;
        bool backHome = dialogs.DialogMissions.Result == 0
            && dialogs.DialogNavigation.TabInHomesPlace == dialogs.DialogMissions;
        if (!ShowKatanaOnLootboxClose || !backHome)
            return;

        ShowKatanaOnLootboxClose = false;
        com.tween.DelayedAction(0.1f, () =>
        {
            dialogs.DialogNavigation.NavigateTo(dialogs.DialogLoadout);
            dialogs.DialogLoadout.NavigateToCategory(DialogLoadout.WeaponsCategory);
            com.tween.DelayedAction(0.1f, () =>
            {
                WeaponCard.LastClickedID = WeaponCard.CurrentClicked = 1;
                CardOptions.Id = 1;
                CardOptions.WeaponInfoClicked();
                CardOptions.RefreshCard();
            });
        });
    }
}
