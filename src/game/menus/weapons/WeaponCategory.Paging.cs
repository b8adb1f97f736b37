/*
 * Turns the pages of the weapon category and sets the screen up whenever it is enabled. An arrow
 * or a swipe goes through TurnTo, which starts DoPageSlide as a routine and moves PageId on at
 * once, so PageId already names the incoming page while the slide runs. DoPageSlide locks the
 * arrows and the scroll bar, and EndSlide gives them back. If the screen is disabled in mid-slide,
 * StopSlide puts the pages where the slide would have left them.
 */
namespace LunchPunch.Menus;

// Showing the category, and turning its pages, which wrap around at both ends.
public sealed partial class WeaponCategory
{
    /// <summary>
    /// Shared by both tweens and by the wait in DoPageSlide, so that the old page is switched off
    /// only once it has had time to leave.
    /// </summary>
    private const float SlideSeconds = 0.2f;

    private Routine? _slide;

    /// <summary>
    /// With five pages, page 4 goes on to (4 + 1) % 5 = 0.
    /// </summary>
    public void NextPagePressed() => TurnTo((PageId + 1) % Pages.Count, +1);

    /// <summary>
    /// Pages.Count is added first because the remainder of a negative number is negative in C#:
    /// with five pages, page 0 goes back to (0 + 5 - 1) % 5 = 4 rather than to -1.
    /// </summary>
    public void PreviousPagePressed() => TurnTo((PageId + Pages.Count - 1) % Pages.Count, -1);

    /// <summary>
    /// The new page comes in from the positive side whichever way it lies from the current one. The
    /// id is not wrapped here, so it must be from 0 to Pages.Count - 1.
    /// </summary>
    public void NavigateToPage(int pageId)
    {
        CardOptions.DisableCardOptionsVisuals();
        if (pageId == PageId)
            Pages[pageId].RectNode.AnchoredPosition = Vector2.Zero;
        else
            _slide = StartRoutine(DoPageSlide(PageId, pageId, +1));
        PageId = pageId;
        PageIndicator.SelectActivePage(pageId);
        UpdatePageTitle();
    }

    /// <summary>Swipes count only over the pages, while no slot is being chosen and no slide runs.</summary>
    public void DetectScreenSwipe(SwipeAction swipe)
    {
        // The next arrow doubles as the sign of a running slide, since it stays non-interactive
        // from the start of DoPageSlide until EndSlide.
        if (!ScrollViewHolder.IsActive || WeaponCardSlots.SelectingWeapon || !NextPageButton.Interactive)
            return;

        if (swipe.direction == SwipeDirection.Left)
            NextPagePressed();
        else if (swipe.direction == SwipeDirection.Right)
            PreviousPagePressed();
    }

    /// <summary>
    /// With direction +1 and the default 1500, the target starts at x = 1500 and moves to
    /// PagePosOffsetX while the current page leaves for -1500; direction -1 mirrors this.
    /// </summary>
    public IEnumerator<Wait> DoPageSlide(int current, int target, int direction)
    {
        OnPageChanged();
        Pages[target].Node.SetActive(true);
        Pages[target].OnPageOpen();
        ScrollBar.IsInteractive = false;
        SetPageNavigationActive(false);
        Pages[target].RectNode.AnchoredPosition = new Vector2(PageOfscreenPosX * direction, 0);
        AnimatePageOpen(target);
        AnimatePageExit(current, -direction);
        yield return Wait.Seconds(SlideSeconds);

        Pages[current].Node.SetActive(false);
        EndSlide();
    }

    public void AnimatePageExit(int pageId, int direction) =>
        Pages[pageId].RectNode.TweenAnchored(Axis.X, direction * PageOfscreenPosX, SlideSeconds);

    public void AnimatePageOpen(int pageId) => Pages[pageId].RectNode.TweenAnchored(Axis.X, PagePosOffsetX, SlideSeconds);

    public void SetActivePagePosition()
    {
        foreach (var page in Pages)
        {
            // A tween still running would carry the page away again after it is placed.
            page.RectNode.KillTweens();
            page.RectNode.AnchoredPosition = page.RectNode.AnchoredPosition with { X = PagePosOffsetX };
        }
    }

    public void MakeActivePageVisible()
    {
        foreach (var page in Pages)
            page.Node.SetActive(page.PageId == PageId);
    }

    /// <summary>Opens on the first page, with the first slot's weapon in the fighter's hands.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        if (!WeaponSystem.WeaponsViewed && MissionSystem.IsMissionsUnlocked())
        {
            WeaponSystem.WeaponsViewed = true;
            Game.SaveData(true, true);
            MainReferencer.Dialogs.DialogNavigation.SetNewWeaponsIndicator();
        }

        WeaponInfo.Node.SetActive(false);
        ScrollViewHolder.SetActive(true);
        EndSlide();
        // Comes before the calls below because MakeActivePageVisible and UpdatePageTitle take the
        // page from PageId.
        PageId = 0;
        MakeActivePageVisible();
        SetActivePagePosition();
        Pages[0].OnPageOpen();
        UpdatePageTitle();
        PageIndicator.SelectActivePage(0);
        MainManager.Inst.StartRoutine(Pages[0].AnimateCards());
        CardOptions.DisableCardOptionsVisuals();
        if (WeaponSystem.GetSlotWeapon(0) > 0)
            PreviewCurrentlyEquipedWeapon();
        AfterAFrame(() =>
        {
            CardOptions.DisableCardOptionsVisuals();
            AfterAFrame(() => ScrollBar.Value = 1);
        });
        WeaponCardSlots.InitializeWeaponSlots();
        TogglePageButtons(true);
        AnalyticsManager.RegisterDialogOpened(Node.Name);
    }

    /// <summary>A slide cut short by leaving is ended here, so that the arrows and the scroll bar come back.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        StopSlide();
        WeaponInfo.Close();
        CardOptions.Close();
        ResetPageView();
    }

    /// <summary>Waits one frame's time of the game, so that what the opening frame set in motion has settled.</summary>
    private static void AfterAFrame(Action action) => com.tween.DelayedAction(Time.Delta, action);

    private void TurnTo(int pageId, int direction)
    {
        CardOptions.DisableCardOptionsVisuals();
        // Reads PageId as the page to leave, so it must come before the assignment below.
        _slide = StartRoutine(DoPageSlide(PageId, pageId, direction));
        PageId = pageId;
        PageIndicator.SelectActivePage(pageId);
        UpdatePageTitle();
        The.Sounds.charTabSwitch?.Play();
    }

    private void EndSlide()
    {
        _slide = null;
        ScrollBar.IsInteractive = true;
        SetPageNavigationActive(true);
    }

    private void StopSlide()
    {
        if (_slide is not { IsRunning: true })
            return;

        // Stopping skips what follows the wait, which leaves both pages active and perhaps
        // halfway. PageId is already the target, so that is the page kept.
        _slide.Stop();
        MakeActivePageVisible();
        SetActivePagePosition();
        EndSlide();
    }
}
