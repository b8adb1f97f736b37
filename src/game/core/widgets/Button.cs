namespace Q5.UI;

/// <summary>Shrinks under the finger, bounces when clicked, and raises <see cref="ClickEvent"/>.</summary>
public class Button : Widget
{
    private const float PressedScale = 0.9f;
    private const float PressSeconds = 0.055f;
    private const float RestoreSeconds = 0.1f;
    private const float BounceSeconds = 0.5f;

    private Vector3 _OriginalScale = Vector3.One;
    private Tween? _bounce;

    /// <summary>The button under a press in progress.</summary>
    public static Button? SelectedButton { get; private set; }

    public VordleEventBool ClickEvent { get; } = new();

    /// <summary>Off, it submits on every release of a press that began on it, wherever the finger is.</summary>
    public bool SubmitOnClick { get; set; } = true;

    /// <summary>A click bounces it back to <see cref="OriginalScale"/>.</summary>
    public bool TweenClick { get; set; }

    /// <summary>A click bounces it back to scale 1.</summary>
    public bool TweenOneSizeClick { get; set; }

    /// <summary>A press shrinks it, with a sound.</summary>
    public bool TweenImpression { get; set; }

    /// <summary>Unless zero, the resting scale in place of the one that it was constructed with.</summary>
    public Vector3 OverrideOriginalScale { get; set; }

    public Vector3 OriginalScale =>
        OverrideOriginalScale.LengthSquared() < 1e-10f ? _OriginalScale : OverrideOriginalScale;

    private Tween? ButtonTween { get; set; }

    private bool ReenableAnimation { get; set; }

    public override void ConstructWidget() => _OriginalScale = Node.LocalScale;

    public virtual void SubmitAction()
    {
        ClickEvent.Invoke(true);
        if (!TweenClick && !TweenOneSizeClick)
            return;

        Node.LocalScale = OriginalScale * PressedScale;
        _bounce = ScaleTo(TweenClick ? OriginalScale : Vector3.One, BounceSeconds, Ease.OutBounce)
            .OnComplete(ResumeAnimation);
    }

    /// <summary>The pressed look. The button's own clip would fight over the scale, so it is switched off.</summary>
    protected virtual void Impress()
    {
        ReenableAnimation |= Animations is { IsEnabled: true };
        Animations?.IsEnabled = false;
        SelectedButton = this;
        Node.LocalScale = OriginalScale;
        ScaleTo(OriginalScale * PressedScale, PressSeconds, Ease.InSine);
    }

    protected override void PointerClick(PointerEvent pointer)
    {
        if (!SubmitOnClick)
            return;

        SubmitAction();
        The.Sounds.uiClickUp?.Play();
    }

    protected override void PointerDown(PointerEvent pointer)
    {
        if (!TweenImpression)
            return;

        The.Sounds.uiClickDown?.Play();
        Impress();
    }

    protected override void PointerUp(PointerEvent pointer)
    {
        if (!SubmitOnClick)
            SubmitAction();
        SelectedButton = null;
    }

    protected override void PointerEnter(PointerEvent pointer)
    {
        if (SelectedButton == this && TweenImpression)
            Impress();
    }

    // A lifted finger leaves the button too, which must not cut short the bounce of its click.
    protected override void PointerExit(PointerEvent pointer)
    {
        if (TweenImpression && _bounce is not { IsRunning: true })
            ScaleTo(OriginalScale, RestoreSeconds, Ease.Flash).OnComplete(ResumeAnimation);
    }

    private Tween ScaleTo(Vector3 scale, float seconds, Ease ease)
    {
        ButtonTween?.Kill();
        return ButtonTween = Node.TweenScale(scale, seconds).Eased(ease);
    }

    private void ResumeAnimation()
    {
        if (ReenableAnimation)
            Animations?.IsEnabled = true;
    }
}
