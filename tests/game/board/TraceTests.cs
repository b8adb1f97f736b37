/*
 * Plays trace mode, where dragging over neighbouring gems of one kind builds a chain that is
 * collected on release. The tests read the chain in Handler.Chain while the pointer is held, and
 * the picture and reports once it is let go. Others cover what acts on such a board besides the
 * drag: interruptions, sliding, crates and lasers.
 */
namespace LunchPunch.Tests.Board;

public sealed class TraceTests() : BoardRun(swapMode: false)
{
    private const string Pizzas = "C D H E / P P P P / P P P P";

    /// <summary>
    /// Eight P in an unbroken path, right along the bottom row and back along the one above, so
    /// that a shorter piece from its start is a chain too.
    /// </summary>
    private static readonly (int X, int Y)[] Snake = [(0, 0), (1, 0), (2, 0), (3, 0), (3, 1), (2, 1), (1, 1), (0, 1)];

    private IEnumerable<(int X, int Y)> Held => Handler.Chain.Cells.Select(cell => cell.Placement);

    /// <summary>A drag that is over within one frame, so that the cells are where they were at its start.</summary>
    private void Flick(params (int X, int Y)[] cells)
    {
        var path = Rig.Path(cells);
        Input.Press(path[0]);
        foreach (var position in path)
            Input.Move(position);
        Input.Release(path[^1]);
        Step();
    }

    /// <summary>The mark, greyness and icon size of each cell's item, rounded.</summary>
    private List<(string, float, float)> Looks(params (int X, int Y)[] cells) => [.. cells.Select(at =>
    {
        var item = Rig[at.X, at.Y].Item!;
        // Powerups have ids below 0; the others index the letters, so id 2 reads D.
        return (item.Id < 0 ? "*" : "PCDHE"[item.Id].ToString(),
            MathF.Round(item.Material.Grey, 2), MathF.Round(item.Icon.Node.LocalScale.X, 2));
    })];

    /// <summary>
    /// From 4 gems on, the strength is the length less 2: 6 gems give 4.
    /// </summary>
    [Theory]
    [InlineData(2, null)]
    [InlineData(3, null)]
    [InlineData(4, 2)]
    [InlineData(6, 4)]
    [InlineData(8, 6)]
    public void ALongChainLeavesAPowerupInItsLastCell(int length, int? strength)
    {
        Open(Pizzas);
        Drag(Snake[..length]);

        // In this mode "arrived" comes after the other two, within 0.5 s plus 0.1 s a gem: 1.3 s
        // for eight.
        Assert.Equal(["collapse", "end"], Rig.Reports);
        Assert.Equal(strength, (Field.GetCell(Snake[length - 1])!.Item as CellPowerupFinisher)?.Strength);
        RunUntil(() => Rig.Reports.Contains("arrived"), withinSeconds: 0.5f + 0.1f * length);
    }

    [Fact]
    public void OnlyTheCellBeforeTheLastBacksUpAndOtherKindsStayOut()
    {
        Open(Pizzas);
        // Returning to (0,0) changes nothing, since the cell before the last is (1,0).
        Hold((0, 0), (1, 0), (1, 1), (0, 0));
        Assert.Equal([(0, 0), (1, 0), (1, 1)], Held);

        // The pointer is still down. (1,0) drops (1,1) from the chain, (0,1) joins as a diagonal
        // neighbour, and the C at (0,2) stays out.
        Hold((1, 0), (0, 1), (0, 2));
        Assert.Equal([(0, 0), (1, 0), (0, 1)], Held);
    }

    [Fact]
    public void AOneFrameDragSkipsNoCellAndASloppyDiagonalTakesNoExtra()
    {
        Open(Pizzas);
        // This is the point where four cells meet. The small shift puts the pointer inside (3,1),
        // which must not join.
        var corner = (Rig.Path((3, 0))[0] + Rig.Path((2, 1))[0]) / 2;
        float cellPixels = Vector2.Distance(Rig.Path((0, 0))[0], Rig.Path((1, 0))[0]);
        Hold([.. Rig.Path((0, 0), (3, 0)), corner + new Vector2(0.11f * cellPixels), .. Rig.Path((2, 1))]);

        Assert.Equal([(0, 0), (1, 0), (2, 0), (3, 0), (2, 1)], Held);
    }

