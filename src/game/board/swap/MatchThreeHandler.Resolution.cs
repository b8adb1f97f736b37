namespace LunchPunch.Board;

public sealed partial class MatchThreeHandler
{
    private const float PauseBeforeDrop = 0.1f;
    private const float PauseWhenQuiet = 0.25f;
    private const int SwapFinisherStrength = 2;

    /// <summary>The first collapse of this move has been announced.</summary>
    private bool SelectionBeingProcessed { get; set; }

    /// <summary>The turn has begun, and the board has not yet been looked over and settled.</summary>
    private bool TurnOpening { get; set; }

    /// <summary>Shuts the gate for the whole of a move, so that there is never a second one beside it.</summary>
    private void BeginMove(IEnumerator<Wait> steps)
    {
        FieldBeingProcessed = true;
        CancelSelection();
        StartRoutine(ThenEndCollection(steps));
    }

    private IEnumerator<Wait> ThenEndCollection(IEnumerator<Wait> steps)
    {
        yield return Wait.For(steps);
        EndCollection();
    }

    private IEnumerator<Wait> SwapPlainly(Cell sCell, Cell nCell)
    {
        yield return Exchange(sCell, nCell);
        CellField.Fight.FinisherStrength = 0;
        Chain.ResetChain();
        yield return Wait.For(OnSwappedItems(sCell, nCell));
    }

    private IEnumerator<Wait> OnSwappedItems(Cell sCell, Cell nCell)
    {
        yield return Wait.Frame;
        if (Runs.Find(CellField) is { Count: > 0 } runs)
        {
            yield return Wait.For(CollectThenCascade(runs, [sCell, nCell]));
        }
        else
        {
            The.Sounds.matchThreeError?.Play();
            yield return Exchange(sCell, nCell);
        }
    }

    /// <summary>
    /// The gate stays open while the board shows no run, for the player's first swipe may come at once; runs that lie
    /// there shut it, as the player's move. The board settles in either case, but not under a swipe or a held gem.
    /// </summary>
    private IEnumerator<Wait> OpenTurn()
    {
        yield return Wait.Frame;
        if (!FieldBeingProcessed && Runs.Find(CellField) is { Count: > 0 } runs)
        {
            TurnOpening = false;
            BeginMove(CollectThenCascade(runs, swapped: []));
            yield break;
        }

        yield return Wait.Seconds(PauseWhenQuiet);
        while (FieldBeingProcessed || SelectedCell is not null)
            yield return Wait.Frame;
        yield return Wait.For(Settle());
        TurnOpening = false;
    }

    private IEnumerator<Wait> CollectThenCascade(List<Cell> runs, Cell[] swapped)
    {
        yield return Wait.For(CollectRuns(runs, swapped));
        yield return Wait.For(Cascade());
    }

    /// <summary>Collects runs for as long as falling gems make new ones.</summary>
    private IEnumerator<Wait> Cascade()
    {
        yield return Wait.Frame;
        while (Runs.Find(CellField) is { Count: > 0 } runs)
        {
            yield return Wait.For(CollectRuns(runs, swapped: []));
            yield return Wait.Frame;
        }

        // The last gems may still break a blocker as they arrive.
        yield return Wait.For(SettleAfter(PauseWhenQuiet));
    }

    private IEnumerator<Wait> CollectRuns(List<Cell> runs, Cell[] swapped)
    {
        runs.ForEach(AddToChain);
        var groups = Runs.GetFilteredCollection(runs);
        CollapseInTurn(runs, finisher: false);
        AnnounceFirstCollapse();

        var template = GameDatabase.Global.CellPowerUpFinisherMatchThree;
        foreach (var group in groups)
            Finishers.SpawnFinisher(template, group.Count, group.Find(cell => swapped.Contains(cell)) ?? group[0]);
        yield return Wait.For(SettleAfter(runs.Count * CollapseGap + PauseBeforeDrop));
    }

    /// <summary>A power-up takes every gem of the kind that it is swapped with.</summary>
    private IEnumerator<Wait> OnFinisherSwapped(Cell selected, Cell neighbourCell)
    {
        var (powerup, gem) = selected.Item is CellPowerupFinisher
            ? (selected, neighbourCell)
            : (neighbourCell, selected);
        int? kind = gem.Item?.Id;
        selected.Item?.MoveTo(neighbourCell.GetItemPosition(), SwapDuration);
        yield return Wait.Seconds(SwapDuration);

        var cells = CellField.CollectLiveCells(cell => cell.Item?.Id == kind);
        if (powerup == neighbourCell)
            cells.Insert(0, powerup);
        cells.ForEach(AddToChain);
        if (powerup == selected)
            cells.Add(powerup);
        CollectionChain.AddItem(selected.Item);
        AnnounceFirstCollapse();

        selected.Collapse(0, finisher: true, CellField.Fight.PlayFinisherBurst);
        if (powerup == neighbourCell)
            powerup.Collapse(0, finisher: true, CellField.Fight.PlayFinisherBurst);
        CollapseInTurn(cells, finisher: true);
        yield return Wait.For(SettleAfter(cells.Count * CollapseGap));
        yield return Wait.For(Cascade());
    }

    private static void CollapseInTurn(List<Cell> cells, bool finisher)
    {
        for (int i = 0; i < cells.Count; i++)
            cells[i].Collapse(i * CollapseGap, finisher);
    }

    private Wait Exchange(Cell a, Cell b)
    {
        if (a.Item is { } first && b.Item is { } second)
        {
            b.ForceSetItem(first);
            a.ForceSetItem(second);
            first.MoveTo(b.GetItemPosition(), SwapDuration);
            second.MoveTo(a.GetItemPosition(), SwapDuration);
        }

        return Wait.Seconds(SwapDuration);
    }

    private IEnumerator<Wait> SettleAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        yield return Wait.For(Settle());
    }

    /// <summary>Lets the board fall until it is still. The fall lets go of a selected gem.</summary>
    private IEnumerator<Wait> Settle()
    {
        CellField.DropItems();
        while (CellField.Stacking)
            yield return Wait.Frame;
    }

    private void AddToChain(Cell cell)
    {
        Chain.AddCell(cell, highlight: false);
        CollectionChain.AddItem(cell.Item);
    }

    private void AnnounceFirstCollapse()
    {
        if (SelectionBeingProcessed)
            return;

        SelectionBeingProcessed = true;
        RaiseSelectionCollapse();
    }

    private void SnapItems() => CellField.CollectLiveCells().ForEach(cell => cell.SnapItem());

    private void EndCollection()
    {
        FieldBeingProcessed = false;
        if (CollectionSize == 0)
            return;

        SnapItems();
        CollectionChain.SetupChainId();
        RaiseItemsVisualCollectionOver();
        bool tookPowerup = CollectionChain.Items.Any(item => item is CellPowerupFinisher);
        CellField.Fight.FinisherStrength = tookPowerup ? SwapFinisherStrength : 0;
        SelectionBeingProcessed = false;
        RaiseCollectionEnd();
        RaiseCollectionCollapse();
        MissionSystem.IncreaseTrigger(MissionTriggers.ItemMatched, CollectionSize);
        The.Sounds.CollectionEndLowCut();
    }
}
