namespace LunchPunch.Battle;

/// <summary>Tells the designer at start-up about levels that could not be played. It repairs nothing.</summary>
public static class LevelSetCheck
{
    public static void Report(LevelsSet? set, int environmentCount)
    {
        if (set is not { Levels.Length: > 0 })
        {
            EngineLog.Error("'ActiveLevelSet' not assigned or empty");
            return;
        }

        EngineLog.Info($"<i>Using <b><color=#00ff00>{set.Name}</color></b> levels set</i>");
        foreach (var (index, level) in set.Levels.Index())
        {
            foreach (string fault in FaultsOf(level, environmentCount))
                EngineLog.Error($"Level <b>{index}</b> in active levels set <b>{set.Name}</b> {fault}");
        }
    }

    private static IEnumerable<string> FaultsOf(Level? level, int environmentCount)
    {
        if (level is null)
        {
            yield return "is unassigned";
            yield break;
        }

        if (level.Enemies.Length == 0)
            yield return "has no enemies";
        if (level.EnvironmentId < 0 || level.EnvironmentId >= environmentCount)
            yield return $"has an invalid environment index {level.EnvironmentId}. Allowed index range [0,{environmentCount - 1}]";
    }
}
