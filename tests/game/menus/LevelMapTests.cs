/*
 * Checks how a levels set is cut into groups of neighbouring levels that share an environment, and
 * which group the home screen's map draws for a given level. GetAllLevelsInfo is first tested
 * alone on a hand-made set; in the other tests its groups are the expected value that the drawn
 * sticks are held against. Those tests boot to the home screen first, because the map they read
 * belongs to a live dialog, and then leave the comparison to AssertShows.
 */
namespace LunchPunch.Tests.Menus;

public sealed class LevelMapTests : GameRun
{
    private static WidgetLevelMap Map => Dialogs.DialogIntro.WidgetLevelMap;

    [Fact]
    public void AnEnvironmentThatComesBackStartsAGroupOfItsOwn()
    {
        int[] environments = [0, 0, 0, 1, 1, 0, 0, 2];
        var set = new LevelsSet
        {
            Levels = [.. environments.Select(id => new Level { CellFieldData = new ScriptableTiles(), EnvironmentId = id })],
        };

        var groups = WidgetLevelMap.GetAllLevelsInfo(set);

        Assert.Equal([[0, 1, 2], [3, 4], [5, 6], [7]], groups.Select(group => group.Select(stick => stick.LevelId)));
    }

    [Fact]
    public void EveryLevelOfTheCampaignShowsTheGroupThatHoldsItWithinTheSticks()
    {
        BootToHome(SaveAt(1));
        var set = GameDatabase.Global.GetActiveLevelsSet();
        var groups = WidgetLevelMap.GetAllLevelsInfo(set);
        for (int level = 0; level < set.GetSequentialLevelsSize(); level++)
        {
            Game.CurrentLevel = level;
            Map.UpgradeMapInfo();
            // The loop counts positions in play order, while groups hold the set's own level
            // indexes, so the position is converted before the lookup.
            AssertShows(groups, set.GetSequentialAccessLevelDataIndex(level));
        }
    }

    [Theory]
    [InlineData(5)]
    [InlineData(11)]
    [InlineData(18)]
    public void ALongGroupAndAnEnvironmentThatComesBackShowTheGroupOfTheLevel(int level)
    {
        BootToHome(SaveAt(1));
        // Makes the groups 0 to 11, 12 to 15 and 16 to 23. Level 5 lies inside the long first
        // group, 11 ends it, and 18 is the third of the last group, which uses environment 0
        // again.
        int[] environments = [.. Enumerable.Repeat(0, 12), .. Enumerable.Repeat(1, 4), .. Enumerable.Repeat(0, 8)];
        var set = new LevelsSet
        {
            Levels = [.. environments.Select(id => new Level { CellFieldData = new ScriptableTiles(), EnvironmentId = id })],
        };

        Map.ShowLevel(set, level);

        AssertShows(WidgetLevelMap.GetAllLevelsInfo(set), level);
    }

    private static void AssertShows(List<List<Stick>> groups, int levelId)
    {
        var group = groups.Single(group => group.Exists(stick => stick.LevelId == levelId));
        int place = group.FindIndex(stick => stick.LevelId == levelId);
        var shown = Map.LevelSticksInfo.Where(stick => stick.Image.Node.ActiveSelf).ToList();
        Assert.Equal(Math.Min(group.Count, Map.LevelSticksInfo.Length), shown.Count);
        // A group can be longer than the row of sticks. A level beyond the last stick has no white
        // one, and the count below then expects all the shown sticks to be green.
        if (place < shown.Count)
            Assert.Equal(Color.White, shown[place].Image.Color);
        Assert.Equal(Math.Min(place, shown.Count), shown.Count(stick => stick.Image.Color == Color.Hex(0x72c465)));
    }
}
