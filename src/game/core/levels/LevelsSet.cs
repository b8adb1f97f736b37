namespace LunchPunch.Core;

/// <summary>Levels in playing order. The order starts over after the last one.</summary>
public sealed class LevelsSet
{
    // The fight asks for its level many times a frame, so the order is worked out once.
    private readonly int[] _sequence = [];

    public string Name { get; init; } = "Untitled";

    public Level[] Levels
    {
        get;
        init
        {
            field = value;
            _sequence = [.. Enumerable.Range(0, value.Length).Where(i => value[i].AccessedSequentially)];
        }
    } = [];

    /// <summary>The places in <see cref="Levels"/> of the levels that take part in the running order.</summary>
    public List<int> CollectSequentialLevels() => [.. _sequence];

    public int GetSequentialLevelsSize() => _sequence.Length;

    /// <summary>The place in <see cref="Levels"/> of a level number, or -1 when it has none.</summary>
    public int GetSequentialAccessLevelDataIndex(int levelIndex)
    {
        if (levelIndex >= 0 && _sequence.Length > 0)
            return _sequence[levelIndex % _sequence.Length];

        EngineLog.Warning(levelIndex < 0
            ? $"Invalid level index <b>{levelIndex}</b> requested"
            : $"LevelsSet <b>{Name}</b> does not have sequentially accessed levels");
        return -1;
    }

    /// <summary>The level of that number. Null only for an empty set.</summary>
    public Level? GetSequentialAccessLevelData(int levelIndex)
    {
        if (Levels.Length == 0)
        {
            EngineLog.Error($"LevelsSet <b>{Name}</b> has 0 levels");
            return null;
        }

        int index = GetSequentialAccessLevelDataIndex(levelIndex);
        if (index >= 0)
            return Levels[index];

        EngineLog.Warning("Defaulting level index to 0");
        return Levels[0];
    }
}
