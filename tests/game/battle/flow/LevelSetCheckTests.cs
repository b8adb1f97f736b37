/*
 * Builds a set of three levels in memory and checks that the report logs one error for the level
 * without enemies, one for the level with a bad environment, and none for the sound level at index
 * 0.
 */
namespace LunchPunch.Tests.Battle;

public sealed class LevelSetCheckTests : EngineRun
{
    [Fact]
    public void Each_unplayable_level_is_reported_by_its_place_and_nothing_else_is()
    {
        var board = new ScriptableTiles();
        var set = new LevelsSet
        {
            Name = "trial",
            Levels =
            [
                new Level { CellFieldData = board, Enemies = [new EnemyStats()] },
                new Level { CellFieldData = board },
                new Level { CellFieldData = board, Enemies = [new EnemyStats()], EnvironmentId = 3 },
            ],
        };

        // Three environments allow the indices 0 to 2, so 3 is the first one past the end.
        LevelSetCheck.Report(set, environmentCount: 3);

        Assert.Equal(
        [
            "Level <b>1</b> in active levels set <b>trial</b> has no enemies",
            "Level <b>2</b> in active levels set <b>trial</b> has an invalid environment index 3. Allowed index range [0,2]",
        ], Logged.Errors);
        Logged.TakeError("Level <b>");
    }
}
