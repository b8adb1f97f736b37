namespace LunchPunch.Battle;

/// <summary>Lets the remote configuration give a main level the board and the goal of another.</summary>
internal static class BorrowedBoards
{
    private static readonly HashSet<int> WarnedAbout = [];

    public static Level Apply(Level regular, int levelIndex)
    {
        var set = GameDatabase.Global.GetActiveLevelsSet();
        int donorIndex = Balance.Config.GetLevelOverrideIndex(levelIndex);
        if (donorIndex == -1 || regular is LevelTutorial || levelIndex >= set.GetSequentialLevelsSize())
            return regular;

        if (set.Levels.ElementAtOrDefault(donorIndex) is not { } donor)
        {
            if (WarnedAbout.Add(levelIndex))
                EngineLog.Warning($"Level {levelIndex} is overridden with {donorIndex}, which the set does not have.");
            return regular;
        }

        return new Level
        {
            CellFieldData = donor.CellFieldData,
            ComboItems = donor.ComboItems,
            EnvironmentId = regular.EnvironmentId,
            EnvironmentType = regular.EnvironmentType,
            LevelType = regular.LevelType,
            // A copy, so that nothing done to the fight's row of enemies reaches the level asset.
            Enemies = [.. regular.Enemies],
        };
    }
}
