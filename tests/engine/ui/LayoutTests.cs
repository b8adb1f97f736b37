/*
 * Checks the sizes and places that row, column and grid layouts give their children, and how
 * fitted sizes travel up to the parents. Boxes have fixed sizes, so the expected numbers follow
 * from padding, spacing and a centred parent. Step lets a frame settle the layout, while
 * Layout.Rebuild does it at once, even outside a scene.
 */
using Engine.UI;

namespace Engine.Tests;

public class LayoutTests : UiRun
{
    [Fact]
    public void A_fitted_row_closes_up_round_its_active_children_and_follows_their_sizes()
    {
        var (first, last, ignored) = (Box(100, 40), Box(50, 80), Box(999, 999, 7, 7));
        var row = Box(0, 0).With(new RowLayout { Spacing = 10, Padding = new Insets(5) }, new SizeFitter())
            .Holding(first, Box(500, 500).Hidden(), ignored.With(new LayoutItem { IsIgnored = true }), last);
        Root.Holding(row);
        Step();

        // Width is 5 + 100 + 10 + 50 + 5 = 170 and height 80 + 2 × 5 = 90. The hidden and the
        // ignored child add neither size nor spacing.
        Assert.Equal(new Vector2(170, 90), row.Size);
        Assert.Equal(new Rect(Spot(-80, -20), new Vector2(100, 40)), first.WorldRect);
        Assert.Equal(new Rect(Spot(30, -40), new Vector2(50, 80)), last.WorldRect);
        // An ignored child keeps the position it was given.
        Assert.Equal(new Vector2(7), ignored.AnchoredPosition);

        first.Size = new Vector2(200, 40);
        Step();
        // The row is now 270 wide, so it starts at -135, and the last child at -135 + 5 + 200 + 10
        // = 80.
        Assert.Equal(Spot(80, -40), last.WorldRect.Min);
    }

    [Fact]
    public void A_child_may_be_moved_until_the_layout_changes_or_is_rebuilt()
    {
        var child = Box(100, 100);
        var column = Root.AddChild(Box(300, 300).With(new ColumnLayout()).Holding(child));
        Step();

        child.AnchoredPosition += new Vector2(30);
        // Nothing the layout depends on has changed, so this frame must leave the moved child
        // alone.
        Step();
        Assert.Equal(Spot(30, 30), child.Position.XY);

        Layout.Rebuild(column);
        Assert.Equal(Spot(0, 0), child.Position.XY);
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_left_also_before_it_is_in_a_scene()
    {
        RectNode[] cells = [Box(1, 1), Box(1, 1), Box(1, 1), Box(1, 1)];
        var grid = Box(0, 0).With(new GridLayout(3, new Vector2(100, 200)) { Spacing = new(10) }, new SizeFitter())
            .Holding(cells);

        Layout.Rebuild(grid);

        // Three columns make 3 × 100 + 2 × 10 = 320, and four cells need two rows, 2 × 200 + 10 =
        // 410.
        Assert.Equal(new Vector2(320, 410), grid.Size);
        // Without a canvas the grid is centred on the origin, so these are plain coordinates: the
        // third column starts at -160 + 2 × 110 = 60, and the top row spans 5 to 205.
        Assert.Equal(new Rect(60, 5, 100, 200), cells[2].WorldRect);
        Assert.Equal(new Rect(-160, -205, 100, 200), cells[3].WorldRect);
    }

    [Fact]
    public void A_text_that_grows_is_squeezed_wraps_and_pushes_its_ancestors_open_in_the_same_frame()
    {
        var (icon, text) = (Box(100, 10), new Text("Hi") { Wraps = true });
        var label = Box(0, 0).With(text, new SizeFitter());
        // The width stays at 400, so the label is left 300 beside the icon, and longer text has to
        // wrap.
        var row = Box(400, 0).With(new RowLayout { ControlsWidth = true }, new SizeFitter { FitsWidth = false });
        var outer = Box(0, 0).With(new ColumnLayout(), new SizeFitter()).Holding(row.Holding(icon, label));
        Root.Holding(outer);
        Step();
        float oneLine = outer.Size.Y;

        text.Value = "Link three donuts";
        // A single step, since a second one would hide a layout that settles a frame late.
        Step();

        Assert.Equal((100f, 300f), (icon.Size.X, MathF.Round(label.Size.X)));
        Assert.Equal(2 * oneLine, outer.Size.Y, 0.1);
    }
}
