/*
 * Checks a sliding progress bar and labels that combine text with an icon, by their positions and
 * text after the layout has moved on. The tests share one text and one image, which each places in
 * its own tree, and callbacks leave their words in Calls, which Taken hands back.
 */
namespace LunchPunch.Tests.Core;

public sealed class BarAndLabelTests : WidgetRun
{
    private readonly Text _text = new();
    private readonly Image _image = new();

    [Theory]
    [InlineData(0.25f, false, -75, "2%", "")]
    [InlineData(0.995f, false, -0.5f, "10%", "full")]
    [InlineData(1.2f, false, 0, "10%", "full")]
    [InlineData(1.2f, true, 0, "12%", "")]
    public void ABarSlidesCountsAndReportsBeingFullOnce(
        float progress, bool overflow, float x, string number, string calls)
    {
        var bar = NewBar();
        bar.OverflowText = overflow;
        bar.Progress = progress;
        // Setting the same value again must not report full a second time.
        bar.Progress = progress;
        Run(0.6f);
        Assert.Equal(x, _image.RectNode.AnchoredPosition.X, 1e-3f);
        Assert.Equal((number, calls), (_text.Value, Taken()));
    }

    [Fact]
    public void ASecondChangeCountsFromTheFirstTargetEvenWhenTheBarSnapsToZero()
    {
        var bar = NewBar();
        bar.InstantToZero = true;
        bar.Progress = 0.8f;
        Step(3);
        bar.Progress = 0;
        Step();
        // The bar jumps to empty within one step, but the number counts down from 8, the first
        // target, and not from whatever it showed after three frames.
        Assert.Equal((-100, "7%"), (_image.RectNode.AnchoredPosition.X, _text.Value));
        Run(0.6f);
        Assert.Equal((-100, "0%"), (_image.RectNode.AnchoredPosition.X, _text.Value));
    }

    [Theory]
    [InlineData(DynamicText.Side.Right, 1)]
    [InlineData(DynamicText.Side.Left, -1)]
    public void ATextAndItsIconAreCentredTogetherAlsoAfterAChangeFromOutside(DynamicText.Side side, int sign)
    {
        var holder = new RectNode().Holding(
            new RectNode().With(_text), new RectNode { SizeDelta = new(40) }.With(_image));
        var label = Place(
            new DynamicText { Text = _text, Icon = _image, HolderRectTransform = holder, IconOffset = 10 });
        label.SetIconSide(side);
        _text.Value = "1500";
        Step();
        float width = _text.PreferredWidth;
        // The icon takes 40 and the gap 10, so the holder grows by 50 and the text moves 25 away
        // from the icon's side to keep the pair centred.
        Assert.Equal((width + 50, -25 * sign), (holder.Size.X, _text.RectNode.AnchoredPosition.X));
        Assert.Equal(sign * (holder.Size.X / 2 - 20), _image.RectNode.AnchoredPosition.X, 1e-3f);

        label.SetIconActive(false);
        // There is no step in between: hiding the icon must lay the label out again at once.
        Assert.Equal((width, 0), (holder.Size.X, _text.RectNode.AnchoredPosition.X));
    }

    [Fact]
    public void AFlexibleTextCanBeFilledBeforeItHasWoken()
    {
        // The hidden row has not woken, so the callback depends on this separate, active manager.
        Ui.Add(new CoroutineManager());
        var row = new FlexibleText();
        Ui.AddChild(new RectNode().With(row).Holding(new RectNode().With(_text)).Hidden());
        row.SetFlexibleText("42", () => Calls.Add(_text.Value));
        Step(2);
        Assert.Equal("42", Taken());
    }

    [Fact]
    public void AFlexibleTextTakesItsTextAndIconFromBelowItsOwnGround()
    {
        var (row, icon) = (new FlexibleText(), new Image());
        // The image on the row's own node is its background and must not be taken for the icon.
        // The tree is never added to Ui, so the lookup cannot depend on waking.
        _ = new RectNode().With(new Image(), row).Holding(new RectNode().With(_text), new RectNode().With(icon));

        Assert.Equal((_text, icon), (row.Text, row.Icon));
    }

    private ProgressBar2 NewBar()
    {
        var bar = new ProgressBar2
        {
            MovableBar = _image,
            EmptyBarLocation = -100,
            ProgressBarText = _text,
            ProgressBarMultiplier = 10,
            ProgressBarSuffix = "%",
        };
        bar.OnProgressFull += () => Calls.Add("full");
        Ui.AddChild(new RectNode().With(bar, _text).Holding(new RectNode().With(_image)));
        return bar;
    }
}
