namespace Engine.UI;

/// <summary>
/// Moves a tall child up and down within its node by drag, wheel and momentum, springing back from beyond the ends.
/// The content hangs from the top edge, so its anchored y is the distance scrolled; code may set or tween that.
/// </summary>
public sealed class ScrollView : UiComponent, IHoverHandler, IDragHandler, IWheelHandler
{
    // Rates are per second of real time, so that lists feel the same in slow motion.
    private const float Friction = 3;
    private const float SpringBack = 14;
    private const float SpeedSmoothing = 25;
    private const float RestingSpeed = 8;
    private const float DragBeyondEnd = 0.35f;
    private const float WheelStep = 140;

    private bool _dragging;
    private float _speed;
    private float _lastOffset;

    public required RectNode Content { get; init; }

    /// <summary>Off, the player cannot move the content.</summary>
    public bool CanScroll { get; set; } = true;

    /// <summary>How far down the content is scrolled, in pixels.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    /// <summary>The offset at which the content's end shows.</summary>
    public float Range => MathF.Max(0, Content.Size.Y - RectNode.Size.Y);

    /// <summary>1 at the top and 0 at the bottom. Setting it ends any movement.</summary>
    public float ScrollPosition
    {
        get => 1 - Maths.InverseLerp(0, Range, Offset);
        set => JumpTo((1 - value) * Range);
    }

    private float Overshoot => Offset - Math.Clamp(Offset, 0, Range);

    public void StopMoving() => _speed = 0;

    // A press would go to the button under the finger; entering is heard all the way up.
    public void OnPointerEnter(PointerEvent pointer) => StopMoving();

    public void OnPointerExit(PointerEvent pointer)
    {
    }

    public void OnDragBegin(PointerEvent pointer) => (_dragging, _speed, _lastOffset) = (CanScroll, 0, Offset);

    public void OnDrag(PointerEvent pointer)
    {
        if (_dragging && Node.WorldScale.Y is not 0 and var scale)
            Offset += pointer.Delta.Y / scale * (Overshoot * pointer.Delta.Y > 0 ? DragBeyondEnd : 1);
    }

    public void OnDragEnd(PointerEvent pointer) => _dragging = false;

    public void OnWheel(float notches)
    {
        if (CanScroll)
            JumpTo(Offset - notches * WheelStep);
    }

    protected internal override void OnDisable() => (_dragging, _speed) = (false, 0);

    protected internal override void OnLateUpdate()
    {
        float seconds = Time.RealDelta;
        if (seconds <= 0)
            return;

        if (_dragging)
            _speed = float.Lerp((Offset - _lastOffset) / seconds, _speed, MathF.Exp(-SpeedSmoothing * seconds));
        else
            Coast(seconds);
        _lastOffset = Offset;
    }

    private void JumpTo(float offset)
    {
        StopMoving();
        Offset = Math.Clamp(offset, 0, Range);
    }

    private void Coast(float seconds)
    {
        float overshoot = Overshoot;
        _speed *= MathF.Exp(-(overshoot == 0 ? Friction : 2 * SpringBack) * seconds);
        if (MathF.Abs(_speed) < RestingSpeed)
            StopMoving();

        float pull = MathF.Abs(overshoot) < 1 ? overshoot : overshoot * (1 - MathF.Exp(-SpringBack * seconds));
        Offset += _speed * seconds - pull;
    }
}
