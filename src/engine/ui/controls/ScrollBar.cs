namespace Engine.UI;

/// <summary>
/// Shows, and lets the player drag, the place of a scroll view. It fades out when everything is in sight.
/// </summary>
public sealed class ScrollBar(ScrollView view, RectNode handle) : UiComponent, IPressHandler, IDragHandler
{
    private const float SmallestHandle = 0.1f;

    public bool IsInteractive { get; set; } = true;

    /// <summary>1 at the top and 0 at the bottom.</summary>
    public float Value
    {
        get => view.ScrollPosition;
        set => view.ScrollPosition = value;
    }

    private float HandleShare =>
        view.Range > 0 ? MathF.Max(SmallestHandle, view.RectNode.Size.Y / view.Content.Size.Y) : 1;

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnPointerUp(PointerEvent pointer)
    {
    }

    public void OnDragBegin(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = RectNode.WorldRect;
        float margin = track.Height * HandleShare / 2;
        if (IsInteractive && view.CanScroll)
            Value = Maths.InverseLerp(track.Min.Y + margin, track.Max.Y - margin, pointer.Position.Y);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
    }

    protected internal override void OnEnable() => Redraw();

    protected internal override void OnLateUpdate() => Redraw();

    private void Redraw()
    {
        float share = HandleShare;
        float bottom = Value * (1 - share);
        (handle.AnchorMin, handle.AnchorMax) = (new Vector2(0, bottom), new Vector2(1, bottom + share));
        Node.Get<CanvasGroup>()?.Alpha = share < 1 ? 1 : 0;
    }
}
