/*
 * Turns a press into a submit, a smaller scale and a tint, and a release into the way back.
 * Pointer-down runs the press callbacks and then Click, which submits at once; pointer-up runs its
 * own callbacks and then Reset. Click may also be called from code, without a pointer.
 */
namespace Q5;

/// <summary>Something to press that is no widget. It submits on the press, and tints the image on its node.</summary>
public class Selectable : Component, IPressHandler
{
    private const float PressedScale = 0.8f;
    private const float ScaleSeconds = 0.3f;
    private const float TintSeconds = 0.2f;

    public event Action? SubmitEvent;

    public event Action? PressDownEvent;

    public event Action? PressUpEvent;

    public Action? SubmitAction { get; set; }

    public Action? PressDownAction { get; set; }

    public Action? PressUpAction { get; set; }

    public HapticEffect? HapticEffect { get; set; }

    public bool isPressed { get; private set; }

    /// <summary>It stays small until it is let go.</summary>
    public bool isHoldable { get; set; }

    public bool clickBounce { get; set; } = true;

    public Color selectColor { get; set; } = Color.White;

    public Color idleColor { get; set; } = Color.White;

    public void Click(bool pressing = false)
    {
        SubmitAction?.Invoke();
        SubmitEvent?.Invoke();
        // Only ever sets the flag: a Click from code during a held press leaves it true, and
        // pointer-up clears it.
        isPressed |= pressing;
        // Without an image TintTo gives null, and the way back to idleColor is skipped too.
        TintTo(selectColor)?.OnComplete(() => TintTo(idleColor));
        if (clickBounce || isHoldable)
        {
            // A grow-back still running from an earlier click would go on writing the scale set
            // below.
            Node.KillTweens();
            Node.LocalScale = new Vector3(PressedScale);
        }

        // A holdable one stays at PressedScale until Reset.
        if (clickBounce && !isHoldable)
            GrowBack();
        Haptics.PlayEffect(HapticEffect);
    }

    public void Reset()
    {
        GrowBack();
        TintTo(idleColor);
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        PressDownAction?.Invoke();
        PressDownEvent?.Invoke();
        isPressed = true;
        Click(pressing: true);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        PressUpAction?.Invoke();
        PressUpEvent?.Invoke();
        Reset();
        isPressed = false;
    }

    private void GrowBack() => Node.TweenScale(1, ScaleSeconds).Eased(Ease.InQuad);

    private Tween? TintTo(Color color) => Node.Get<Image>()?.TweenColor(color, TintSeconds).InRealTime();
}
