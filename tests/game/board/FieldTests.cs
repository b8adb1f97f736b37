/*
 * Checks the board apart from how a move is collected: falling, refilling, shuffling, camera
 * framing and swipe directions. Boards are written as rows from the top down, parted by slashes,
 * and Rig.Picture gives the board back in the same notation. Cell coordinates count from the left
 * and from the bottom, so the last row written is y 0.
 */
using LunchPunch.Content;

namespace LunchPunch.Tests.Board;

public sealed class FieldTests() : BoardRun(swapMode: false)
{
    [Theory]
    [InlineData("P / C / . / .", ". / . / P / C")]
    [InlineData(". P . / . X . / X X . / X X .", ". . . / . . . / . . . / . . P")]
    [InlineData("C P / . X", ". P / C .")]
    [InlineData("X P / . X", ". P / . .")]
    [InlineData("X P / . C", ". . / P C")]
    [InlineData("P . / C .", ". . / C P")]
    public void ItemsFallAndSlideTowardsTheDeeperSide(string rows, string settled)
    {
        // With the top row's refill detached, the result depends on the written items alone.
        Field.OnItemsStepped -= Field.FillTopRow;
        Rig.Load(rows, fill: false);
        Field.DropItems();
        RunUntil(() => !Field.Stacking);

        Assert.Equal(settled, Rig.Picture);
    }

    [Fact]
    public void APatternRefillsRowByRowAndStartsOver()
    {
        Rig.Load("P / . / . / . / .", fill: false);
        var pattern = LevelFile.Parse("", "level\nenemies 1\n| C\n| D\n| H").Levels[0].Level.CellFieldData;
        Field.SetFillPattern(pattern, GameDatabase.Global.CellItems);
        Field.DropItems();
        RunUntil(() => !Field.Stacking);

        // The pattern's first row drops first. Four cells are free above P, so from the bottom up
        // come C, D, H and then C again.
        Assert.Equal("C / H / D / C / P", Rig.Picture);
    }

    [Fact]
    public void RefillsSkipAKindThatHasReachedItsCap()
    {
        Rig.Load(LevelFile.Parse("", "level\nenemies 1\ngoal donut 1\n| D D D D D").Levels[0].Level, fill: false);
        Field.SetItemLimits();

        // Five donuts already lie on the board, so id 2 must not be drawn, while 200 draws must
        // show each of the other four.
        Assert.Equal([0, 1, 3, 4],
            Enumerable.Range(0, 200).Select(_ => Field.GetRandomItemPrefab().Id).Distinct().Order());
    }

    [Fact]
    public void AShuffleMovesTheItemsAndCallsBackOnce()
    {
        Open("P C D / H X E");
        var before = Field.CollectLiveCells(cell => cell.Collectible).ToDictionary(cell => cell, cell => cell.Item);
        int calls = 0;
        Field.ShuffleItems(() => calls++);
        Field.ShuffleItems(() => calls++);
        Assert.False(Field.IsReceptive());
        Run(1);

        Assert.Equal(1, calls);
        // At most one of the five gems may be back on its old cell.
        Assert.InRange(before.Count(was => was.Key.Item == was.Value), 0, 1);
        AssertTidy();
    }

    [Fact]
    public void HolesStartEmptyAndPlacedGemsEndAtTheConfiguredLevel()
    {
        const string rows = "P P P P P P P P o";
        Rig.Load(rows);
        Assert.Equal("P P P P P P P P .", Rig.Picture);
        Assert.True(Rig[8, 0].Vacant);

        // At this level the same rows no longer give the gems they spell out.
        Game.CurrentLevel = Balance.Config.StopUsingPremadeFieldValues;
        Rig.Load(rows);
        Assert.NotEqual("P P P P P P P P .", Rig.Picture);
    }

    [Fact]
    public void TheCameraFitsTheBoardAndSlidesOnlyOnceItIsFramed()
    {
        var camera = Field.FieldCamera;
        int shown = 0;
        camera.ShowField(() => shown++);
        camera.Camera.OrthographicSize = 10;
        camera.HideField(noDelay: true);
        camera.Frame(7, bottom: 1, side: 0.5f);
        Run(1);
        Assert.Equal(8.658f, camera.Camera.OrthographicSize, 0.001f);
        Assert.Equal(0.995f, camera.AdjustedRatio, 0.001f);
        Assert.Equal(29.658f, camera.Node.Position.Y, 0.001f);

        camera.ShowField(() => shown++);
        Run(1);
        // The view rests at the camera's size less the bottom of 1, 8.658 - 1, and hiding had put
        // it 22 higher. The two ShowField calls give one callback between them.
        Assert.Equal(7.658f, camera.Node.Position.Y, 0.001f);
        Assert.Equal(1, shown);
    }

    /// <summary>
    /// Angles run clockwise from up. 150 and 160 lie on either side of 157.5, halfway between
    /// DownRight and Down.
    /// </summary>
    [Theory]
    [InlineData(0, 49, null)]
    [InlineData(0, 150, SwipeDirection.Up)]
    [InlineData(45, 150, SwipeDirection.UpRight)]
    [InlineData(90, 150, SwipeDirection.Right)]
    [InlineData(150, 150, SwipeDirection.DownRight)]
    [InlineData(160, 150, SwipeDirection.Down)]
    [InlineData(200, 150, SwipeDirection.Down)]
    [InlineData(225, 150, SwipeDirection.DownLeft)]
    [InlineData(270, 150, SwipeDirection.Left)]
    [InlineData(315, 150, SwipeDirection.UpLeft)]
    [InlineData(350, 150, SwipeDirection.Up)]
    public void APressGivesAtMostOneSwipe(float degreesFromUp, float pixels, SwipeDirection? expected)
    {
        List<SwipeDirection?> swipes = [];
        SwipeManager.OnSwipe += swipe => swipes.Add(swipe.direction);
        var (sin, cos) = MathF.SinCos(degreesFromUp * Maths.DegToRad);
        var way = new Vector2(sin, cos) * pixels;
        // The stroke back through the centre is twice as long, yet must add no second swipe:
        // SingleOrDefault throws on two.
        Drag(Screen.Center, Screen.Center + way, Screen.Center - way);

        Assert.Equal(expected, swipes.SingleOrDefault());
    }
}
