/*
 * Checks the trace and swap campaigns, which differ in board size and in the length of tutorial
 * hints. For each, the outer Check reports unreadable levels, looks at the order of levels as a
 * whole, then at the enemies and board of single levels, and last at the tutorial. FindUnfedCell
 * is public and static because LevelFileTests tries it on small boards; it keeps no state. Errors
 * carry the source line of the level or board row, so they can be found in the text.
 */
using LunchPunch.Content;

namespace LunchPunch.Tests.Content;

public sealed class LevelRule : ContentRule
{
    private const int Environments = 6;
    private const int SwapStepLength = 8;
    private const int BossEvery = 5;

    protected override void Check()
    {
        Check(Campaign.Trace, side: 6);
        Check(Campaign.Swap, side: 7);
    }

    /// <summary>The first open cell that no falling gem can reach, even with every crate broken.</summary>
    public static ECell? FindUnfedCell(ScriptableTiles layout)
    {
        // Row -1 stands above the board and is fed throughout, so the cells of the top row need no
        // case of their own.
        HashSet<(int X, int Row)> fed = [.. Enumerable.Range(0, layout.Cols).Select(x => (x, -1))];
        // Blocks and action cells hold no falling gem and never count as fed; what lies under them
        // must be fed from the side. The cells have to come row by row, since a cell is judged by
        // the row above it.
        foreach (var cell in layout.Cells.Where(cell => cell.type != ECell.ActionType && !IsBlock(cell)))
        {
            // On a board 6 wide, index 13 is row 2, x 1.
            var (row, x) = Math.DivRem(cell.index, layout.Cols);
            if (!fed.Contains((x, row - 1)) && !SlidesIn(x, row, from: x - 1) && !SlidesIn(x, row, from: x + 1))
                return cell;

            fed.Add((x, row));
        }

        return null;

        // A gem slides diagonally from a fed cell, unless the two cells beside its path are both
        // blocks. In ". X X / X . X" cell 4 is shut off this way; with either of those two open,
        // it would be fed. A neighbour off the board is never in the set, so the array is not read
        // out of range.
        bool SlidesIn(int x, int row, int from) => fed.Contains((from, row - 1))
            && !(IsBlock(layout.Cells[(row - 1) * layout.Cols + x]) && IsBlock(layout.Cells[row * layout.Cols + from]));
    }

    private static bool IsBlock(ECell cell) => cell is { type: ECell.PlainType, variation: ECell.Blocker };

    private void Check(Campaign campaign, int side)
    {
        foreach (string error in campaign.Errors)
            Expect(false, error, "a level that can be read");

        Expect(campaign.Main.Length > 0 && campaign.Extra.Length > 0, campaign.Mode, "main and extra levels");
        Expect(campaign.Main[0].Level.LevelType != LevelType.Boss, campaign.Main[0].Source,
            "no boss in the first level");
        CheckOrder(campaign);
        foreach (var read in campaign.Main.Concat(campaign.Extra))
        {
            var (level, _, source) = read;
            Expect(level is not LevelTutorial && level.Title == "", source, "no title or steps outside the tutorial");
            Expect(level.Enemies.Length is 3 or 4, source);
            Expect(level.EnvironmentType != Environment.EnvironmentType.End || level.Enemies.Length == 3, source,
                "3 enemies at the end of a run");
            CheckBoss(level, source);
            CheckBoard(read, side);
        }

        if (campaign.Tutorial is { Level: LevelTutorial tutorial } entry)
            CheckTutorial(tutorial, entry, side, swapping: campaign == Campaign.Swap);
        else
            Expect(false, campaign.Mode, "a tutorial with steps");
    }

