namespace LunchPunch.Content;

/// <summary>A level as read from a file.</summary>
/// <param name="Level">A <see cref="LevelTutorial"/> when the file gives it steps.</param>
/// <param name="TopFill">The rows that refill a tutorial.</param>
/// <param name="Source">The file and line at which it begins.</param>
public sealed record LevelEntry(Level Level, ScriptableTiles? TopFill, string Source)
{
    /// <summary>The file and line of each row of the board, from the top.</summary>
    public IReadOnlyList<string> RowSources { get; init; } = [];
}
