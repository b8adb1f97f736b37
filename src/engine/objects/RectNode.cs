namespace Engine;

/// <summary>
/// A node that is a rectangle, placed by anchors in its parent's rectangle. Anchors and pivot are fractions, with
/// (0, 0) at the bottom left. On a screen canvas, world coordinates are virtual pixels.
/// </summary>
public sealed class RectNode(string name = "") : Node(name)
{
    private static readonly Vector2 Middle = new(0.5f);

    private float _depth;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors: its size, when they coincide.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>From the lower anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the node's own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * Pivot, size);
        }
    }

    /// <summary>The rectangle between the bottom left and top right corners, in the world.</summary>
    public Rect WorldRect => Rect.Spanning(ToWorld(Rect.Min.WithZ(0)).XY, ToWorld(Rect.Max.WithZ(0)).XY);

    public override Vector3 LocalPosition
    {
        get => (AnchorPoint + AnchoredPosition).WithZ(_depth);
        set
        {
            _depth = value.Z;
            AnchoredPosition = value.XY - AnchorPoint;
            InvalidatePose();
        }
    }

    private Rect ParentRect => Parent is RectNode parent ? parent.Rect : default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentRect.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        }
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    private void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;

        stored = value;
        InvalidatePose();
    }
}
