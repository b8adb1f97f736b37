namespace LunchPunch.Harness;

/// <summary>A good player of either mode. It reads the board, but moves by the pointer alone.</summary>
public sealed class BoardPlayer(EngineRun run, CellField field)
{
    private readonly MoveFinder _finder = new(field);

    public Vector2 OnScreen(Cell cell) => _finder.OnScreen(cell);

    /// <inheritdoc cref="MoveFinder.CanMove"/>
    public bool CanMove() => _finder.CanMove();

    /// <summary>
    /// Waits for its turn and makes the best move. It returns as the pointer lifts, with the cells it took.
    /// </summary>
    public Cell[] Play(EnemyStats? enemy = null)
    {
        run.RunUntil(CanMove);
        var move = FindMove(enemy) ?? throw new PlayFailure("The board says that it has a move, but none was found.");
        run.Drag(Array.ConvertAll(move, OnScreen));
        return move;
    }

    /// <inheritdoc cref="MoveFinder.FindMove"/>
    public Cell[]? FindMove(EnemyStats? enemy = null) => _finder.FindMove(enemy);
}
