/*
 * Plays swap mode on small written boards, where a gem trades places with its neighbour and the
 * trade holds if it makes a run. A test opens a board, drags, waits on Handler.BeingProcessed,
 * Rig.Reports or Field.Interactive, and compares the picture and the reports. Others ask the rules
 * behind this directly: whether a move exists, which way is opposite and how runs are found.
 */
using LunchPunch.Content;

namespace LunchPunch.Tests.Board;

public sealed class SwapTests() : BoardRun(swapMode: true)
{
    /// <summary>
    /// The move is P from (2,1) down to (2,0): it trades with C, and the bottom row reads P P P E.
    /// </summary>
    private const string OneMove = "H E D C / C D P H / P P C E";

    private static readonly string[] OneReport = ["selection", "arrived", "end", "collapse"];

    private MatchThreeHintSystem Hints => Field.Node.FindBelow<MatchThreeHintSystem>()!;

    [Fact]
    public void ASwapWithoutARunGoesBackAndTheGateStaysShutUntilItHas()
    {
        Open(OneMove);
        Drag((0, 2), (1, 2));
        // The trade shows in the cells while the swap is still being processed. As it makes no
        // run, it is undone and nothing is reported.
        Assert.StartsWith("E H", Rig.Picture);

        RunUntil(() => !Handler.BeingProcessed);
        Assert.Equal(OneMove, Rig.Picture);
        Assert.Empty(Rig.Reports);
        Step();
        AssertTidy();
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void OnlyAPointerHeldFarEnoughSwaps(bool heldAtThePress, bool heldAtTheEnd)
    {
        Open(OneMove);
        var (from, to) = (Rig.Path((2, 1))[0], Rig.Path((2, 0))[0]);
        // Each case lets go over the target cell. What differs is whether a frame saw the pointer
        // down on the gem and then down on the target; the release alone moves nothing.
        Input.Press(from);
        if (heldAtThePress)
            Step();
        if (heldAtTheEnd)
        {
            Input.Move(to);
            Step();
        }

        Input.Release(to);
        Step(3);

        Assert.Equal(heldAtTheEnd, Handler.BeingProcessed);
        RunUntil(() => !Handler.BeingProcessed);
        Assert.Equal(heldAtTheEnd ? OneReport : [], Rig.Reports);
    }

    [Fact]
    public void SwipesThatHaveNoPartnerAreIgnored()
    {
        Open(OneMove);
        var (gem, outside) = (Rig.Path((2, 1))[0], new Vector2(500, 1800));
        // In turn: up from the top row, a diagonal, a tap without motion, and a swipe outside the
        // board.
        Vector2[][] drags =
        [
            [Rig.Path((0, 2))[0], Rig.Path((0, 2))[0] + new Vector2(0, 200)],
            Rig.Path((2, 1), (1, 0)),
            [gem],
            [outside, outside - new Vector2(0, 200)],
        ];
        foreach (var drag in drags)
        {
            Drag(drag);
            Assert.False(Handler.BeingProcessed);
        }
    }

    [Fact]
    public void ALongRunLeavesAPowerupWhereTheGemWasMovedTo()
    {
        Open("C D P H E / P P C P P");
        Drag((2, 1), (2, 0));
        RunUntil(() => Rig.Reports.Count > 0);

        // The bottom row had become five P. In their place one powerup lies at (2,0), the drag's
        // target. The picture is taken at the first report, before anything falls.
        Assert.Equal("C D C H E / . . * . .", Rig.Picture);
        Assert.Equal(2, ((CellPowerupFinisher)Rig[2, 0].Item!).Strength);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APowerupTakesEveryGemOfItsPartnersKind(bool dragPowerup)
    {
        Open(OneMove);
        Rig.PlacePowerup(1, 1, strength: 6);
        Drag(dragPowerup ? [(1, 1), (0, 1)] : [(0, 1), (1, 1)]);
        RunUntil(() => Rig.Reports.Count > 0);
        Assert.Equal("H E D . / . . P H / P P . E", Rig.Picture);
        // The powerup trades with the C at (0,1), so the three C on the board and the powerup
        // itself make 4.
        Assert.Equal(4, Handler.CollectionSize);

        RunUntil(() => !Field.Interactive);
        Assert.Equal(2, Rig.FinisherStrength);
    }

    [Fact]
    public void ACascadeBelongsToTheSameMoveWhichCountsAsTheKindTheBossFears()
    {
        Rig.Load(LevelFile.Parse("", """
            level
            boss weak donut resists pizza weapon axes
            | H D D E
            | D P P D
            | P X X X
            """).Levels[0].Level, fill: false);
        Field.OnItemsStepped -= Field.FillTopRow;
        Rig.AwaitTurn();
        // P moves up and makes P P P. The top row falls into the gap, and its two D line up with
        // the D at (3,1): 3 + 3 = 6, counted under id 2, the donut that the boss is weak to.
        Drag((0, 0), (0, 1));
        RunUntil(() => !Field.Interactive);

        Assert.Equal(OneReport, Rig.Reports);
        Assert.Equal((6, 2), (Handler.CollectionSize, Handler.Chain.ChainItemId));
    }

    [Fact]
    public void ARunThatLiesReadyIsTheTurnsOnlyMove()
    {
        Open(OneMove);
        Rig.Load("D D D C / C H P H / P P C E");
        Run(0.5f);
        Rig.BeginTurn();
        Drag((2, 1), (2, 0));
        // The drag would have made a second run. The last seven characters, the bottom row, show
        // that it was refused.
        Assert.Equal("P P C E", Rig.Picture[^7..]);

        Run(15);
        Assert.Equal(OneReport, Rig.Reports);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void TheTurnsFirstSwipeIsTakenAtOnceOnAQuietBoard(int framesHeld)
    {
        Open(OneMove);
        Rig.BeginTurn();
        var (from, to) = (Rig.Path((2, 1))[0], Rig.Path((2, 0))[0]);
        Input.Press(from);
        Step(1 + framesHeld);
        Input.Move(to);
        Step();
        Input.Release(to);
        Step();

        RunUntil(() => !Handler.BeingProcessed);
        Assert.Equal(OneReport, Rig.Reports);
    }

    [Fact]
    public void ANewBoardEndsTheMoveThatWasUnderWay()
    {
        Open(OneMove);
        Drag((2, 1), (2, 0));
        RunUntil(() => Rig.Reports.Count > 0);

        // The run that lies ready belongs to the next turn, not to the move that was cut short.
        const string ready = "D D D C / C H P H / P P C E";
        Rig.Load(ready);
        Run(5);
        Assert.Equal(["selection"], Rig.Reports);
        Assert.Equal(ready, Rig.Picture);

        Rig.AwaitTurn();
        RunUntil(() => !Field.Interactive);
        Assert.Equal(OneReport, Rig.Reports);
    }

    [Fact]
    public void TheHintNudgesAMoveAfterIdlingAndAPressPutsItBack()
    {
        Open(OneMove);
        Run(Balance.Config.ShowHintAfter - 0.5f);
        Assert.False(Hints.HintTweening);

        RunUntil(() => Hints.HintTweening, withinSeconds: 1);
        Run(0.25f);
        Assert.True(Rig[2, 1].Item!.Node.Position.Y < Rig[2, 1].Node.Position.Y - 0.2f);

        Tap(new Vector2(500, 1800));
        Run(1);
        AssertTidy();
    }

    /// <summary>
    /// In the first case P rises from (1,0) into P P P. In the third, X stands where the gem to
    /// trade with would be.
    /// </summary>
    [Theory]
    [InlineData("P C P / D P H", true)]
    [InlineData("P C P P / D H E D", true)]
    [InlineData("P X P P / D H E D", false)]
    [InlineData("P C P / D H E", false)]
    public void AMoveIsASwapThatMakesARun(string rows, bool possible)
    {
        Rig.Load(rows);

        Assert.Equal(possible, Field.IsCollectionPossible());
    }

    /// <summary>
    /// The enum runs Right, Up, Left, Down, so 4 is the first value without a name.
    /// </summary>
    [Fact]
    public void EachWayTurnsBackAndAnUnknownOneGivesRight() => Assert.Equal(
        [FourDirections.Left, FourDirections.Down, FourDirections.Right, FourDirections.Up, FourDirections.Right],
        Enum.GetValues<FourDirections>().Append((FourDirections)4).Select(Runs.GetOppositeDirection));

    [Fact]
    public void RunsCollapseInAFixedOrderAndOnlyTouchingOnesCountTogether()
    {
        Rig.Load("P C D H E / P D H E C / P P P C D");
        // The column and the bottom row share (0,0), which is listed once; the row comes before
        // the rest of the column.
        Assert.Equal([(0, 0), (1, 0), (2, 0), (0, 1), (0, 2)], Runs.Find(Field).Select(cell => cell.Placement));

        Rig.Load("P P P / C D H / P P P");
        // The two runs of three do not touch, so one group of 3 comes back, not 6.
        Assert.Equal(3, Assert.Single(Runs.GetFilteredCollection(Runs.Find(Field))).Count);
    }
}
