/*
 * Checks how a scroll view reacts to dragging, coasting, springing back, the wheel and a scroll
 * bar. The constructor puts content 2000 high into a view 500 high, so the offset rests between 0
 * at the top and 1500 at the bottom. The content is also a button whose clicks are counted, which
 * shows whether a gesture was taken as a click or as a scroll.
 */
using Engine.UI;

namespace Engine.Tests;

public class ScrollViewTests : UiRun
{
    private readonly ScrollView _view;
    private int _clicks;

    public ScrollViewTests()
    {
        var content = Target(400, 2000);
        // Anchors and pivot share the upper centre, so the content starts with its top edge at the
        // top of the view.
        content.AnchorMin = content.AnchorMax = content.Pivot = Alignment.UpperCenter.Fraction;
        content.Add(new PlainButton()).Clicked += () => _clicks++;
        _view = new ScrollView { Content = content };
        Root.Holding(Target(400, 500).With(new ClipMask(), _view).Holding(content));
    }

    [Fact]
    public void A_slip_still_clicks_but_a_drag_scrolls_instead_and_coasts_on()
    {
        // Eight units of movement still count as a tap: one click and no scrolling.
        Drag(Spot(0, 0), Spot(0, 8));
        Assert.Equal((1, 0f), (_clicks, _view.Offset));

        Drag(Spot(0, 0), Spot(0, 30), Spot(0, 60));
        Run(3);

        Assert.Equal(1, _clicks);
        // The finger moved only 60, so an offset of 200 or more can only come from coasting.
        Assert.InRange(_view.Offset, 200, 1000);
        Assert.Equal(Color.White, _view.Content.Require<Image>().Color);
    }

    [Fact]
    public void A_finger_stops_a_list_even_when_it_lands_on_a_button()
    {
        Drag(Spot(0, 0), Spot(0, 30), Spot(0, 60));
        // The finger lands while the list still coasts and stays down, so the offset read next
        // must not change for a second.
        Hold(Spot(0, 0));
        float caught = _view.Offset;
        Run(1);

        Assert.Equal(caught, _view.Offset);
    }

    /// <summary>
    /// Position 1 is the top and 0 the bottom. Pulling down by 200 at the top, or up by 200 at the
    /// bottom, goes beyond the end, and the rest offsets are 0 and 1500. With a time scale of 0,
    /// the spring cannot rely on scaled time.
    /// </summary>
    [Theory]
    [InlineData(1, -200, 0)]
    [InlineData(0, 200, 1500)]
    public void It_springs_back_from_beyond_an_end_even_while_time_stands_still(float start, float pull, float rest)
    {
        (Time.Scale, _view.ScrollPosition) = (0, start);

        Drag(Spot(0, 0), Spot(0, pull / 2), Spot(0, pull));
        Assert.NotEqual(rest, _view.Offset);
        Run(2);

        Assert.Equal(rest, _view.Offset);
    }

    [Fact]
    public void Wheel_and_bar_stay_within_the_content_and_obey_the_switch()
    {
        var handle = new RectNode();
        Root.Holding(Target(20, 500, 300).Holding(handle).With(new ScrollBar(_view, handle)));

        Input.Scroll(Spot(0, 0), -100);
        Step();
        // A large turn of the wheel stops at 2000 - 500 = 1500. The handle covers 500 / 2000 =
        // 0.25 of the bar and sits at its lower end.
        Assert.Equal((1500f, 0f, 0.25f), (_view.Offset, handle.AnchorMin.Y, handle.AnchorMax.Y));

        // The bar lies outside the view, which ends at x = 200. A tap on its middle goes to half
        // of 1500.
        Tap(Spot(300, 0));
        Assert.Equal(750, _view.Offset, 0.1);

        _view.CanScroll = false;
        Input.Scroll(Spot(0, 0), 1);
        Drag(Spot(0, 0), Spot(0, 200));
        Assert.Equal(750, _view.Offset, 0.1);
    }
}
