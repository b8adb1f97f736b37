/*
 * Drives buttons, toggles, selectables and the widget registry with simulated touches and checks
 * what they submit and how they look meanwhile. Callbacks write to Calls, and Taken returns what
 * was written since it was last asked, so an empty text means that nothing fired. Run lets the
 * tweens and clips play; the times are chosen to land in the middle of a movement or safely after
 * it.
 */
namespace LunchPunch.Tests.Core;

public sealed class ControlTests : WidgetRun
{
    private static readonly Vector2 Outside = new(50, 50);

    [Fact]
    public void ATapShrinksAButtonSubmitsOnceAndBouncesItBackWithItsClipHeld()
    {
        var button = NewButton();
        button.Animations = button.Node.Add(new ClipPlayer());
        // The press is measured against this scale and not against one: 2 shrinks to 1.8, and the
        // bounce ends at 2 again.
        button.OverrideOriginalScale = new(2, 2, 1);
        Hold(Screen.Center);
        Run(0.1f);
        Assert.Equal((1.8f, ""), (button.Node.LocalScale.X, Taken()));

        Input.Release(Screen.Center);
        Run(0.25f);
        // The click is submitted before the bounce is over, and the clip player stays disabled
        // until the scale is back, so the two do not compete for it.
        Assert.Equal(("click", false), (Taken(), button.Animations.IsEnabled));
        Assert.InRange(button.Node.LocalScale.X, 1.8f, 1.99f);
        Run(0.3f);
        Assert.Equal((new Vector3(2, 2, 1), true), (button.Node.LocalScale, button.Animations.IsEnabled));
    }

    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "click")]
    public void SlidingOffAButtonRestoresItAndSubmitsOnlyIfAReleaseIsEnough(bool onClick, string calls)
    {
        var button = NewButton();
        button.SubmitOnClick = onClick;
        // Presses on the button and slides off without letting go, so the scale below is checked
        // with the finger still down.
        Hold(Screen.Center, Screen.Center, Outside);
        Run(0.15f);
        Assert.Equal(Vector3.One, button.Node.LocalScale);

        Input.Release(Outside);
        Step();
        Assert.Equal(calls, Taken());
        Assert.Null(Button.SelectedButton);
    }

    [Fact]
    public void APanelThatIsSwitchedOffOrInATransitionSilencesTheButtonsBelow()
    {
        var panel = Place(new Widget());
        panel.Animations = panel.Node.Add(new ClipPlayer(new Clip("Show").Lasting(0.2f)));
        var button = NewButton(panel.Node);

        // The button is inactive while its panel is switched off, so it has to learn of that when
        // it is activated again.
        button.Node.SetActive(false);
        panel.Interactive = false;
        button.Node.SetActive(true);
        this.Click(button);
        panel.Interactive = true;
        // The clip lasts 0.2 s, so this click falls inside the transition and the one after 0.3 s
        // falls behind it.
        panel.AnimateTransition("Show");
        this.Click(button);
        Assert.Equal("", Taken());

        Run(0.3f);
        this.Click(button);
        Assert.Equal("click", Taken());
    }

    [Fact]
    public void AToggleChangesOnceAtTheEndOfItsSlideAndQuietlyWhenWritten()
    {
        var toggle = Place(new Toggle
        {
            Handle = new RectNode(),
            PosOn = new RectNode { AnchoredPosition = new(40, 0) },
            PosOff = new RectNode { AnchoredPosition = new(-40, 0) },
            BackgroundImage = new Image(),
            ColorOff = Color.Black,
        });
        toggle.ToggleEvent.AddListener(on => Calls.Add($"{on}"));

        // The second click arrives during the slide and is ignored; otherwise the toggle would end
        // where it began. On still reads false because the value changes only when the handle
        // arrives.
        this.Click(toggle);
        this.Click(toggle);
        Assert.False(toggle.On);
        Run(0.5f);
        Assert.Equal(("True", 40, Color.White), Outcome());

        // Writing the value moves handle and colour by the next step and raises no event.
        toggle.On = false;
        Step();
        Assert.Equal(("", -40, Color.Black), Outcome());

        (string, float, Color) Outcome() => (Taken(), toggle.Handle.AnchoredPosition.X, toggle.BackgroundImage.Color);
    }

    [Fact]
    public void TheRegistryConstructsHiddenWidgetsTooAndSurvivesOneThatThrows()
    {
        var (first, on, off) = (new Button(), new Node(), new Node());
        // The hidden button sits below the widget that throws and comes first in the tree, so
        // GetWidget returns it only if construction goes on past both obstacles.
        Ui.AddChild(new RectNode().With(new WidgetManager()).Holding(
            new RectNode().With(new Broken()).Holding(new RectNode().With(first).Hidden()),
            new RectNode().With(new Button()),
            new RectNode().With(new StatefulWidget { EnabledState = on, DisabledState = off }).Hidden()));

        Assert.Equal(1, Logged.TakeError("broken"));
        // Two new nodes start out alike; that they differ now shows that the hidden StatefulWidget
        // was constructed too.
        Assert.Equal((false, true), (on.ActiveSelf, off.ActiveSelf));
        Assert.Same(first, WidgetManager.GetWidget<Button>());
        Assert.Null(WidgetManager.GetWidget<Toggle>());
        Assert.Equal(1, Logged.TakeError("No Widget Toggle is available!"));
    }

    [Fact]
    public void AHoldableSelectableSubmitsOnThePressAndStaysSmallUntilLetGo()
    {
        var node = Ui.AddChild(new RectNode { SizeDelta = new(200) }.With(
            new Image { IsRayTarget = true },
            new Selectable { isHoldable = true, SubmitAction = () => Calls.Add("submit") }));
        Hold(Screen.Center);
        Run(0.5f);
        // The submit came with the press, and the release below adds no second one.
        Assert.Equal(("submit", 0.8f), (Taken(), node.LocalScale.X));

        Input.Release(Screen.Center);
        Run(0.5f);
        Assert.Equal(("", 1), (Taken(), node.LocalScale.X));
    }

    private Button NewButton(Node? parent = null)
    {
        // Both tweens are on, since the tests read the scale to follow press and release.
        var button = Place(new Button { TweenClick = true, TweenImpression = true }, parent);
        button.ClickEvent.AddListener(() => Calls.Add("click"));
        return button;
    }

    private sealed class Broken : Widget
    {
        public override void ConstructWidget() => throw new InvalidOperationException("broken");
    }
}
