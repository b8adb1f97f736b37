namespace LunchPunch.Board;

/// <summary>Reads a board for lines of three or more equal gems, and for the swaps that would make one.</summary>
public static class Runs
{
    private const int Shortest = 3;

    private static readonly FourDirections[] WalkOrder =
        [FourDirections.Left, FourDirections.Right, FourDirections.Up, FourDirections.Down];

    /// <summary>The cells of all runs, each once, in the order in which they collapse.</summary>
    public static List<Cell> Find(CellField field)
    {
        var walks = from cell in field.LiveCellsByColumn()
                    from direction in WalkOrder
                    where LengthFrom(cell, direction, GemIn(cell)) >= Shortest - 1
                    select Walk(cell, direction, GemIn(cell)).Prepend(cell);
        return [.. walks.SelectMany(walk => walk).Reverse().Distinct()];
    }

    /// <summary>One group for each kind: its first cell, and those later ones that touch the group so far.</summary>
    public static List<List<Cell>> GetFilteredCollection(List<Cell> iterationChain) =>
        [.. iterationChain.GroupBy(cell => cell.Item?.Id).Select(Cluster)];

    /// <summary>The first move in column order. A power-up ends the search, even one with no gem beside it.</summary>
    public static bool TryFindMove(CellField field, out Cell? cell, out Cell? matchedCell)
    {
        foreach (var candidate in field.LiveCellsByColumn())
        {
            if (candidate.Item is CellPowerupFinisher)
            {
                cell = candidate.TryGetAnyNeighbour4D(out matchedCell) ? candidate : null;
                return cell is not null;
            }

            foreach (var direction in Enum.GetValues<FourDirections>())
            {
                (cell, matchedCell) = (candidate, candidate.GetNeighbourCell(direction));
                if (MakesRun(candidate, direction))
                    return true;
            }
        }

        (cell, matchedCell) = (null, null);
        return false;
    }

    /// <summary>Whether the cell's gem would be part of a run after changing places with a neighbour.</summary>
    public static bool MakesRun(Cell cell, FourDirections way)
    {
        if (cell.GetNeighbourCell(way) is not { Live: true, Item: not null } target)
            return false;

        int? kind = GemIn(cell);
        int ahead = LengthFrom(target, way, kind);
        int across = LengthFrom(target, Turned(way, 1), kind) + LengthFrom(target, Turned(way, 3), kind);
        return Math.Max(ahead, across) >= Shortest - 1;
    }

    /// <summary>A value that is no direction gives <see cref="FourDirections.Right"/>.</summary>
    public static FourDirections GetOppositeDirection(FourDirections direction) =>
        Enum.IsDefined(direction) ? Turned(direction, 2) : FourDirections.Right;

    private static FourDirections Turned(FourDirections direction, int quarters) =>
        (FourDirections)(((int)direction + quarters) % 4);

    private static int? GemIn(Cell? cell) =>
        cell is { Live: true, Item: not (null or CellPowerup) } ? cell.Item.Id : null;

    private static int LengthFrom(Cell start, FourDirections direction, int? kind) =>
        Walk(start, direction, kind).Count();

    /// <summary>The unbroken line of one kind that begins next to a cell.</summary>
    private static IEnumerable<Cell> Walk(Cell cell, FourDirections direction, int? kind)
    {
        while (kind is not null && cell.GetNeighbourCell(direction) is { } next && GemIn(next) == kind)
            yield return cell = next;
    }

    private static List<Cell> Cluster(IEnumerable<Cell> cells)
    {
        List<Cell> group = [];
        foreach (var cell in cells)
        {
            if (group.Count == 0 || group.Exists(cell.IsNeighbour))
                group.Add(cell);
        }

        return group;
    }
}