    /// <summary>A boss every fifth level; each obstacle brought in alone before it is mixed; no board twice.</summary>
    private void CheckOrder(Campaign campaign)
    {
        HashSet<int> known = [];
        HashSet<string> boards = [];
        // The count runs on from the main levels into the extra ones, so the bosses keep their
        // rhythm across the join.
        foreach (var (number, (level, _, source)) in campaign.Main.Concat(campaign.Extra).Index())
        {
            Expect((number + 1) % BossEvery == 0 == (level.LevelType == LevelType.Boss), source, "a boss on every fifth level and on no other");

            // Obstacles are told apart by kind and not by health, and lasers of all directions are
            // one kind.
            var obstacles = level.CellFieldData.Cells.Select(Obstacle).Where(kind => kind >= 0).ToHashSet();
            // A level may bring something new only if it is a main level and that is its sole kind
            // of obstacle; extra levels just mix what is known.
            var brought = obstacles.Except(known).ToList();
            Expect(brought.Count == 0 || (number < campaign.Main.Length && obstacles.Count == 1), source,
                "a new obstacle on a main level of its own");
            // Added even after an error, so one early obstacle is not reported again on later
            // levels.
            known.UnionWith(obstacles);

            // Health and variation are part of the key, so two boards differing only in the health
            // of one crate count as different.
            string board = string.Join(' ', level.CellFieldData.Cells.Select(cell => $"{cell.type}.{cell.variation}.{cell.Health}"));
            Expect(boards.Add(board), source, "a board that no other level has");
        }
    }

    /// <summary>The obstacle that a cell holds, by its kind; -1 for a gem.</summary>
    private static int Obstacle(ECell cell) => cell.type switch
    {
        ECell.ActionType => ECell.ActionType * 10,
        ECell.PlainType when cell.variation != ECell.Open => cell.variation,
        _ => -1,
    };

    private void CheckBoss(Level level, string source)
    {
        Expect(level.Enemies[..^1].All(enemy => enemy.EnemyType == EnemyType.Normal), source, "the boss to come last");
        // A level that ends with a normal enemy has nothing more to check.
        if (level.LastLevelEnemy is not { EnemyType: EnemyType.Boss } boss)
            return;

        Expect(boss.ExtraDamageItemID != boss.ImmuneDamageItemId, source,
            "a boss to resist another kind than it is weak to");
        Expect(boss.AffectedByWeaponGroup != WeaponGroup.None, source, "a boss to have a weapon group");
    }

    private void CheckBoard(LevelEntry entry, int side)
    {
        var (level, _, source) = entry;
        var layout = level.CellFieldData;
        Expect(level.EnvironmentId < Environments, source);
        Expect(layout.Rows == side && layout.Cols == side, source, $"a board of {side} x {side}");
        // Only the first unfed cell is reported, as those below it are often cut off by the same
        // cause.
        if (FindUnfedCell(layout) is { index: var index })
        {
            // On a board 7 wide, index 16 is row 2, column 2, reported as cell 3 at that row's own
            // source line.
            var (row, column) = Math.DivRem(index, layout.Cols);
            Expect(false, entry.RowSources[row], $"gems to reach cell {column + 1} of this row");
        }
    }

    private void CheckTutorial(LevelTutorial tutorial, LevelEntry entry, int side, bool swapping)
    {
        CheckBoard(entry, side);
        Expect(tutorial.Enemies is [{ EnemyType: EnemyType.Normal }, { EnemyType: EnemyType.Normal }], entry.Source,
            "two normal enemies");
        Expect(tutorial.CellFieldData.Cells.All(cell => cell.type == ECell.GemType), entry.Source,
            "every gem to be placed");
        // A missing refill fails here too, as null never equals the side.
        Expect(entry.TopFill?.Cols == side && entry.TopFill.Cells.All(cell => cell.type == ECell.GemType),
            entry.Source, "full refill rows");
        foreach (var (name, cells) in tutorial.HintSequences)
        {
            // A swap step has a fixed length, whereas a traced one may be any chain of three or
            // more.
            Expect(swapping ? cells.Length == SwapStepLength : cells.Length >= 3, entry.Source,
                $"step {name} to list enough cells");
            Expect(cells.All(cell => cell.X < side && cell.Y < side), entry.Source,
                $"step {name} to stay on the board");
        }
    }
}
