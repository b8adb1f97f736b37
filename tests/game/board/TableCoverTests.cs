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
}
