/*
 * Plays random boards in both modes to see that a board settles and that a move sends its reports
 * once and in order. One RoughPlay serves the 200 layouts of a mode, so a board is loaded over
 * what the last one left. PlayLayout draws and loads a board, PlayTurn brings a turn to its
 * collected move, and Meddle, which lies under their waits, runs the frames and mixes in stray
 * input.
 */
namespace LunchPunch.Tests.Board;

/// <summary>Plays random layouts, while a second hand presses at the worst moments.</summary>
public sealed class GeneratedPlayTests
{
    private const int Layouts = 200;
    private const int TurnsOnEach = 12;

    [Theory]
    [InlineData(false, "collapse end arrived")]
    [InlineData(true, "selection arrived end collapse")]
    public void TheBoardAlwaysSettlesAndReportsEachMoveOnce(bool swapMode, string reports)
    {
        using var play = new RoughPlay(swapMode, reports);
        int moves = Enumerable.Range(0, Layouts).Sum(play.PlayLayout);

        // The ceiling is 200 times 12, or 2400. The floor of 2000 fails the test if too many
        // layouts end early for want of a move.
        Assert.InRange(moves, 2000, Layouts * TurnsOnEach);
    }

    private sealed class RoughPlay(bool swapMode, string reports) : BoardRun(swapMode)
    {
        private const int MostShuffles = 10;

        private static readonly string[] Arrows = [">", "^>", "^", "^<", "<", "v<", "v", "v>"];

        /// <returns>The moves that were made.</returns>
        public int PlayLayout(int seed)
        {
            // Seeding by layout keeps its marks independent of what earlier layouts drew, and the
            // failure below names the number.
            Rng.Seed(seed);
            int side = Rng.Range(5, 8);
            var marks = Enumerable.Range(0, side * side).Select(_ => AnyMark());
            string rows = string.Join(" / ", marks.Chunk(side).Select(row => string.Join(' ', row)));
            Rig.Load(rows);
            try
            {
                return Enumerable.Range(0, TurnsOnEach).TakeWhile(_ => PlayTurn()).Count();
            }
            catch (Exception failure)
            {
                throw new PlayFailure($"Layout {seed}: {rows}\n{failure}");
            }
        }

        /// <summary>
        /// Draws 0 to 2 give an obstacle, 3 to 7 a crate with its health, 8 a hole and 9 a laser
        /// with its direction and countdown.
        /// </summary>
        private static string AnyMark() => Rng.Range(0, 60) switch
        {
            < 3 => "X",
            < 8 => $"{Rng.Range(1, 4)}",
            8 => "o",
            9 => $"{Arrows.RandomResult()}{Rng.Range(1, 4)}",
            _ => ".",
        };

        private bool PlayTurn()
        {
            Rig.BeginTurn();
            // A board without a move is shuffled up to ten times; if the check after that still
            // finds none, false ends the layout through TakeWhile. Stray input may make the move
            // itself: then Meddle returns false and both loops end.
            for (int shuffles = 0; Meddle(until: () => Field.IsSettled) && !Field.IsCollectionPossible(); shuffles++)
            {
                if (shuffles == MostShuffles)
                    return false;
                Field.ShuffleItems();
            }

            while (Meddle(until: () => Field.IsSettled && !Field.FieldCamera.IsSliding))
            {
                var move = Rig.Player.FindMove() ?? throw new PlayFailure($"The board claims a move: {Rig.Picture}");

                // Ends a press that Meddle may have left, which would otherwise run into the drag.
                Input.Release(Pointer.Position);
                Drag(Array.ConvertAll(move, Rig.Player.OnScreen));
            }

            Meddle(until: () => Rig.Reports.Contains("arrived"));
            // The wait ends at "arrived", so in swap mode the "end" and "collapse" that follow it
            // must be in by this check.
            Assert.Equal(reports, string.Join(' ', Rig.Reports));

            // Now and then the next turn begins while gems are still falling.
            if (Rng.Range(0, 4) > 0)
                CheckAtRest();
            return true;
        }

        private void CheckAtRest()
        {
            // At least 0.8 s more of stray input and then six long quiet frames must add no
            // report.
            double due = Time.Now + 0.8;
            Meddle(until: () => Time.Now > due && Field.IsSettled);
            Input.Release(Pointer.Position);
            for (int i = 0; i < 6; i++)
                StepBy(Time.LongestFrame);

            Assert.Equal(reports, string.Join(' ', Rig.Reports));
            AssertTidy();
        }

        /// <summary>
        /// Runs uneven frames full of stray input, at least one. True if the turn is still the player's.
        /// </summary>
        private bool Meddle(Func<bool> until)
        {
            double deadline = Time.Now + 120;
            do
            {
                Assert.True(Time.Now < deadline, $"The board never settled: {Rig.Picture}");
                var place = new Vector2(Rng.Range(0f, Screen.Width), Rng.Range(0f, 1100));
                switch (Rng.Range(0, 8))
                {
                    case 0: Input.Press(place); break;
                    case 1: Input.Move(Vector2.Lerp(Pointer.Position, place, 0.3f)); break;
                    case 2: Input.Release(Pointer.Position); break;
                    case 3: Flick(); break;
                }

                StepBy(Rng.Range(0.01f, Time.LongestFrame));
                AssertNoItemInTwoCells();
            }
            while (!until());

            // The stray input may have used up the turn, so callers learn here whether a move is
            // still due.
            return Field.Interactive;
        }

        /// <summary>A swipe from some cell towards a neighbour, pressed and released within one frame.</summary>
        private void Flick()
        {
            var cell = Field.CollectLiveCells().RandomResult();
            var from = Rig.Player.OnScreen(cell);
            var way = Enum.GetValues<FourDirections>().RandomResult();
            // At the board's edge there may be no neighbour; the flick then starts and ends on one
            // spot.
            var toward = cell.GetNeighbourCell(way) is { } neighbour ? Rig.Player.OnScreen(neighbour) : from;
            Input.Release(Pointer.Position);
            Input.Press(from);
            Input.Release(Vector2.Lerp(from, toward, 0.6f));
        }

        // Even in flight, an item belongs to one cell: the one that it is on its way to.
        private void AssertNoItemInTwoCells()
        {
            var held = Field.CollectCells(cell => cell.Item is not null).ConvertAll(cell => cell.Item);
            Assert.Equal(held.Count, held.Distinct().Count());
        }
    }
}
