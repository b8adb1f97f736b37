/*
 * Lines children up along one axis, fixed at construction, and aligns each by itself across the
 * other. The base class measures the slots through LengthOf and then calls Arrange, which may
 * still change their lengths. Starts are therefore set only once a slot's length is final.
 */
namespace Engine.UI;

/// <summary>
/// Children side by side. Where it controls their size, each gets its preferred length along the line (texts get
/// less when room is short) and the full room across it.
/// </summary>
public abstract class LineLayout : LayoutGroup
{
    private readonly int _along;

    private protected LineLayout(int along) => _along = along;

    public float Spacing { get; set; }

    public bool ControlsWidth { get; set; }

    public bool ControlsHeight { get; set; }

    internal override bool Controls(int axis) => axis == Axis.X ? ControlsWidth : ControlsHeight;

    /// <summary>
    /// A child that sizes itself is measured as its fitter will leave it, so the group reserves the
    /// right room.
    /// </summary>
    private protected override float LengthOf(RectNode child, int axis) =>
        Controls(axis) ? Layout.PreferredLength(child, axis) : Layout.OwnLength(child, axis);

    private protected override float ContentLength(ReadOnlySpan<Slot> slots, int axis)
    {
        float length = axis == _along ? Gaps(slots.Length) : 0;
        foreach (var slot in slots)
            length = axis == _along ? length + slot.Length : MathF.Max(length, slot.Length);
        return length;
    }

    private protected override void Arrange(Span<Slot> slots, int axis, float room)
    {
        if (axis == _along)
            ArrangeAlong(slots, room);
        else
            ArrangeAcross(slots, axis, room);
    }

    // Texts can wrap or shrink; pictures would be distorted.
    private static void SqueezeTexts(Span<Slot> slots, float excess)
    {
        if (excess <= 0)
            return;

        float texts = 0;
        foreach (var slot in slots)
            texts += slot.Child.Get<Text>() is null ? 0 : slot.Length;
        foreach (ref var slot in slots)
        {
            // Texts shrink in proportion: lengths 100 and 300 with an excess of 40 are scaled by
            // 0.9 to 90 and 270. An excess above their sum leaves them at 0, and the line still
            // overflows.
            if (texts > 0 && slot.Child.Get<Text>() is not null)
                slot.Length *= MathF.Max(0, 1 - excess / texts);
        }
    }

    private float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    private void ArrangeAlong(Span<Slot> slots, float room)
    {
        if (Controls(_along))
            SqueezeTexts(slots, ContentLength(slots, _along) - room);

        // Measured again because squeezing may have shortened the line. Spare room can be
        // negative, which moves the start back before the edge.
        float next = Lead(room - ContentLength(slots, _along), _along);
        foreach (ref var slot in slots)
        {
            slot.Start = next;
            next += slot.Length + Spacing;
        }
    }

    private void ArrangeAcross(Span<Slot> slots, int axis, float room)
    {
        foreach (ref var slot in slots)
        {
            if (Controls(axis))
                slot.Length = room;
            slot.Start = Lead(room - slot.Length, axis);
        }
    }
}
