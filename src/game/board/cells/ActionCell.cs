namespace LunchPunch.Board;

/// <summary>A device that a layout fixes on a cell, in place of an item.</summary>
public abstract class ActionCell : NonUIObject
{
    public CellField? Field { get; private set; }

    public Cell? Cell { get; private set; }

    /// <summary>It has been pressed, and ignores further presses.</summary>
    public bool Depleted { get; private set; }

    public virtual void Init(CellField field, Cell cell) => (Field, Cell) = (field, cell);

    protected abstract void DoAction();

    protected override void MouseDown()
    {
        Field?.NotifyPressed();
        if (Depleted)
            return;

        DoAction();
        Depleted = true;
    }
}
