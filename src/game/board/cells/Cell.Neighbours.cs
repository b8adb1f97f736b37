namespace LunchPunch.Board;

public sealed partial class Cell
{
    private static ReadOnlySpan<int> StepX => [1, 1, 0, -1, -1, -1, 0, 1];
    private static ReadOnlySpan<int> StepY => [0, 1, 1, 1, 0, -1, -1, -1];

    public static bool Available(Cell? cell) => cell is { Vacant: true };

    /// <summary>Null beyond the edge of the board.</summary>
    public Cell? GetNeighbourCell(FieldDirection direction) => Enum.IsDefined(direction)
        ? Field.GetCell(Placement.X + StepX[(int)direction], Placement.Y + StepY[(int)direction])
        : Unsupported(direction);

    /// <inheritdoc cref="GetNeighbourCell(FieldDirection)"/>
    public Cell? GetNeighbourCell(FourDirections direction) =>
        Enum.IsDefined(direction) ? GetNeighbourCell((FieldDirection)((int)direction * 2)) : Unsupported(direction);

    /// <summary>Whether the two touch at a side or at a corner.</summary>
    public bool IsNeighbour(Cell? cell) => cell is not null
        && Math.Max(Math.Abs(cell.Placement.X - Placement.X), Math.Abs(cell.Placement.Y - Placement.Y)) == 1;

    /// <summary>Any live cell beside, above or below this one that holds a gem.</summary>
    public bool TryGetAnyNeighbour4D(out Cell? neighbour)
    {
        var candidates = Enum.GetValues<FourDirections>()
            .Select(GetNeighbourCell)
            .Where(cell => cell is { Live: true, Item: not (null or CellPowerupFinisher) })
            .ToList();
        neighbour = candidates.Count > 0 ? candidates.RandomResult() : null;
        return neighbour is not null;
    }

    /// <summary>The end of the unbroken line of vacant cells that starts beside this one, if there is one.</summary>
    public Cell? GetFurthestAccessibleVacant(FieldDirection direction) =>
        GetNeighbourCell(direction) is { Vacant: true } next
            ? next.GetFurthestAccessibleVacant(direction) ?? next
            : null;

    private Cell? Unsupported(Enum direction)
    {
        EngineLog.Warning($"Unsupported direction '{direction}' requested to get the neighbour of '{Node.Name}'");
        return null;
    }
}
