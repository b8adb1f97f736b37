/*
 * Slides a handle between two places and blends the background with it. A click only starts the
 * slide; On keeps its old value until FinishSlide flips it through SetState and raises
 * ToggleEvent. A value written to On from outside is noticed in ProcessWidget, which compares it
 * with LastOnState and redraws through ShowState.
 */
namespace Q5.UI;

/// <summary>An on/off switch. A click changes its state when the handle has slid across.</summary>
public class Toggle : Widget
{
    public required RectNode Handle { get; init; }

    public required RectNode PosOn { get; init; }

    public required RectNode PosOff { get; init; }

    public required Image BackgroundImage { get; init; }

    /// <summary>Writing it shows in the next frame, without a slide and without the event.</summary>
    public bool On { get; set; }

    public VordleEventBool ToggleEvent { get; } = new();

    public Color ColorOn { get; set; } = Color.White;

    public Color ColorOff { get; set; } = Color.White;

    public float ToggleDuration { get; set; } = 0.2f;

    public Ease ToggleTweenEase { get; set; } = Ease.InOutQuad;

    public HapticEffect? ToggleHaptics { get; set; }

    private bool TogglingTransition { get; set; }

    private bool LastOnState { get; set; }

    public override void ConstructWidget() => ShowState();

    public void SetState(bool on)
    {
        On = on;
        Haptics.PlayEffect(ToggleHaptics);
        Handle.AnchoredPosition = PlaceOf(on);
        BackgroundImage.Color = ColorOf(on);
    }

    protected override void ProcessWidget()
    {
        if (LastOnState != On)
            ShowState();
    }

    protected override void PointerClick(PointerEvent pointer)
    {
        // Clicks during a slide are dropped, so one slide gives one flip and one event.
        if (TogglingTransition)
            return;

        TogglingTransition = true;
        // On is still the old value here, so !On names the side to slide to: from off, the target
        // is PosOn.
        Handle.TweenAnchored(Axis.X, PlaceOf(!On).X, ToggleDuration).Eased(ToggleTweenEase).OnComplete(FinishSlide);
        BackgroundImage.TweenColor(ColorOf(!On), ToggleDuration);
    }

    private Vector2 PlaceOf(bool on) => (on ? PosOn : PosOff).AnchoredPosition;

    private Color ColorOf(bool on) => on ? ColorOn : ColorOff;

    private void ShowState()
    {
        SetState(On);
        LastOnState = On;
    }

    private void FinishSlide()
    {
        TogglingTransition = false;
        SetState(!On);
        // Raised after SetState, so a listener that reads On finds the new value.
        ToggleEvent.Invoke(On);
    }
}
