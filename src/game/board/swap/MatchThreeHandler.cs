namespace LunchPunch.Board;

/// <summary>Swap mode: the player swipes a gem onto a neighbour, to line up three or more of a kind.</summary>
public sealed partial class MatchThreeHandler : FieldHandlerBase
{
    // The tutorial's finger selects too, and a drag somewhere else must not move the gem under it.
    private bool _selectedByPointer;

    public event Action<Cell>? OnSelectStart;

    public event Action? OnSelectEnd;

    public required MatchCollectionChain CollectionChain { get; init; }

    public float SwapDuration { get; init; } = 0.2f;

    /// <summary>The cell under the current press.</summary>
    public Cell? SelectedCell { get; private set; }

    public override int CollectionSize => CollectionChain.Items.Count;

    public override CollectionChain Chain => CollectionChain;

    /// <summary>A move is being resolved, or the turn's opening look at the board has not settled yet.</summary>
    public override bool BeingProcessed => FieldBeingProcessed || TurnOpening;

    /// <summary>The gate: while it is shut, no press or swipe is taken.</summary>
    private bool FieldBeingProcessed { get; set; }

    public override void Init(CellField field)
    {
        base.Init(field);
        SwipeManager.OnSwipe += OnSwiped;
        field.Fight.OnPlayerTurn += BeginTurn;
        field.Fight.OnEnemyTurnEnd += Chain.ResetChain;
        field.Fight.OnEnemyArrived += Chain.ResetChain;
    }

    public override void NotifyCellMouseDown(Cell? cell)
    {
        if (!CellField.Interactive || FieldBeingProcessed || !TutorialAllows(cell))
            return;

        CancelSelection();
        if (cell?.Item is not { } item)
            return;

        (SelectedCell, _selectedByPointer) = (cell, Pointer.WentDown);
        OnSelectStart?.Invoke(cell);
        item.Highlight(true);
        Haptics.PlayEffect(Chain.Feedback.HapticsSoft.RandomResult());
    }

    // A flick can end in the frame in which it is recognised, so the selection outlives its release by that frame.
    public override void NotifyCellMouseUp()
    {
        if (!_selectedByPointer)
            CancelSelection();
    }

    public override void NotifyMouseExit(Cell cell)
    {
        if (SelectedCell is not null)
            OnSelectEnd?.Invoke();
    }

    public override void CancelSelection()
    {
        if (SelectedCell is not { } cell)
            return;

        SelectedCell = null;
        OnSelectEnd?.Invoke();
        cell.Item?.Highlight(false);
    }

    public override bool TryGetAvailableCollection(CellField field, out Cell? cell, out Cell? matchedCell) =>
        Runs.TryFindMove(field, out cell, out matchedCell);

    public override bool CanPlay(IReadOnlyList<Cell> step)
    {
        if (step is not [{ Live: true, Item: { } item } cell, { Live: true, Item: { } other } partner, ..])
            return false;

        return Enum.GetValues<FourDirections>().Any(way => cell.GetNeighbourCell(way) == partner
            && (IsFinisherSwap(item, other)
                || Runs.MakesRun(cell, way)
                || Runs.MakesRun(partner, Runs.GetOppositeDirection(way))));
    }

    protected override void OnLateUpdate()
    {
        if (_selectedByPointer && Pointer.WentUp)
            CancelSelection();
    }

    protected override void OnDestroy() => SwipeManager.OnSwipe -= OnSwiped;

    protected override void AbandonMove()
    {
        base.AbandonMove();
        FieldBeingProcessed = SelectionBeingProcessed = TurnOpening = false;
    }

    private static bool IsFinisherSwap(CellItem a, CellItem b) =>
        (a is CellPowerupFinisher) != (b is CellPowerupFinisher);

    private static Cell? NeighbourToward(Cell cell, SwipeDirection direction) => direction switch
    {
        SwipeDirection.Up => cell.GetNeighbourCell(FourDirections.Up),
        SwipeDirection.Right => cell.GetNeighbourCell(FourDirections.Right),
        SwipeDirection.Down => cell.GetNeighbourCell(FourDirections.Down),
        SwipeDirection.Left => cell.GetNeighbourCell(FourDirections.Left),
        _ => null,
    };

    private bool TutorialAllows(Cell? cell) =>
        Game.TutorialPassed || CellField.ConstraintCells is not { } step || step.Take(2).Contains(cell);

    private void OnSwiped(SwipeAction swipeAction)
    {
        if (CellField.Fight.SettingsAreShowing || !CellField.IsReceptive() || FieldBeingProcessed || !_selectedByPointer)
            return;
        if (SelectedCell is not { Item: { } item } cell || cell != CellField.LastTouchedCell)
            return;
        // The hidden row is no partner: its gem would change places with one out of sight.
        if (NeighbourToward(cell, swipeAction.direction) is not { Live: true, Item: { } other } neighbour)
            return;
        if (CellField.ConstraintCells?.Contains(neighbour) == false)
            return;

        BeginMove(IsFinisherSwap(item, other) ? OnFinisherSwapped(cell, neighbour) : SwapPlainly(cell, neighbour));
    }

    /// <summary>Runs that lie on the board when the turn begins are collected as the player's move.</summary>
    private void BeginTurn()
    {
        if (BeingProcessed)
            return;

        TurnOpening = true;
        StartRoutine(OpenTurn());
        SnapItems();
    }
}