    [Fact]
    public void APowerupJoinsAnyKindButOnlyOneJoinsAndItEarnsNoOther()
    {
        Open(Pizzas);
        Rig.PlacePowerup(0, 0, strength: 4);
        Rig.PlacePowerup(3, 1, strength: 6);
        Drag((0, 0), (1, 0), (2, 0), (3, 0), (3, 1));

        // The four are the powerup at (0,0) and three P. Without a powerup, a chain of four would
        // earn one; here the bottom row is left bare, and the second powerup stays at (3,1).
        Assert.Equal((4, 0, 4), (Handler.CollectionSize, Handler.Chain.ChainItemId, Rig.FinisherStrength));
        Assert.Equal("C D H E / P P P * / . . . .", Rig.Picture);
    }

    [Fact]
    public void ASingleGemAndAChainOffTheConstraintCollectNothing()
    {
        Open(Pizzas);
        Drag((0, 0));
        // (2,0) lies off the constraint, so the whole chain of three is refused rather than cut to
        // two.
        Field.ConstrainCollectionTo([Rig[0, 0], Rig[1, 0]]);
        Drag((0, 0), (1, 0), (2, 0));
        Assert.Empty(Rig.Reports);

        Drag((1, 0), (0, 0));
        Assert.Contains("collapse", Rig.Reports);
    }

    [Theory]
    [InlineData("gravity")]
    [InlineData("shuffle")]
    [InlineData("switch")]
    public void AChainThatIsInterruptedIsNeverCollected(string interruption)
    {
        Open(Pizzas);
        Hold((0, 0), (1, 0), (2, 0));
        Rig[3, 0].PopItem();
        if (interruption == "gravity")
            Field.DropItems();
        else if (interruption == "shuffle")
            Field.ShuffleItems();
        else
            Rig.EnableInteraction(false);

        Release();
        Rig.AwaitTurn();
        // A later tap on a lone C must not bring the old chain back.
        Drag((0, 2));

        Assert.Empty(Rig.Reports);
    }

    [Fact]
    public void AChainDimsOtherKindsButNotAPowerupAndTheBoardGreysWhenItCannotBePlayed()
    {
        Open(Pizzas);
        Rig.PlacePowerup(3, 1, strength: 4);
        Hold((0, 0), (1, 0));
        Run(1);
        Assert.Equal([("C", 0, 0.8f), ("*", 0, 1), ("P", 0, 1.13f)], Looks((0, 2), (3, 1), (0, 0)));

        // The switch reads backwards: false greys.
        Rig.EnableInteraction(false);
        Run(0.5f);
        Assert.Equal([("C", 1, 0.7f), ("*", 1, 0.7f), ("P", 1, 0.7f)], Looks((0, 2), (3, 1), (0, 0)));

        Rig.EnableInteraction(true);
        Run(0.5f);
        Assert.Equal([("C", 0, 1), ("*", 0, 1), ("P", 0, 1)], Looks((0, 2), (3, 1), (0, 0)));
    }

    [Fact]
    public void TheBoardTakesNoChainWhileItSlidesIntoView()
    {
        Open(Pizzas);
        Field.FieldCamera.HideField(noDelay: true);
        Field.FieldCamera.ShowField(null);
        Run(0.2f);
        Flick((0, 0), (1, 0));
        Assert.Empty(Rig.Reports);

        RunUntil(() => !Field.FieldCamera.IsSliding);
        Flick((0, 0), (1, 0));
        Assert.Contains("collapse", Rig.Reports);
    }

