/*
 * Checks which level a running number leads to, in a single set and across the whole database, and
 * the order in which the board reads a layout's cells.
 */
namespace LunchPunch.Tests.Core;

public sealed class LevelsSetTests : GameRun
{
    [Fact]
    public void TheRunningOrderSkipsLevelsOutsideItAndStartsOver()
    {
        var set = SetOf(true, false, true, false, true);

        // Levels 0, 2 and 4 are marked, so numbers 0 to 2 lead to them and number 3 wraps round to
        // level 0.
        Assert.Equal([0, 2, 4, 0], Enumerable.Range(0, 4).Select(set.GetSequentialAccessLevelDataIndex));
    }

    [Fact]
    public void ANumberWithoutALevelGivesTheFirstOrNone()
    {
        var (set, unordered) = (SetOf(false, true), SetOf(false));

        // The fallback is the first level of the whole set, even though here it is not marked for
        // the running order.
        Assert.Same(set.Levels[0], set.GetSequentialAccessLevelData(-1));
        Assert.Same(unordered.Levels[0], unordered.GetSequentialAccessLevelData(3));
        Assert.Equal(4, Logged.Warnings.Count);
        Assert.Null(SetOf().GetSequentialAccessLevelData(0));
        // With no levels at all there is nothing to fall back on: the result is null and an error
        // is logged instead of a warning.
        Logged.TakeError("has 0 levels");
    }

    [Fact]
    public void TheTutorialComesFirstAndTheExtraSetCountsFromItsOwnStart()
    {
        var database = GameDatabase.Global;
        var (main, extra) = (database.ActiveLevelsSet.Levels, database.ExtraLevelSet.Levels);

        Assert.Same(database.TracingLevelField, database.GetLevel(0, tutorialPassed: false));
        // One number past the end leads back to the first extra level and not to the first main
        // one.
        Assert.Equal(
            [.. main, .. extra, extra[0]],
            Enumerable.Range(0, main.Length + extra.Length + 1).Select(number => database.GetLevel(number, true)));
    }

    [Fact]
    public void TheBoardReadsALayoutFromItsBottomRow()
    {
        var layout = new ScriptableTiles { Rows = 2, Cols = 3 };
        layout.Cells.AddRange(Enumerable.Range(0, 6).Select(i => new ECell(i, 0, 0)));

        // Cells are stored row by row from the top, so the second row, 3 to 5, comes first. Within
        // a row the order stays from left to right.
        Assert.Equal([3, 4, 5, 0, 1, 2], layout.GetReversedRows().Select(cell => cell.index));
    }

    private static LevelsSet SetOf(params bool[] sequential) => new()
    {
        Levels = Array.ConvertAll(sequential, s => new Level { CellFieldData = new(), AccessedSequentially = s }),
    };
}
