namespace LunchPunch.Board;

/// <summary>Lies behind the cells, and hears the presses that fall between them.</summary>
public sealed class CellFieldContact : NonUIObject
{
    public required CellField Field { get; init; }

    protected override void MouseDown()
    {
        Field.NotifyPressedAt(null);
        if (Field.IsReceptive())
            Field.NotifyCellMouseDown(null);
    }

    protected override void MouseUp()
    {
        if (Field.IsReceptive())
            Field.NotifyCellMouseUp();
    }
}
