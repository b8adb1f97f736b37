namespace Q5.UI;

public partial class Widget
{
    /// <summary>Plays the transition clips. Without it every transition is over at once.</summary>
    public ClipPlayer? Animations { get; set; }

    private bool _InTransition;

    /// <summary>This widget, or one above it, plays a transition.</summary>
    public bool InTransition => _InTransition;

    private protected string ActiveTransitionClipName { get; private set; } = "";

    private protected bool TransitionStarted { get; private set; }

    private WidgetAction? TransitionCompleteAction { get; set; }

    /// <summary>
    /// Plays a clip, during which no widget at or below this one takes presses. Without such a clip the callback runs
    /// at once. It never runs when the widget is inactive, or when a later transition replaces this one.
    /// </summary>
    public void AnimateTransition(string clipName, WidgetAction? onComplete = null)
    {
        if (!Animations.IsAlive() || Animations[clipName] is null)
        {
            onComplete?.Invoke(this);
            return;
        }

        Animations.Stop();
        TransitionStarted = Animations.Play(clipName);
        if (!TransitionStarted)
            return;

        (ActiveTransitionClipName, TransitionCompleteAction) = (clipName, onComplete);
        EveryChildWidget(widget => widget._InTransition = true, includeInactive: true);
    }

    public float TransitionLength(string clipName) => Animations.IsAlive() ? Animations[clipName]?.Length ?? 0 : 0;

    private void NoticeTransitionEnd()
    {
        if (!TransitionStarted || Animations?.IsPlayingClip(ActiveTransitionClipName) == true)
            return;

        (TransitionStarted, ActiveTransitionClipName) = (false, "");
        EveryChildWidget(widget => widget._InTransition = false, includeInactive: true);
        TransitionCompleteAction?.Invoke(this);
    }
}
