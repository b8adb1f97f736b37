namespace LunchPunch.Core;

/// <summary>A board layout.</summary>
public sealed class ScriptableTiles
{
    public int Rows { get; init; }

    public int Cols { get; init; }

    /// <summary>Row by row as the player sees them: the top row first, left to right.</summary>
    public List<ECell> Cells { get; init; } = [];

    /// <summary>The cells in the board's own order, which starts with the bottom row.</summary>
    public List<ECell> GetReversedRows()
    {
        List<ECell> reversed = new(Cells.Count);
        for (int row = Rows - 1; row >= 0; row--)
            reversed.AddRange(Cells.GetRange(row * Cols, Cols));
        return reversed;
    }
}
