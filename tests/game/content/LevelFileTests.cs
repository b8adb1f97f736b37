/*
 * Pins down how level text is parsed and how the reachability lint judges a board. One sample
 * level serves three of the tests: it is read whole, spoiled in one place to see the error and the
 * recovery after it, and damaged at random. The last test builds tiny boards of its own and hands
 * them to LevelRule.FindUnfedCell. Expected sources and errors count lines from 1 within the
 * sample, so adding or removing a line there shifts them.
 */
using CsCheck;
using LunchPunch.Content;

namespace LunchPunch.Tests.Content;

public sealed class LevelFileTests
{
    private const string Sample = """
        # a comment
        level 5
          environment 2 end
          enemies 2
          boss weak donut resists hotdog weapon axes
          goal pizza 8 energy 4
          | .   X   3
          | v<4 o   D   # the bottom row
        """;

    /// <summary>
    /// Up to four characters, drawn from a small set that includes marks the format itself uses, so
    /// damage often lands close to valid text.
    /// </summary>
    private static readonly Gen<string> Junk = Gen.String[Gen.Char["|+ \n,-09X<v."], 0, 4];

    [Fact]
    public void ReadsEveryPartOfALevel()
    {
        // Windows line endings must change neither the line numbers nor the last word of a line.
        var entry = Assert.Single(LevelFile.Parse("a.txt", Sample.ReplaceLineEndings("\r\n")).Levels);
        var (level, _, source) = entry;

        Assert.Equal("a.txt:2", source);
        Assert.Equal(["a.txt:7", "a.txt:8"], entry.RowSources);
        Assert.Equal((2, Environment.EnvironmentType.End, LevelType.Boss),
            (level.EnvironmentId, level.EnvironmentType, level.LevelType));
        // Two from the enemies line and the boss after them.
        Assert.Equal(3, level.Enemies.Length);
        Assert.True(level.LastLevelEnemy.VulnerableTo(2) && level.LastLevelEnemy.ImmuneTo(3));
        Assert.Equal([new(ComboItems.CellItems.Pizza, 8), new(ComboItems.CellItems.Energy, 4)], level.ComboItems);
        Assert.Equal(
            [new(0, 0, 0), new(1, 0, 1), new(2, 0, 2, 3), new(3, 2, (int)FieldDirection.LeftDown, 4), new(4, 0, 3),
             new ECell(5, 1, 2)],
            level.CellFieldData.Cells);
    }

    [Theory]
    [InlineData("level 5", "", "a.txt:3: expected 'level' first")]
    [InlineData("X   3", "X   4", "a.txt:7: '4' is no kind of cell")]
    [InlineData("o   D", "o", "a.txt:8: this row has 2 cells, the first has 3")]
    [InlineData("enemies 2", "enemies two", "a.txt:4: 'two' is not a number")]
    [InlineData("donut", "2", "a.txt:5: '2' is none of pizza, chips, donut, hotdog, energy")]
    [InlineData("energy 4", "energy", "a.txt:6: cannot read 'goal pizza 8 energy'")]
    [InlineData("  |", "  #", "a.txt:2: a level needs a board and enemies")]
    public void AFaultNamesItsLineAndSparesTheNextLevel(string right, string wrong, string error)
    {
        var file = LevelFile.Parse("a.txt", Sample.Replace(right, wrong) + "\n" + Sample);

        Assert.Equal(error, file.Errors[0]);
        Assert.Equal("a.txt:10", Assert.Single(file.Levels).Source);
    }

    [Fact]
    public void DamagedTextGivesLevelsOrErrorsButNeverThrows() =>
        Gen.Select(Gen.Int[0, Sample.Length - 4], Gen.Int[0, 4], Junk).Sample((at, cut, junk) =>
        {
            // The start is at most four short of the end and the cut at most four long, so Remove
            // stays in range.
            var file = LevelFile.Parse("a.txt", Sample.Remove(at, cut).Insert(at, junk));
            return file.Levels.Count + file.Errors.Count > 0;
        }, iter: 2000);

    [Theory]
    [InlineData(". X . / . . .", null)]
    [InlineData("X X X / . . .", 3)]
    [InlineData(". X X / X . X", 4)]
    [InlineData(". >2 X / X . X", null)]
    [InlineData("1 1 1 / . . .", null)]
    public void TheLintFindsCellsThatGemsCannotReach(string rows, int? unfed)
    {
        // A level is only read if it has enemies and a board, hence the enemies line; each slash
        // starts a new board row.
        var level = LevelFile.Parse("", $"level\nenemies 1\n| {rows.Replace("/", "\n|")}").Levels[0].Level;

        Assert.Equal(unfed, LevelRule.FindUnfedCell(level.CellFieldData)?.index);
    }
}
