namespace LunchPunch.Core;

/// <summary>The first level, whose every move is shown to the player.</summary>
public sealed class LevelTutorial : Level
{
    public HintSequence[] HintSequences { get; init; } = [];

    /// <summary>One move: the name it is reported under, and its cells counted from the bottom left.</summary>
    public sealed record HintSequence(string StepName, (int X, int Y)[] Cells);
}
