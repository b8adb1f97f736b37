/*
 * Feeds presses, moves and releases to Input at projected world positions, steps a frame and reads
 * which probes the pointer called. The spheres are the targets, and At turns their grid places
 * into the screen positions that Input takes.
 */
using Engine.Rendering;

namespace Engine.Tests;

public sealed class WorldPointerTests : ProbedRun
{
    /// <summary>
    /// Given to Taken as a filter, so that lifecycle callbacks stay out of the expected lines.
    /// </summary>
    private static readonly string[] PointerCalls = ["press", "release", "enter", "exit"];

    private readonly Camera _camera;

    // Overlapping spheres on a grid, as the board has them: a b c in the bottom row, d e above.
    public WorldPointerTests()
    {
        _camera = Stage.Add(new Node { Position = new(0, 0, -10) }).Add(new Camera { Orthographic = true });
        foreach (var (name, x, y) in new[] { ("a", 0, 0), ("b", 1, 0), ("c", 2, 0), ("d", 0, 1), ("e", 1, 1) })
            Stage.Add(Probed(name).With(new PickSphere(0.55f))).Position = new(x, y, 0);
    }

    [Fact]
    public void ADragWithinOneFrameSkipsNothingAndReleasesWhatWasPressed()
    {
        // Both are queued before the frame, so the pointer has to walk the path from a to c itself
        // and find b on the way. The release goes to a, which was pressed, and not to c, where it
        // happened.
        Input.Press(At(0, 0));
        Input.Release(At(2, 0));
        Step();
        Assert.Equal("a.press a.enter a.exit b.enter b.exit c.enter a.release c.exit", Taken(PointerCalls));
        Assert.True(Pointer.WentDown && Pointer.WentUp && !Pointer.IsHeld);
    }

    [Fact]
    public void ADiagonalPassesBetweenItsNeighbours()
    {
        // The midpoint (0.5, 0.5) is 0.71 from the centres of b and d, beyond their radius of
        // 0.55, so neither is touched.
        Drag(At(0, 0), At(1, 1));
        Assert.Equal("a.enter e.enter", Taken("enter"));
    }

    [Fact]
    public void TheMouseIsNothingUntilItIsHeldAndLosingTheFocusLetsGo()
    {
        Input.Move(At(1, 0));
        Step();
        Assert.Equal("", Taken(PointerCalls));

        Hold(At(1, 0));
        // Lets go at once where the pointer was, so the release that follows at c adds no calls.
        Input.Focus(false);
        Input.Release(At(2, 0));
        Step();
        Assert.Equal("b.press b.enter b.release b.exit", Taken(PointerCalls));
    }

    [Fact]
    public void TwoTapsQueuedTogetherArriveInTwoFrames()
    {
        foreach (var place in new[] { At(0, 0), At(2, 0) })
        {
            Input.Press(place);
            Input.Release(place);
        }

        Step();
        Assert.Equal("a.press", Taken("press"));
        Step();
        Assert.Equal("c.press", Taken("press"));
    }

    [Fact]
    public void TheNearestShapeThatTheCameraSeesIsPicked()
    {
        // The camera stands at Z −10, so "unseen" is nearest, then "near", then a. The mask of 1
        // has only the bit of layer 0, which rules out "unseen".
        Stage.Add(Probed("near").With(new PickBox(Vector3.One))).Position = new(0, 0, -2);
        Stage.Add(Probed("unseen").With(new PickBox(Vector3.One)).OnLayer(1)).Position = new(0, 0, -4);
        _camera.LayerMask = 1;
        Tap(At(0, 0));
        Assert.Equal("near.press", Taken("press"));
    }

    private Vector2 At(float x, float y) => _camera.WorldToScreen(new(x, y, 0)).XY;
}
