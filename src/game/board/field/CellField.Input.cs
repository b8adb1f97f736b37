namespace LunchPunch.Board;

public sealed partial class CellField
{
    private IFieldHandler? _handler;
    private int _shotsUnderWay;

    /// <summary>Any press on the board, whatever state it is in, before the handler hears of it.</summary>
    public event Action OnPressed = delegate { };

    /// <summary>
    /// As <see cref="OnPressed"/>, for a press on a cell or between the cells (null), which the handler may hear of;
    /// not for one on an action cell, which goes no further.
    /// </summary>
    public event Action<Cell?> OnPressedAt = delegate { };

    /// <summary>The fight's switch: the board accepts moves.</summary>
    public bool Interactive
    {
        get;
        set
        {
            field = value;
            if (!value)
                _handler?.CancelSelection();
        }
    }

    /// <summary>The only move that the tutorial allows, or null for any.</summary>
    public Cell[]? ConstraintCells { get; private set; }

    public Cell? LastTouchedCell { get; private set; }

    /// <summary>No gravity, shuffle, laser or swap is under way: what lies on the board now is there to stay.</summary>
    public bool IsSettled => !IsMoving && !FieldHandler.BeingProcessed;

    /// <summary>Settled, in view, and waiting for the player.</summary>
    public bool IsAtRest => IsReceptive() && !FieldHandler.BeingProcessed;

    private bool IsMoving => Stacking || Shuffling || _shotsUnderWay > 0;

    /// <summary>
    /// Whether the pointer reaches the handler. The notify methods below leave this test to their callers.
    /// </summary>
    /// <remarks>
    /// A fight switches the board on as it slides into view, before the player's move has begun: a chain drawn on
    /// the moving board would be a move outside any turn.
    /// </remarks>
    public bool IsReceptive() => Interactive && !IsMoving && !FieldCamera.IsSliding;

    /// <summary>Holds the input off while a laser burns.</summary>
    public void BeginShot()
    {
        _shotsUnderWay++;
        FieldHandler.CancelSelection();
    }

    public void EndShot() => _shotsUnderWay--;

    public void NotifyPressed() => OnPressed();

    public void NotifyPressedAt(Cell? cell)
    {
        OnPressed();
        OnPressedAt(cell);
    }

    public void NotifyCellMouseDown(Cell? cell)
    {
        FieldHandler.NotifyCellMouseDown(cell);
        LastTouchedCell = cell;
    }

    public void NotifyCellMouseUp() => FieldHandler.NotifyCellMouseUp();

    public void NotifyMouseEnter(Cell cell) => FieldHandler.NotifyMouseEnter(cell);

    public void NotifyMouseExit(Cell cell) => FieldHandler.NotifyMouseExit(cell);

    public void NotifyMouseOver(Cell cell) => FieldHandler.NotifyMouseOver(cell);

    /// <summary>Makes the cells of one kind easier to hit, until the pointer is released.</summary>
    public void EnhanceCellFieldPrediction(int cellItemId)
    {
        foreach (var cell in _cells)
        {
            if (cell.Item?.Id == cellItemId)
                cell.EnhanceCollider();
        }
    }

    public void SetCellFieldPredictionDefault() => _cells.ForEach(static cell => cell.SetColliderDefault());

    public void ConstrainCollectionTo(Cell[]? cells)
    {
        ConstraintCells = cells;
        string listed = cells is null ? "null" : string.Join(", ", cells.AsEnumerable());
        EngineLog.Info($"<color=#00ff00>Field collection constraint set to: <b>{listed}</b></color>");
    }

    protected override void Process()
    {
        if (!Pointer.WentUp)
            return;

        SetCellFieldPredictionDefault();
        foreach (var cell in _cells)
        {
            if (cell.Live)
                cell.Item?.Highlight(false);
        }
    }
}
