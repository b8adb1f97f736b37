namespace LunchPunch.Menus;

// Turning the pages, which wrap around at both ends.
public sealed partial class DialogFighters
{
    private const float SlideSeconds = 0.2f;

    private Routine? _slide;

    private int PageCount => FighterSystem.Fighters.Length;

    public void NextPagePressed() => TurnTo((CurrentPageId + 1) % PageCount, +1);

    public void PreviousPagePressed() => TurnTo((CurrentPageId + PageCount - 1) % PageCount, -1);

    /// <summary>Swipes count only while the screen is up by itself and no slide or show is running.</summary>
    public void DetectScreenSwipe(SwipeAction swipe)
    {
        if (!Node.IsActive || MainReferencer.Dialogs.DialogClaimOutfit.Node.IsActive || !ButtonNextPage.Interactive)
            return;

        if (swipe.direction == SwipeDirection.Right)
            PreviousPagePressed();
        else if (swipe.direction == SwipeDirection.Left)
            NextPagePressed();
    }

    /// <summary>The equipped fighter's page in sight and popping in, the others waiting off screen.</summary>
    public void SetVisiblePage()
    {
        foreach (var page in Pages)
        {
            bool isShown = page.FighterId == CurrentPageId;
            page.RectNode.AnchoredPosition = page.RectNode.AnchoredPosition with { X = isShown ? 0 : PageOffscreenPosX };
            if (!isShown)
                continue;

            page.SetPageHeight();
            page.ResetScale();

            // The flow controller sees the pop-in to its end whatever becomes of the screen.
            MainManager.Inst.StartRoutine(page.AnimateCards());
        }

        PageHolder.AnchoredPosition = PageHolder.AnchoredPosition with { Y = 0 };
    }

    public void AnimatePageOpen(int pageId) => Pages[pageId].RectNode.TweenAnchored(Axis.X, 0, SlideSeconds);

    public void AnimatePageExit(int direction) =>
        Pages[CurrentPageId].RectNode.TweenAnchored(Axis.X, PageOffscreenPosX * direction, SlideSeconds);

    public IEnumerator<Wait> DoPageSlide(int currentShowPageId, int toShowPageId, int direction)
    {
        PageIndicator.SelectActivePage(toShowPageId);
        SetFighterLock(toShowPageId);
        SetFighterName(toShowPageId);
        Pages[toShowPageId].RefreshPage();
        SetPageInteractionActive(false);
        ScrollBar.IsInteractive = false;
        Pages[toShowPageId].RectNode.AnchoredPosition = new Vector2(PageOffscreenPosX * direction, 0);
        AnimatePageOpen(toShowPageId);
        AnimatePageExit(-direction);
        BuyFighterWidget.Close();
        yield return Wait.Seconds(SlideSeconds);

        EndSlide();
    }

    private void TurnTo(int pageId, int direction)
    {
        _slide = StartRoutine(DoPageSlide(CurrentPageId, pageId, direction));
        CurrentPageId = pageId;
    }

    private void EndSlide()
    {
        _slide = null;
        SetPageInteractionActive(true);
        ScrollBar.IsInteractive = true;
    }

    /// <summary>A slide cut short leaves the pages where the next opening puts them.</summary>
    private void StopSlide()
    {
        if (_slide is not { IsRunning: true })
            return;

        _slide.Stop();
        EndSlide();
    }
}
