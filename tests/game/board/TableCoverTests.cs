namespace LunchPunch.Tests.Board;

public sealed class TableCoverTests : GameRun
{
    [Fact]
    public void TheFightIsDrawnDownToTheTableOnlyWhileTheBoardIsInView()
    {
        BootToHome(SaveAt(3));
        Assert.Equal(Screen.Area, Flow.MainCamera.Crop);

        StartLevel();
        RunUntil(() => IsPlayersTurn && !Flow.FieldCamera.IsSliding);
        var table = Flow.Field.BackgroundRenderer;
        float tableTop = Flow.FieldCamera.Camera.WorldToScreen(table.Bounds.Max).Y;
        var crop = Flow.MainCamera.Crop;
        Assert.Equal(Screen.Size.Y, crop.Max.Y, 0.01f);
        Assert.Equal(Screen.Size.X, crop.Width, 0.01f);
        Assert.InRange(crop.Min.Y, tableTop - 0.1f * Screen.Height, tableTop - 1);

        Flow.FieldCamera.HideField(noDelay: true);
        Run(2);
        Assert.Equal(Screen.Area, Flow.MainCamera.Crop);
    }

    [Fact]
    public void TheGroundInFrontOfTheFightersIsLeftOutOnlyWhileTheTableCoversAllOfIt()
    {
        BootToHome(SaveAt(3));
        Assert.Equal([true, true, true, true], NearGroundShown());

        // The table rises over the ground in front of the fighters, which shows above it until it is covered.
        StartLevel();
        RunUntil(() => TableCoversUpTo(0.1f));
        Assert.Equal([true, true, true, true], NearGroundShown());
        RunUntil(() => IsPlayersTurn && !Flow.FieldCamera.IsSliding);
        Step();
        Assert.Equal([false, false, false, false], NearGroundShown());

        // An environment set under the table is furnished with its near ground already left out.
        Flow.Environment.NextEnvironment();
        Step();
        Assert.Equal([false, false, false, false], NearGroundShown());

        // As the table sinks, the ground comes back before the board is out of the way.
        Flow.FieldCamera.HideField(noDelay: false);
        RunUntil(() => Flow.MainCamera.Crop != Screen.Area && !TableCoversUpTo(0.35f));
        Assert.Equal([true, true, true, true], NearGroundShown());
    }

    private static bool TableCoversUpTo(float share) => Flow.MainCamera.Crop.Min.Y > share * Screen.Height;

    private static bool[] NearGroundShown() =>
    [
        .. LunchPunch.Battle.Environment.CurrentEnvironment.originalGroundItems
            .Select(chunk => chunk.ground!.FindNamed(LunchPunch.Battle.Environment.NearGroundName)!.ActiveSelf),
    ];
}
