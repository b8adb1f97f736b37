/*
 * Scores candidate moves on the live board and returns the best. A playable tutorial step goes
 * first; otherwise the handler's type decides between swaps of two neighbours and chains of linked
 * cells. Each candidate becomes a list of items, weighed against the enemy by one rule. Weighing a
 * swap briefly changes the board, so nothing else may read the field meanwhile.
 */
namespace LunchPunch.Harness;

/// <summary>What a good player of either mode sees on the board: the move that hurts the enemy most.</summary>
public sealed class MoveFinder(CellField field)
{
    private const int LongestChain = 10;
    private const int MostChainsTried = 4000;

    public Vector2 OnScreen(Cell cell) => field.FieldCamera.Camera.WorldToScreen(cell.Node.Position).XY;

    /// <summary>Whether the board has slid in and waits for a move.</summary>
    public bool CanMove() =>
        field.IsAtRest && field.FieldCamera is { FieldIsHidden: false, IsSliding: false }
        && field.IsCollectionPossible();

    /// <summary>The cells to drag through: the tutorial's step, or else the move that hurts the enemy most.</summary>
    public Cell[]? FindMove(EnemyStats? enemy = null)
    {
        bool swapping = field.FieldHandler is MatchThreeHandler;
        if (field.ConstraintCells is { } step && field.FieldHandler.CanPlay(step))
            return swapping ? step[..2] : step;

        // MaxBy gives null when there is no candidate.
        return swapping
            ? Swaps().Where(swap => Yield(swap).Count > 0).MaxBy(swap => Worth(Yield(swap), enemy))
            : Chains().MaxBy(chain => Worth([.. chain.Select(cell => cell.Item!)], enemy));
    }

    private static float Worth(List<CellItem> items, EnemyStats? enemy)
    {
        var powerup = items.OfType<CellPowerupFinisher>().FirstOrDefault();
        // The powerup is already counted as an item, hence the minus one: 4 items with a Strength
        // of 5 make 4 + 5 - 1 = 8 hits.
        float hits = items.Count + (powerup?.Strength - 1 ?? Game.FinisherPowerOf(items.Count));
        if (items.Exists(item => enemy?.VulnerableTo(item.Id) == true))
            return hits * 1.5f;
        return items.Exists(item => enemy?.ImmuneTo(item.Id) == true) ? hits * 0.5f : hits;
    }

    /// <summary>
    /// Comparing with the whole chain, not just its end, admits at most one powerup and keeps the
    /// gems on both sides of it alike.
    /// </summary>
    private static bool Fits(Cell next, List<Cell> chain) =>
        next.IsNeighbour(chain[^1]) && !chain.Contains(next) && chain.TrueForAll(cell =>
            (cell.Item is CellPowerup) != (next.Item is CellPowerup)
            || (next.Item is not CellPowerup && cell.Item!.Id == next.Item!.Id));

    private List<Cell[]> Chains()
    {
        var cells = field.CollectLiveCells(cell => cell.Collectible);
        List<Cell[]> found = [];
        // Each start has its own share, so early cells cannot use up the search: 40 cells get 100
        // chains each. With no cells, the division is never reached.
        foreach (var start in cells)
            Extend([start], found.Count + MostChainsTried / cells.Count);
        return found;

        void Extend(List<Cell> chain, int limit)
        {
            foreach (var next in cells)
            {
                if (chain.Count == LongestChain || found.Count >= limit || !Fits(next, chain))
                    continue;

                found.Add([.. chain, next]);
                Extend([.. chain, next], limit);
            }
        }
    }

    /// <summary>
    /// Right and up suffice, as left and down would repeat the same pairs.
    /// </summary>
    private IEnumerable<Cell[]> Swaps() =>
        from cell in field.CollectLiveCells()
        from partner in new[] { cell.GetNeighbourCell(FourDirections.Right), cell.GetNeighbourCell(FourDirections.Up) }
        where partner is not null && field.FieldHandler.CanPlay([cell, partner])
        select new[] { cell, partner };

    /// <summary>What a swap collects before any cascade.</summary>
    private List<CellItem> Yield(Cell[] swap)
    {
        var (a, b) = (swap[0].Item!, swap[1].Item!);
        if (a is CellPowerup || b is CellPowerup)
        {
            var (powerup, gem) = a is CellPowerup ? (a, b) : (b, a);
            return [powerup, .. field.CollectLiveCells(cell => cell.Item?.Id == gem.Id).Select(cell => cell.Item!)];
        }

        // The items trade places for real so that Runs sees the result, which must be read before
        // they are put back.
        swap[0].ForceSetItem(b);
        swap[1].ForceSetItem(a);
        var items = Runs.Find(field).ConvertAll(cell => cell.Item!);
        swap[0].ForceSetItem(a);
        swap[1].ForceSetItem(b);
        return items;
    }
}
