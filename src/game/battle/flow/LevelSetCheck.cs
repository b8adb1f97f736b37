/*
 * Checks the active levels set and writes each fault it finds to the log. Report handles a missing
 * or empty set itself; otherwise it asks FaultsOf about every level and fills the level's index
 * and the set's name into each text that comes back.
 */
using System.Globalization;

namespace LunchPunch.Battle;

/// <summary>Tells the designer at start-up about levels that could not be played. It repairs nothing.</summary>
public static class LevelSetCheck
{
    private const string Unassigned = "Level <b>{0}</b> in active levels set <b>{1}</b> is unassigned";
    private const string WithoutEnemies = "Level <b>{0}</b> in active levels set <b>{1}</b> has no enemies";
    private const string Misplaced = "Level <b>{0}</b> in active levels set <b>{1}</b> has";
    private const string BadEnvironment = " an invalid environment index {0}. Allowed index range [0,{1}]";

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
                EngineLog.Error(Format(fault, index, set.Name));
        }
    }

    /// <summary>
    /// Yields texts whose {0} and {1} are still open for Report to fill. A missing level ends the
    /// search, since nothing more can be read from it.
    /// </summary>
    private static IEnumerable<string> FaultsOf(Level? level, int environmentCount)
    {
        if (level is null)
        {
            yield return Unassigned;
            yield break;
        }

        if (level.Enemies.Length == 0)
            yield return WithoutEnemies;
        // The range is filled in before the texts are joined, or its {0} would receive the level's
        // index. With 4 environments, id 4 is reported against [0,3].
        if (level.EnvironmentId < 0 || level.EnvironmentId >= environmentCount)
            yield return Misplaced + Format(BadEnvironment, level.EnvironmentId, environmentCount - 1);
    }

    private static string Format(string text, object first, object second) =>
        string.Format(CultureInfo.InvariantCulture, text, first, second);
}
