/*
 * Checks which node a pointer reaches and which events it then hears, and how clicks and keys get
 * to controls. The event tests hang a Listener on a node, play presses and moves around the
 * screen's centre, and compare what it heard as one string, so order counts too. The hit tests
 * skip the events and ask Canvas.HitTest directly. Input is queued and handled when a frame steps.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests;

public class UiPointerTests : UiRun
{
    [Fact]
    public void A_tap_within_one_frame_reaches_the_nearest_handler_above_the_target()
    {
        var (outer, inner) = (new Listener(), new Listener());
        Root.Holding(Box(0, 0).With(outer).Holding(Box(0, 0).With(inner).Holding(Target(100, 100))));

        // Both are queued before the step, so a tap shorter than a frame must still give the whole
        // sequence.
        Input.Press(Spot(0, 0));
        Input.Release(Spot(0, 0));
        Step();

        Assert.Equal("enter down up click exit", inner.Heard);
        // Entering and leaving are told to the outer listener too, while press and click stop at
        // the nearest one.
        Assert.Equal("enter exit", outer.Heard);
    }

    /// <summary>
    /// Released at 300, outside the pressed node, it gets the release but no click. Back at 0 it is
    /// entered again and clicked.
    /// </summary>
    [Theory]
    [InlineData(300, "enter down exit up")]
    [InlineData(0, "enter down exit enter up click exit")]
    public void The_release_goes_to_the_pressed_node_and_clicks_only_on_it(float lastX, string expected)
    {
        var (pressed, other) = (new Listener(), new Listener());
        Root.Holding(Target(100, 100).With(pressed), Target(100, 100, 300).With(other));

        Input.Move(Spot(300, 0));
        Drag(Spot(0, 0), Spot(300, 0), Spot(lastX, 0));

        Assert.Equal(expected, pressed.Heard);
        // The release above this node brings it neither an up nor a click.
        Assert.Equal("enter exit", other.Heard);
    }

    [Fact]
    public void A_node_that_hides_under_the_finger_is_left_but_not_clicked()
    {
        var listener = Root.AddChild(Target(100, 100)).Add(new Listener());

        Hold(Spot(0, 0));
        // Hiding the node while the finger is down ends the press: it hears the exit, and the
        // later release reaches it no more.
        listener.Node.SetActive(false);
        Input.Release(Spot(0, 0));
        Step();

        Assert.Equal("enter down exit", listener.Heard);
    }

    /// <summary>
    /// The point tested is 100 to the right of the middle. The cover reaches 200 to each side but
    /// only 20 up and down, so turned by 90 degrees it misses the point, as it does when its 10 ×
    /// 10 holder masks it. Being transparent does not stop it from catching the pointer, and
    /// "plain" changes nothing.
    /// </summary>
    [Theory]
    [InlineData("plain", true)]
    [InlineData("transparent", true)]
    [InlineData("no ray target", false)]
    [InlineData("scaled to nothing", false)]
    [InlineData("turned away", false)]
    [InlineData("masked", false)]
    [InlineData("group lets through", false)]
    [InlineData("lower canvas", false)]
    public void A_later_sibling_covers_an_earlier_one(string how, bool covers)
    {
        var (below, cover) = (Target(400, 400), Target(400, 40));
        var holder = Box(10, 10).Holding(cover);
        Root.Holding(below, holder);
        switch (how)
        {
            case "transparent": cover.Require<Image>().Alpha = 0; break;
            case "no ray target": cover.Require<Image>().IsRayTarget = false; break;
            case "scaled to nothing": holder.LocalScale = Vector3.Zero; break;
            case "turned away": cover.LocalEuler = new Vector3(0, 0, 90); break;
            case "masked": holder.Add(new ClipMask()); break;
            case "group lets through": holder.Add(new CanvasGroup { BlocksPointer = false }); break;
            // A lower order puts the cover under the root canvas, although it is the later
            // sibling.
            case "lower canvas": holder.Add(new Canvas(order: -1)); break;
        }

        Assert.Same(covers ? cover : below, Canvas.HitTest(Spot(100, 0))?.Node);
    }

    [Fact]
    public void A_world_canvas_is_hit_through_its_camera()
    {
        var camera = new Camera { Orthographic = true };
        var target = Target(100, 100);
        Stage.Add(new Node { Position = new Vector3(0, 0, -10) }.With(camera));
        // Scaled by 0.01, the target is one unit wide around x = 2 and so spans 1.5 to 2.5: 2.4
        // hits and 2.6 misses.
        Stage.Add(new Node { Position = new Vector3(2, 3, 0), LocalScale = new Vector3(0.01f) })
            .With(new WorldCanvas()).Holding(target);

        Assert.Same(target, Canvas.HitTest(camera.WorldToScreen(new Vector3(2.4f, 3, 0)).XY)?.Node);
        Assert.Null(Canvas.HitTest(camera.WorldToScreen(new Vector3(2.6f, 3, 0)).XY));
    }

    [Fact]
    public void A_scripted_click_says_what_is_in_its_way()
    {
        var (button, cover) = (Target(100, 100), Target(500, 500));
        cover.Name = "Blocker";
        Root.Holding(button, cover);

        // The failure must give the path of the node in the way, so that a broken script can be
        // understood from its message.
        Assert.Contains("Root/Blocker", Assert.Throws<PlayFailure>(() => this.Click(button)).Message);
        cover.SetActive(false);
        Assert.Contains("hidden", Assert.Throws<PlayFailure>(() => this.Click(cover)).Message);
    }

    /// <summary>
    /// The x comes before the click and the y after the press elsewhere, so both are lost. In
    /// between, "1" becomes "123" and Backspace makes it "12", which the press outside submits.
    /// </summary>
    [Fact]
    public void A_field_takes_keys_only_between_a_click_and_a_press_elsewhere()
    {
        var field = Root.AddChild(Target(200, 80)).Add(new InputField(new Text("1")));
        string? submitted = null;
        field.Submitted += value => submitted = value;

        Type("x");
        this.Click(field);
        Type("23");
        PressKey(Key.Backspace);
        Tap(Spot(400, 400));
        Type("y");

        Assert.Equal(("12", "12"), (field.Value, submitted));
    }

    /// <summary>
    /// Queues the whole text and then steps once, so several characters arrive in one frame.
    /// </summary>
    private void Type(string text)
    {
        foreach (char character in text)
            Input.Type(character);
        Step();
    }

    /// <summary>
    /// Keeps the events in the order they came; Heard joins them with spaces for comparison with
    /// one expected string.
    /// </summary>
    private sealed class Listener : Component, IPressHandler, IClickHandler, IHoverHandler
    {
        private readonly List<string> _heard = [];

        public string Heard => string.Join(' ', _heard);

        public void OnPointerDown(PointerEvent pointer) => _heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => _heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => _heard.Add("click");

        public void OnPointerEnter(PointerEvent pointer) => _heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => _heard.Add("exit");
    }
}
