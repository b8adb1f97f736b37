namespace LunchPunch.Menus;

/// <summary>
/// The fighters tab: a page of outfit cards for each fighter, turned by arrows or a swipe. The player's fighter
/// behind it wears what is being looked at, and the equipped outfit again when it closes.
/// </summary>
public sealed partial class DialogFighters : Dialog
{
    public required Button ButtonPreviousPage { get; init; }

    public required Button ButtonNextPage { get; init; }

    public int PageOffscreenPosX { get; init; } = 1500;

    /// <summary>Its vertical position is how far the page is scrolled.</summary>
    public required RectNode PageHolder { get; init; }

    /// <summary>The well behind the cards, as tall as the page.</summary>
    public required RectNode Content { get; init; }

    public required ScrollView ScrollView { get; init; }

    public required ScrollBar ScrollBar { get; init; }

    public required Text FighterName { get; init; }

    public required Node FighterLock { get; init; }

    public required PageIndicator PageIndicator { get; init; }

    public required BuyFighterWidget BuyFighterWidget { get; init; }

    public required Func<FighterPage> FighterPageTemplate { get; init; }

    public int CurrentPageId { get; private set; }

    public List<FighterPage> Pages { get; } = [];

    public override void ConstructWidget()
    {
        base.ConstructWidget();
        foreach (var fighter in GameDatabase.Global.Fighters)
        {
            var page = FighterPageTemplate();
            page.FighterId = fighter.FighterId;
            PageHolder.AddChild(page.Node);
            page.GenerateCards(fighter);
            Pages.Add(page);
        }

        SwipeManager.OnSwipe += DetectScreenSwipe;
        PageIndicator.CreatePageIndicators(Pages.Count);
    }

    public void PreviewOutfit(int fighterId, int outfitId) => Pages[fighterId].PreviewOutfit(outfitId);

    public FighterPage GetCurrentFighterPage() => Pages[CurrentPageId];

    public void RefreshCurrentPage() => GetCurrentFighterPage().RefreshPage();

    /// <summary>Turns to a fighter's page at once, as when an outfit has been bought or worn from elsewhere.</summary>
    public void ShowPage(int fighterId)
    {
        if (fighterId != CurrentPageId)
        {
            CurrentPageId = fighterId;
            SetVisiblePage();
        }

        SetFighterLock(fighterId);
        SetFighterName(fighterId);
        PageIndicator.SelectActivePage(fighterId);
        RefreshCurrentPage();
    }

    public void SetScrollBar(bool isOn) => ScrollView.CanScroll = isOn;

    public void SetPageInteractionActive(bool isActive) =>
        ButtonPreviousPage.Interactive = ButtonNextPage.Interactive = isActive;

    public void SetFighterLock(int fighterId) => FighterLock.SetActive(!FighterSystem.Fighters[fighterId].Unlocked);

    public void SetFighterName(int fighterId) => FighterName.Value = GameDatabase.Global.Fighters[fighterId].FighterName;

    public void CloseFightersTab() => Close();

    protected override void DestructWidget() => SwipeManager.OnSwipe -= DetectScreenSwipe;

    /// <summary>Also gives back the arrows and the scroll bar, should a slide or a show have been cut short.</summary>
    protected override void OnOpen()
    {
        EndSlide();
        CurrentPageId = FighterSystem.CurrentFighterId;
        SetVisiblePage();
        ShowPage(CurrentPageId);
        AnalyticsManager.RegisterDialogOpened(Node.Name);
    }

    /// <summary>
    /// Closing stops a slide or a show half-way, so the arrows and the scroll bar are given back here; the tab bar
    /// closes every tab that is not the one opened, and only a shown screen has a fighter to give back.
    /// </summary>
    protected override void OnClose()
    {
        if (!Node.IsActive)
            return;

        StopSlide();
        GetCurrentFighterPage().StopUniqueAnimation();
        FighterSystem.EndOutfitAction(true, Node.IsActive);
        BuyFighterWidget.Close();
        Character.PlayerCharacter?.RefreshPlayerLooks(
            true, FighterSystem.CurrentFighterId, FighterSystem.CurrentOutfitId, isHidden: false, defaultOutfit: true);
        MainReferencer.Dialogs.DialogNavigation.SetButtonsSelection(DialogNavigation.NoTab);
    }

    protected override void ProcessWidget()
    {
        base.ProcessWidget();
        if (Node.IsActive)
            GetCurrentFighterPage().SnapPage();
    }
}
