namespace LunchPunch.Board;

public sealed partial class Cell
{
    // A second pass can send another item out of the cell before the first has landed.
    private int _stepsUnderWay;

    /// <summary>An item has left this cell and not landed yet.</summary>
    public bool Stacking => _stepsUnderWay > 0;

    /// <summary>Moves the item one row down: straight if it can, else past the obstacle.</summary>
    public void Drop()
    {
        if (Item is not { } item || GetNeighbourCell(FieldDirection.Down) is not { } below)
            return;

        if ((below.Vacant ? below : ChooseSlide(below)) is not { } target)
            return;

        The.Sounds.cellDown?.Play();
        target.SetItem(item);
        SetItem(null);
        _stepsUnderWay++;

        if (target == below)
            item.MoveTo(target.GetItemPosition(), Field.ItemStepDuration).Eased(Ease.Linear);
        else
            item.SlideTo(target.GetItemPosition(), Field.ItemStepArching, Field.ItemStepDuration);

        // The landing has a timer of its own, so that the board settles even if the item is shot on the way.
        Tweens.Timer(Field.ItemStepDuration, () => Land(item)).For(this);
    }

    private void Land(CellItem item)
    {
        _stepsUnderWay--;
        Field.NotifyItemStepped();
        item.Squash();
    }

    private Cell? ChooseSlide(Cell below)
    {
        var left = SlideTarget(FieldDirection.Left, FieldDirection.LeftDown, below);
        var right = SlideTarget(FieldDirection.Right, FieldDirection.RightDown, below);
        if (left is null || right is null)
            return left ?? right;

        int leftIsDeeperBy = Field.FlowToTheDeepestAdjacentCell ? right.LowestVacantRow() - left.LowestVacantRow() : 0;
        if (leftIsDeeperBy == 0)
            return Rng.Range(0, 2) == 0 ? left : right;
        return leftIsDeeperBy > 0 ? left : right;
    }

    // An item beside this one has the better claim to the gap, and nothing squeezes between two blockers.
    private Cell? SlideTarget(FieldDirection side, FieldDirection diagonal, Cell below)
    {
        var target = GetNeighbourCell(diagonal);
        bool wayIsFree = GetNeighbourCell(side) is { Item: null } beside && !(beside.Blocking && below.Blocking);
        return wayIsFree && Available(target) ? target : null;
    }

    private int LowestVacantRow() => (GetFurthestAccessibleVacant(FieldDirection.Down) ?? this).Placement.Y;
}
