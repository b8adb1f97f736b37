/*
 * Checks small helpers: reading and writing colours, running a call one frame later, and finding
 * the bounds of a node tree.
 */
namespace LunchPunch.Tests.Core;

public sealed class HelperTests : GameRun
{
    [Theory]
    [InlineData("#FF8000", "FF8000", 255)]
    [InlineData("80ff8040", "80FF80", 64)]
    [InlineData("00000080", "000000", 128)]
    public void ColoursAreReadAndWrittenAsHexadecimal(string text, string rgb, int alpha) =>
        Assert.Equal((rgb, alpha / 255f), (text.ToColor().ToHex(), text.ToColor().A));

    [Fact]
    public void SkippingAFrameNeedsALiveHostAndRunsOnceThisFrameIsDrawn()
    {
        List<string> calls = [];
        Assert.Throws<InvalidOperationException>(() => com.tween.SkipFrame(() => { }));

        Stage.Add(new Node().With(new CoroutineManager()));
        // The delayed action runs during the first step, so the skipped call is requested before
        // that frame is drawn and must follow its drawing, not wait for the second.
        com.tween.DelayedAction(0, () => com.tween.SkipFrame(() => calls.Add("skipped")));
        Draw = () => calls.Add("drawn");
        Step(2);
        Assert.Equal(["drawn", "skipped", "drawn"], calls);

        var host = Stage.Add(new Node().With(new CoroutineManager()));
        // The call belongs to the host added last, so it is dropped with it although the earlier
        // host is still alive.
        com.tween.SkipFrame(() => calls.Add("after its host"));
        host.Destroy();
        Step();
        Assert.DoesNotContain("after its host", calls);
    }

    [Fact]
    public void BoundsEncloseTheActiveRenderersOrElseLieAtTheObject()
    {
        var root = Stage.Add(new Node { Position = new(9, 9, 9) });
        Assert.Equal(Bounds.At(root.Position), root.GetBounds());

        root.Holding(Square(1), Square(4), Square(50).Hidden());
        // Each square is 2 wide, so X runs from 9 + 1 - 1 = 9 to 9 + 4 + 1 = 14, and Y from 8 to
        // 10. The hidden square at 50 would have stretched this.
        Assert.Equal(new Bounds(new(9, 8, 9), new(14, 10, 9)), root.GetBounds());

        static Node Square(float x) =>
            new Node { LocalPosition = new(x, 0, 0) }.With(new SpriteRenderer { Size = new(2) });
    }
}
