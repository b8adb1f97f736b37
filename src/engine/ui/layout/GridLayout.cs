/*
 * Gives all children the same cell, so a child's place follows from its index alone.
 */
namespace Engine.UI;

/// <summary>Children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : LayoutGroup
{
    public Vector2 Spacing { get; set; }

    internal override bool Controls(int axis) => true;

    private protected override float LengthOf(RectNode child, int axis) => cellSize[axis];

    private protected override float ContentLength(ReadOnlySpan<Slot> slots, int axis)
    {
        // Rows round up: 7 children in 3 columns take (7 + 2) / 3 = 3 rows.
        int cells = axis == Axis.X ? columns : (slots.Length + columns - 1) / columns;
        // No gap follows the last cell; the floor keeps zero rows from giving minus one spacing.
        return MathF.Max(0, cells * Pitch(axis) - Spacing[axis]);
    }

    private protected override void Arrange(Span<Slot> slots, int axis, float room)
    {
        float lead = Lead(room - ContentLength(slots, axis), axis);
        for (int i = 0; i < slots.Length; i++)
            slots[i].Start = lead + Pitch(axis) * (axis == Axis.X ? i % columns : i / columns);
    }

    private float Pitch(int axis) => cellSize[axis] + Spacing[axis];
}
