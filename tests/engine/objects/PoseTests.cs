/*
 * Checks the arithmetic between a node's local pose and its pose in the world, for plain nodes
 * under a turned and scaled parent and for rectangles held by anchors.
 */
namespace Engine.Tests;

public sealed class PoseTests : ProbedRun
{
    [Fact]
    public void ReparentingKeepsThePoseInTheWorldAndThenFollowsTheNewParent()
    {
        var parent = Stage.Add(new Node { Position = new(5, 0, 0), Euler = new(0, 90, 0), LocalScale = new(2) });
        var node = Stage.Add(new Node { Position = new(7, 1, 0), Euler = new(10, 20, 30) });

        node.SetParent(parent);
        AssertNear(new(7, 1, 0), node.Position);
        // The offset from the parent is (2, 1, 0). Turned back by 90 degrees about Y it is (0, 1,
        // 2), and the parent's scale of 2 halves that.
        AssertNear(new(0, 0.5f, 1), node.LocalPosition);
        AssertNear(new(10, 20, 30), node.Euler);
        AssertNear(Vector3.One, node.WorldScale);

        parent.Position += Vector3.Up;
        node.SetParent(null);
        AssertNear(new(7, 2, 0), node.Position);
        Assert.True(node.IsActive);
    }

    [Fact]
    public void AParentScaledToNothingGivesNoNaN()
    {
        var node = new Node { Position = Vector3.One };
        node.SetParent(new Node { LocalScale = Vector3.Zero });
        // A NaN in either vector would spread into the sum, so one comparison covers both.
        AssertNear(Vector3.Zero, node.Position + node.LocalScale);
    }

    [Fact]
    public void RectanglesFollowTheirAnchorsWhenTheParentIsResized()
    {
        var corner = new RectNode
        {
            AnchorMin = Vector2.One,
            AnchorMax = Vector2.One,
            Pivot = Vector2.One,
            SizeDelta = new(20, 10),
            AnchoredPosition = new(-5, -5),
        };
        var stretched = new RectNode { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Pivot = Vector2.Zero };
        (stretched.OffsetMin, stretched.OffsetMax) = (new(10, 20), new(-30, -40));
        var parent = new RectNode { Pivot = Vector2.Zero, SizeDelta = new(200, 100) }.Holding(corner, stretched);
        // The anchor is the parent's corner at (200, 100), so the pivot lies at (195, 95) and the
        // size reaches back to (175, 85).
        Assert.Equal(new Rect(175, 85, 20, 10), corner.WorldRect);
        // The offsets count from the two anchors, so it spans (10, 20) to (200 - 30, 100 - 40).
        Assert.Equal(new Rect(10, 20, 160, 40), stretched.WorldRect);

        parent.Size = new(400, 200);
        Assert.Equal(new Rect(375, 185, 20, 10), corner.WorldRect);
        Assert.Equal(new Rect(10, 20, 360, 140), stretched.WorldRect);

        corner.Position = new(100, 100, 0);
        Assert.Equal(new Vector2(-300, -100), corner.AnchoredPosition);
    }
}