    [Theory]
    [InlineData("P C / D P", true)]
    [InlineData("P C / D H", false)]
    public void AMoveIsAPairOfVisibleNeighbours(string rows, bool possible)
    {
        Open(rows, fill: false);
        // This item lies above the two written rows, right over the P at (0,1), and must not count
        // as its neighbour.
        Field.CreateItem(GameDatabase.Global.CellItems[0], Rig[0, 2]);

        Assert.Equal(possible, Field.IsCollectionPossible());
    }

    [Fact]
    public void EachCollectedGemHitsTheCratesAtItsSides()
    {
        Open("C D H / P P 3 / 1 2 1");
        Drag((0, 1), (1, 1));
        Run(2);

        // P at (0,1) breaks the crate of health 1 below it. P at (1,1) takes one off the 2 below
        // and one off the 3 beside it. The crate at (2,0) is only diagonal to it and keeps its 1.
        Assert.Equal([false, true, true, true],
            new[] { Rig[0, 0], Rig[1, 0], Rig[2, 0], Rig[2, 1] }.Select(cell => cell.Blocking));
        Assert.Equal((1, 1, 2), (Rig[1, 0].Health, Rig[2, 0].Health, Rig[2, 1].Health));
        Assert.Equal(1, Field.DestroyedBlocksAmount);
        Assert.NotNull(Rig[0, 0].Item);
    }

    [Fact]
    public void ACrateHitAgainWhileItShakesComesToRestOnItsCell()
    {
        Open("C D H / P P 3");
        var (crate, overlay) = (Rig[2, 0], Rig[2, 0].BackgroundExtraObject.Node);
        var rest = overlay.LocalPosition;
        crate.DamageCell(1);
        Run(0.1f);
        // If this second shake took the shifted place for its rest, the overlay would end off its
        // cell.
        crate.DamageCell(1);
        Run(1);

        Assert.Equal(1, crate.Health);
        Assert.True(Vector3.Distance(rest, overlay.LocalPosition) < 0.001f, $"{overlay.LocalPosition}");
    }

    [Fact]
    public void ALaserCountsDownFiresUpToTheFirstObstacleAndHoldsInputOff()
    {
        Rig.Load("C C D D E / >3 P P X H");
        var laser = Field.ActionCellsGroup.FindBelow<LaserCell>()!;
        List<string> shown = [laser.Text.Value];
        for (int turn = 0; turn < 3; turn++)
        {
            Run(0.5f);
            Rig.BeginTurn();
            shown.Add(laser.Text.Value);
        }

        // The mark 3 shows as 2 at first; the third turn fires the laser and sets the count back
        // to 2.
        Assert.Equal(["2", "1", "0", "2"], shown);
        Drag((0, 1), (1, 1));
        // The beam clears both P and stops at X, so H remains. The drag over two C came while
        // input was held off and leaves no report.
        Assert.Equal("C C D D E / . . . . H", Rig.Picture);

        RunUntil(Field.IsReceptive, withinSeconds: 2);
        Assert.Empty(Rig.Reports);
        Assert.True(Rig[1, 0].Collectible && Rig[2, 0].Collectible);
    }

    [Fact]
    public void ATurretFacesItsDirectionAndNoneForAnUnknownOne()
    {
        var ways = Enum.GetValues<FieldDirection>().Append((FieldDirection)8);

        Assert.Equal([0, -315, 90, 135, 180, -135, -90, 315, 0], ways.Select(way =>
            new LaserCell { Text = new(), Turret = new("Turret"), Beam = new(), FieldDirection = way }
                .GetTurretRotation().Z));
    }

    [Fact]
    public void ALaserOfAnEarlierBoardIsSilent()
    {
        Rig.Load(">1 P P");
        Rig.BeginTurn();
        Rig.Load("C P P");
        // A laser marked 1 fires at its first turn. Had the old one stayed, this turn would set it
        // off and the board would not be settled.
        Rig.BeginTurn();

        Assert.True(Field.IsSettled);
    }
}
