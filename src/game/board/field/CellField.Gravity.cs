namespace LunchPunch.Board;

public sealed partial class CellField
{
    /// <summary>A pass has moved nothing: the board has settled.</summary>
    public event Action OnItemsStacked = delegate { };

    /// <summary>Every moving item has landed, and the next pass is about to start. The time to refill.</summary>
    public event Action OnItemsStepped = delegate { };

    public event Action OnFieldShuffled = delegate { };

    public bool FlowToTheDeepestAdjacentCell { get; set; } = true;
    public float ItemStepDuration { get; init; } = 0.2f;
    public float ItemStepArching { get; init; } = 0.75f;
    public float ShuffleMoveDuration { get; init; } = 0.25f;

    public bool Stacking { get; private set; }

    public bool Shuffling { get; private set; }

    private bool AnyItemIsDropping => _cells.Exists(static cell => cell.Stacking);

    /// <summary>Moves every item that can fall by one row. Pass follows pass until one moves nothing.</summary>
    public void DropItems()
    {
        Stacking = true;
        FieldHandler.CancelSelection();
        foreach (var row in _cells.Chunk(Width))
        {
            // Items that can fall straight go first, so that a neighbour does not slide into their gap.
            foreach (var cell in row.OrderByDescending(CanFallStraight))
                cell.Drop();
        }

        if (AnyItemIsDropping)
            return;

        Stacking = false;
        OnItemsStacked();
    }

    public void NotifyItemStepped()
    {
        if (AnyItemIsDropping)
            return;

        OnItemsStepped();
        DropItems();
    }

    public List<Cell> CollectDroppingCells() => CollectCells(cell => cell.Stacking);

    public bool IsCollectionPossible() => FieldHandler.TryGetAvailableCollection(this, out _, out _);

    /// <summary>Deals the visible items out anew, which need not give a move. Ignored during another shuffle.</summary>
    public void ShuffleItems(Action? onComplete = null)
    {
        if (Shuffling)
            return;

        var cells = CollectLiveCells(cell => cell.Item is not null);
        if (cells.Count <= 1)
        {
            onComplete?.Invoke();
            return;
        }

        Shuffling = true;
        FieldHandler.CancelSelection();
        foreach (var (item, cell) in Deal(cells))
        {
            cell.ForceSetItem(item);
            item?.MoveTo(cell.GetItemPosition(), ShuffleMoveDuration).Eased(Ease.InOutCubic);
        }

        Tweens.Timer(ShuffleMoveDuration, () => EndShuffle(onComplete)).For(this);
    }

    private static bool CanFallStraight(Cell cell) => Cell.Available(cell.GetNeighbourCell(FieldDirection.Down));

    /// <summary>A new cell for each item. Only the last item can be left with its own.</summary>
    private static List<(CellItem? Item, Cell Cell)> Deal(List<Cell> cells)
    {
        List<Cell> remaining = [.. cells];
        return cells.ConvertAll(home =>
        {
            var cell = remaining.Count == 1 ? remaining[0] : remaining.RandomResultApart(home);
            remaining.Remove(cell);
            return (home.Item, cell);
        });
    }

    private void EndShuffle(Action? onComplete)
    {
        Shuffling = false;
        onComplete?.Invoke();
        OnFieldShuffled();
    }
}
