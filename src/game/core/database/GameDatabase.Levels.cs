namespace LunchPunch.Core;

public sealed partial class GameDatabase
{
    /// <summary>The main levels of trace mode.</summary>
    public LevelsSet ActiveLevelsSet { get; init; } = new();

    /// <summary>What trace mode plays, round and round, after its main levels.</summary>
    public LevelsSet ExtraLevelSet { get; init; } = new();

    public LevelTutorial? TracingLevelField { get; init; }

    /// <summary>The gems that fall in from above during the trace tutorial.</summary>
    public ScriptableTiles? TracingTopFill { get; init; }

    /// <summary>The main levels of swap mode.</summary>
    public LevelsSet MatchActiveLevelsSet { get; init; } = new();

    public LevelsSet MatchExtraLevelsSet { get; init; } = new();

    public LevelTutorial? MatchThreeLevelField { get; init; }

    public ScriptableTiles? MatchThreeTopFill { get; init; }

    public LevelsSet GetActiveLevelsSet() => Game.IsMatchThree ? MatchActiveLevelsSet : ActiveLevelsSet;

    public LevelsSet GetExtraLevelsSet() => Game.IsMatchThree ? MatchExtraLevelsSet : ExtraLevelSet;

    /// <summary>The level of the current board mode for a level number, before any remote override.</summary>
    public Level GetLevel(int levelNumber, bool tutorialPassed)
    {
        var main = GetActiveLevelsSet();
        int mainSize = main.GetSequentialLevelsSize();
        var level = !tutorialPassed && levelNumber <= 0 ? Game.IsMatchThree ? MatchThreeLevelField : TracingLevelField
            : levelNumber < mainSize ? main.GetSequentialAccessLevelData(levelNumber)
            : GetExtraLevelsSet().GetSequentialAccessLevelData(levelNumber - mainSize);
        return level ?? throw new InvalidOperationException($"The database has no level {levelNumber}.");
    }
}
