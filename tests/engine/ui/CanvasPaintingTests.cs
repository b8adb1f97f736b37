/*
 * Checks what the canvas hands to a painter: the order, opacity, clipping and shape of the quads,
 * and that a steady frame costs no memory. Two tests build a small tree under Root and read the
 * quads back through Painted. The third paints through a silent NotingPainter, because there only
 * the allocations count.
 */
using Engine.UI;

namespace Engine.Tests;

public class CanvasPaintingTests : UiRun
{
    [Fact]
    public void It_paints_in_canvas_and_sibling_order_under_the_groups_and_masks_above()
    {
        Root.Add(new CanvasGroup { Alpha = 0.5f });
        Root.Holding(
            Target(4, 4).With(new Canvas(order: 1)),
            Box(2, 2).With(new ClipMask(), new CanvasGroup { Alpha = 0.5f }).Holding(Target(100, 100)),
            new Node("Model").Holding(new Node("Bone")),
            Target(9, 9).Hidden(),
            Target(3, 3));

        // The masked target is cut from 100 to 2 wide and fades twice, 0.5 × 0.5 = 0.25. Model and
        // Bone arrive together as one subtree of width 0, the hidden target is missing, and the
        // canvas of order 1 comes last although it was added first.
        Assert.Equal([(2, 0.25f), (0, 0.5f), (3, 0.5f), (4, 0.5f)], Painted().Select(q => (q.Box.Width, q.Color.A)));
    }

    [Theory]
    [InlineData(FillMode.FromLeft, -1, 0)]
    [InlineData(FillMode.FromRight, 1, 0)]
    [InlineData(FillMode.FromBottom, 0, -1)]
    [InlineData(FillMode.FromTop, 0, 1)]
    [InlineData(FillMode.Clockwise, 1, 1)]
    [InlineData(FillMode.Anticlockwise, -1, 1)]
    public void A_quarter_fill_shows_a_quarter_on_the_right_side(FillMode mode, int x, int y)
    {
        Root.Holding(Box(200, 100).With(new Image { FillMode = mode, Fill = 0.25f }));

        var quads = Painted();
        // Adds up how far the quads lie from the middle; only the signs matter, and y grows
        // upwards.
        var lean = quads.Aggregate(Vector2.Zero, (sum, quad) => sum + quad.Box.Center - Screen.Center);

        // A quarter of 200 × 100.
        Assert.Equal(5000, quads.Sum(quad => quad.Area), 1.0);
        Assert.Equal((x, y), (MathF.Sign(lean.X), MathF.Sign(lean.Y)));
    }

    [Fact]
    public void A_steady_frame_with_a_held_pointer_allocates_nothing()
    {
        var label = Box(0, 0).With(
            new Text("Link <color=red>three</color> donuts") { Wraps = true }, new SizeFitter { MaxWidth = 200 });
        Root.Holding(Target(0, 0).With(new ColumnLayout(), new SizeFitter(), new ClipMask(), new PlainButton())
            .Holding(label, Box(50, 50).With(new Image { FillMode = FillMode.Clockwise, Fill = 0.4f })));
        // Noting would allocate a record for each quad and spoil the count.
        var painter = new NotingPainter { IsNoting = false };
        Draw = () => Canvas.PaintAll(painter);
        // Must come before the first reading, so that building the layout and the text is not
        // counted.
        Hold(Spot(0, 0), Spot(0, 0), Spot(0, 0));

        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
