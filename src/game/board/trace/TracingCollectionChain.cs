/*
 * Turns the cells that the pointer enters into a path, which grows by a fitting neighbour or
 * shrinks when the pointer steps back. EnterCell picks the case, then refreshes ChainItemId,
 * against which TryExtendTo checks the next gem.
 */
namespace LunchPunch.Board;

/// <summary>A path of touching gems of one kind, with at most one power-up, and the line drawn through it.</summary>
public sealed class TracingCollectionChain : CollectionChain
{
    private const float LineRadius = 0.05f;

    public required LineRenderer Line { get; init; }

    /// <summary>
    /// With A, B, C in the path, entering B again takes C off. Entering A, or a cell that does not
    /// touch C, changes nothing.
    /// </summary>
    public override void EnterCell(Cell? cell)
    {
        if (cell is not { Collectible: true })
            return;

        if (Length == 0)
            StartAt(cell);
        else if (Length >= 2 && cell == Cells[^2])
            RemoveCell(Cells[^1]);
        else if (!Cells.Contains(cell) && cell.IsNeighbour(Cells[^1]))
            TryExtendTo(cell);

        ChainItemId = GetChainItemID();
        cell.Field.AccentItems(ChainItemId);
    }

    public override void End(bool chainMatched)
    {
        base.End(chainMatched);
        Line.IsEnabled = false;
    }

    /// <summary>
    /// Each segment joins a cell to the one before it, so four cells give three segments and a
    /// single cell gives none.
    /// </summary>
    protected override void UpdateDisplay()
    {
        Line.Clear();
        for (int i = 1; i < Length; i++)
            Line.Add(Cells[i - 1].GetItemPosition(), Cells[i].GetItemPosition(), LineRadius);
    }

    private void StartAt(Cell cell)
    {
        RaiseChainBegin(cell);
        AddCell(cell, highlight: true);
        Line.IsEnabled = true;
        The.Sounds.chainStart?.Play();
    }

    private void TryExtendTo(Cell cell)
    {
        bool holdsPowerup = ContainsFinisherPowerup();
        if (holdsPowerup)
            The.Sounds.finisherPowerUpCellAdd?.Play();

        // A power-up fits only if the path has none yet. A gem must match ChainItemId, unless that
        // is still NoKind, when a gem of any kind fits.
        bool fits = cell.Item is CellPowerupFinisher
            ? !holdsPowerup
            : ChainItemId == CellItem.NoKind || ChainItemId == cell.Item?.Id;
        if (fits)
            AddCell(cell, highlight: true);
    }
}
