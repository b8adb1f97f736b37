using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>
/// Places its node's active children. It acts only when their places should change, so that a child may be tweened
/// away from its place in the meantime.
/// </summary>
public abstract class LayoutGroup : LayoutDriver, IHasPreferredSize
{
    private readonly List<Slot> _slots = [];
    private readonly List<Slot>[] _applied = [[], []];

    public Insets Padding { get; set; }

    /// <summary>Where the children go when there is room to spare.</summary>
    public Alignment Alignment { get; set; } = Alignment.MiddleCenter;

    public float PreferredWidth => ContentLength(Measure(Axis.X), Axis.X) + Padding.Total.X;

    public float PreferredHeight => ContentLength(Measure(Axis.Y), Axis.Y) + Padding.Total.Y;

    /// <summary>Whether the group also sets its children's lengths on an axis.</summary>
    internal abstract bool Controls(int axis);

    internal sealed override bool Apply(int axis, bool forced)
    {
        var slots = Measure(axis);
        float room = Padding.Shrink(RectNode.Rect).Size[axis];
        Arrange(slots, axis, room);
        foreach (ref var slot in slots)
            slot.Start += axis == Axis.X ? Padding.Left : Padding.Top;

        if (!forced && slots.SequenceEqual(CollectionsMarshal.AsSpan(_applied[axis])))
            return false;

        _applied[axis].Clear();
        _applied[axis].AddRange(slots);
        foreach (var slot in slots)
            Place(slot, axis);
        return true;
    }

    private protected abstract float LengthOf(RectNode child, int axis);

    private protected abstract float ContentLength(ReadOnlySpan<Slot> slots, int axis);

    /// <summary>Gives each slot its start within the padded room, and its final length.</summary>
    private protected abstract void Arrange(Span<Slot> slots, int axis, float room);

    /// <summary>The share of some spare room that goes before the children.</summary>
    private protected float Lead(float spare, int axis) =>
        spare * (axis == Axis.X ? Alignment.Fraction.X : 1 - Alignment.Fraction.Y);

    private static void Place(Slot slot, int axis)
    {
        var child = slot.Child;
        float edge = axis == Axis.X ? 0 : 1;
        float lowerSide = axis == Axis.X ? slot.Start : -slot.Start - slot.Length;
        child.AnchorMin = child.AnchorMin.WithElement(axis, edge);
        child.AnchorMax = child.AnchorMax.WithElement(axis, edge);
        child.SizeDelta = child.SizeDelta.WithElement(axis, slot.Length);
        child.AnchoredPosition = child.AnchoredPosition.WithElement(axis, lowerSide + slot.Length * child.Pivot[axis]);
    }

    private Span<Slot> Measure(int axis)
    {
        _slots.Clear();
        foreach (var node in Node.Children)
        {
            if (node is RectNode { ActiveSelf: true } child && !Layout.IsIgnored(child))
                _slots.Add(new Slot(child, 0, LengthOf(child, axis)));
        }

        return CollectionsMarshal.AsSpan(_slots);
    }

    /// <summary>A child's stretch of one axis, measured from the left or from the top.</summary>
    private protected record struct Slot(RectNode Child, float Start, float Length);
}
