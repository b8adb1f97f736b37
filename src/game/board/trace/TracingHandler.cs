/*
 * Turns a press, a drag and a release into one collected chain. CollectionActive marks the time
 * between press and release: the press begins the chain, entered cells are passed to it, and the
 * release checks it against the board's constraint cells and collects it. Collect then staggers
 * the collapses, starts a delayed drop and may leave a power-up, while the last item's arrival
 * triggers the finisher burst. CancelSelection ends the chain without collecting.
 */
namespace LunchPunch.Board;

/// <summary>Trace mode: the player drags through touching gems of one kind, and collects them by letting go.</summary>
public sealed class TracingHandler : FieldHandlerBase
{
    private const float PauseBeforeDrop = 0.6f;

    public required TracingCollectionChain CollectionChain { get; init; }

    public int MinimumChainLength { get; init; } = 2;

    /// <summary>Between a press and its release.</summary>
    public bool CollectionActive { get; private set; }

    public override int CollectionSize => Chain.Length;

    public override CollectionChain Chain => CollectionChain;

    public override void NotifyCellMouseDown(Cell? cell)
    {
        if (!CollectionActive)
            CollectionBegin(cell);
    }

    public override void NotifyMouseEnter(Cell cell)
    {
        if (CollectionActive)
            Chain.EnterCell(cell);
    }

    public override void NotifyCellMouseUp()
    {
        if (CollectionActive)
            CollectionEnd();
    }

    public override void CancelSelection()
    {
        if (!CollectionActive)
            return;

        CollectionActive = false;
        Chain.End(chainMatched: false);
        CellField.AccentItems(CellItem.NoKind);
        The.Sounds.CollectionEndLowCut();
    }

    /// <summary>
    /// Tells only whether two touching items share an Id; both out cells stay null, so callers get
    /// no move to point at.
    /// </summary>
    public override bool TryGetAvailableCollection(CellField field, out Cell? cell, out Cell? matchedCell)
    {
        (cell, matchedCell) = (null, null);
        var occupied = field.CollectLiveCells(c => c.Item is not null);
        return occupied.Exists(a => occupied.Exists(b => a.IsNeighbour(b) && a.Item?.Id == b.Item?.Id));
    }

    /// <summary>
    /// Checks the step as an ordered path: no cell twice, each one touching the next, at most one
    /// power-up and exactly one gem kind. Gem, power-up, gem passes if both gems are of one kind;
    /// the order matters, since only consecutive cells are compared as neighbours.
    /// </summary>
    public override bool CanPlay(IReadOnlyList<Cell> step) =>
        step.Distinct().Count() == step.Count && step.Count >= MinimumChainLength
        && step.All(cell => cell is { Live: true, Collectible: true })
        && step.Zip(step.Skip(1)).All(link => link.First.IsNeighbour(link.Second))
        && step.Count(cell => cell.Item is CellPowerup) <= 1
        && step.Where(cell => cell.Item is not CellPowerup).DistinctBy(cell => cell.Item?.Id).Count() == 1;

    private void CollectionBegin(Cell? cell)
    {
        CollectionActive = true;
        Log.Field("Collection Started -->");
        Chain.Begin(cell);
        The.Sounds.CollectionBeginLowCut();
    }

    private void CollectionEnd()
    {
        CollectionActive = false;
        Log.Field("<-- Collection Ended");
        bool matched = ChainMatchesConstraints();
        Chain.End(matched);
        if (!matched)
            return;

        CellField.AccentItems(CellItem.NoKind);
        var cells = Chain.CollectCells();
        if (cells.Count == 0)
            return;

        var powerup = cells.Select(cell => cell.Item).OfType<CellPowerupFinisher>().LastOrDefault();
        // Set before Collect, because OnLastItemArrived reads it to decide on the burst. A chain
        // without a power-up writes 0, which clears the strength of an earlier one.
        CellField.Fight.FinisherStrength = powerup?.Strength ?? 0;
        // A chain that spends a power-up does not earn a new one, however long it is.
        if (cells.Count >= MinimumChainLength)
            Collect(cells, earnsPowerup: powerup is null);
        The.Sounds.CollectionEndLowCut();
    }

    /// <summary>
    /// Without constraint cells each chain passes. Otherwise the length must be equal and each
    /// placement must be among the allowed ones, in any order, so a prescribed chain of three can
    /// be traced from either end but not cut to two.
    /// </summary>
    private bool ChainMatchesConstraints() => CellField.ConstraintCells is not { } allowed
        || (allowed.Length == Chain.Length && Chain.Cells.All(cell => allowed.Any(a => a.Placement == cell.Placement)));

    private void Collect(List<Cell> cells, bool earnsPowerup)
    {
        Log.Field($"Collapsing {cells.Count} item(s)");
        RaiseCollectionCollapse();
        // Cell i starts i gaps after the first, and only the last one carries the callback, so the
        // arrival is reported once for the whole chain.
        for (int i = 0; i < cells.Count; i++)
            cells[i].Collapse(i * CollapseGap, finisher: false, i == cells.Count - 1 ? OnLastItemArrived : null);
        // With five cells the last collapse starts after four gaps and the drop follows after five
        // gaps plus 0.6 seconds, so the board does not fall before the last collapse has begun.
        StartRoutine(DropAfter(cells.Count * CollapseGap + PauseBeforeDrop));
        RaiseCollectionEnd();

        MissionSystem.IncreaseTrigger(MissionTriggers.ItemMatched, cells.Count);
        // Comes after the loop above, which would otherwise collapse the new power-up along with
        // the gems.
        if (earnsPowerup)
            Finishers.SpawnFinisher(GameDatabase.Global.CellPowerUpFinisher, cells.Count, PowerupCell(cells));
    }

    // The tutorial's next step must find the power-up in one place, from whichever end the chain was traced.
    private static Cell PowerupCell(List<Cell> cells) => Game.CurrentLevel > 0
        ? cells[^1]
        : cells.Aggregate(cells[^1], (highest, cell) => cell.Placement.Y > highest.Placement.Y ? cell : highest);

    private void OnLastItemArrived()
    {
        if (CellField.Fight.FinisherStrength > 0)
            CellField.Fight.PlayFinisherBurst();
        RaiseItemsVisualCollectionOver();
    }

    private IEnumerator<Wait> DropAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        CellField.DropItems();
    }
}
