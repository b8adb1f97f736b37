/*
 * Checks how JSON layouts restyle a reward view and how its texts, buttons, timers and pictures
 * behave. The constructor builds a fresh tree for each test: rows named Row, Row and Other, each
 * with blocks A, B and C, then Grand with one child. Layout tests pass JSON through Build and read
 * the tree back. The remaining tests call the formatter, the components or the picture loader
 * directly.
 */
namespace LunchPunch.Tests.Publisher;

/// <summary>How a view's rows and blocks are found by path and restyled.</summary>
public sealed class RewardLayoutBuilderTests : GameRun
{
    private readonly RectNode _content = new("Content");
    private readonly RiiDynamicLayoutBuilder _builder;

    public RewardLayoutBuilderTests()
    {
        StartSdk();
        // Two rows share a name, so only the index in an id such as Row[0] tells them apart. That
        // index is the place among all children, which is why Other is Other[2].
        foreach (string rowName in new[] { "Row", "Row", "Other" })
        {
            var row = _content.AddChild(new RectNode(rowName));
            row.Add(new RowLayout());
            foreach (string blockName in new[] { "A", "B", "C" })
                row.AddChild(new RectNode(blockName)).Add(new CustomizableText { targetText = new Text("") });
        }

        _content.AddChild(new RectNode("Grand")).AddChild(new RectNode("Child"));
        _builder = new Node("View").With(new RiiDynamicLayoutBuilder { contentRoot = _content }).Get<RiiDynamicLayoutBuilder>()!;
    }

    /// <summary>
    /// Entries apply in turn, each to the tree the last one left. The first Row moves to place 1,
    /// so the next Row[0] means the former second row and disables that one. A path below the
    /// content's own children and a blank id change nothing.
    /// </summary>
    [Fact]
    public void RowsAreTheContentsOwnChildrenAtTheirPlaceWhenLookedUp()
    {
        Build("""
            {"rows": [{"id": "Grand[3]/Child[0]", "is_enabled": false},
                      {"id": "Row[0]", "position": 1},
                      {"id": "Row[0]", "is_enabled": false},
                      {"id": " ", "is_enabled": false}]}
            """);

        Assert.Equal(["Row", "Row", "Other", "Grand"], _content.Children.ToArray().Select(row => row.Name));
        Assert.Equal([false, true, true, true], _content.Children.ToArray().Select(row => row.ActiveSelf));
        Assert.True(_content.Child(3).Child(0).ActiveSelf);
    }

    [Fact]
    public void BlocksGoInTheOrderOfTheirPlacesTheUnplacedLast()
    {
        // Position is a sort key, not a final index: C (0) comes first, then A (2), then B, which
        // has none. Once C is in front, place 0 no longer holds A and place 1 no longer holds B,
        // so those two ids match nothing and their blocks keep their empty text.
        Build("""
            {"common": {"text": {"font_size": 10}},
             "rows": [{"id": "Other[2]", "blocks": [
                {"id": "A[0]", "position": 2, "text": {"text": "a"}},
                {"id": "B[1]", "text": {"text": "b"}},
                {"id": "C[2]", "position": 0, "text": {"text": "c"}}]}]}
            """);

        var row = _content.Child(2);
        Assert.Equal(["C", "A", "B"], row.Children.ToArray().Select(block => block.Name));
        Assert.Equal(["c", "", ""], row.Children.ToArray().Select(block => TextOf(block).Value));
        // The common font size reaches only the block that was matched; 44 is the size of an
        // untouched text.
        Assert.Equal([10f, 44, 44], row.Children.ToArray().Select(block => TextOf(block).FontSize));
    }

    [Fact]
    public void ALineCountWrapsTheTextAndCutsWhatFallsBelowItsRectangle()
    {
        var (cut, kept) = (OnItsBlock(0), OnItsBlock(1));
        // Only the first block has a line count; the second shows that other text settings bring
        // neither wrapping nor a mask.
        Build("""{"rows": [{"id": "Row[0]", "blocks": [{"id": "A[0]", "text": {"max_lines": 2}}, {"id": "B[1]", "text": {"font_size": 20}}]}]}""");

        Assert.Equal((true, true), (cut.Wraps, cut.Node.Get<ClipMask>() is { IsEnabled: true }));
        Assert.Equal((false, false), (kept.Wraps, kept.Node.Get<ClipMask>() is not null));

        Text OnItsBlock(int index)
        {
            var block = _content.Child(0).Child(index);
            // The constructor's texts sit on no node, but the clip mask is looked up on the text's
            // own node. The old component has to go first, so that a lookup on the block finds the
            // new one.
            block.Get<CustomizableText>()!.DestroyNow();
            var text = block.Add(new Text("A text too long for two lines of its block"));
            block.Add(new CustomizableText { targetText = text });
            return text;
        }
    }

    [Fact]
    public void ARowsLayoutKeepsWhatTheLayoutLeavesOut()
    {
        var layout = _content.Child(0).Require<RowLayout>();
        layout.Padding = new Insets(1, 2, 3, 4);
        Build("""
            {"rows": [{"id": "Row[0]", "padding": {"left": 9}, "align": "lowerleft", "spacing": {"horizontal": 5},
                       "child_control_width": true, "height": 80, "transform": {"size": {"x": 300, "y": 90}}}]}
            """);

        // Only the left inset was given, so 1 becomes 9 while 2, 3 and 4 stay.
        Assert.Equal((new Insets(9, 2, 3, 4), Alignment.LowerLeft, 5f), (layout.Padding, layout.Alignment, layout.Spacing));
        Assert.Equal((true, false), (layout.ControlsWidth, layout.ControlsHeight));
        // The row's height goes to its layout item and the transform's size to its rectangle, so
        // 80 and 90 stand side by side.
        Assert.Equal(80, _content.Child(0).Get<LayoutItem>()!.PreferredHeight);
        Assert.Equal(new Vector2(300, 90), ((RectNode)_content.Child(0)).SizeDelta);
    }

    /// <summary>
    /// 5400 seconds is one whole hour but also 90 minutes in total: the minutes are not what is
    /// left after the hours. A $ marks a text key, and an unknown key shows its own name. A
    /// duration of 0 leaves its placeholder empty, and an empty pattern shows the bare amount.
    /// </summary>
    [Theory]
    [InlineData(0, 5400, "{duration_h}h {duration_m}m", "1h 90m")]
    [InlineData(7, 0, "+{amount} {$rii_icon_tag} {$no_such_key}", "+7 FREE! no_such_key")]
    [InlineData(7, 0, "[{duration}]", "[]")]
    [InlineData(7, 0, "Well done", "Well done")]
    [InlineData(7, 0, "", "7")]
    public void RewardTextsFillInTheirPlaceholders(int amount, int duration, string pattern, string shown)
    {
        var reward = new RCRiiRewardItemDTO { type = 0, amount = amount, duration = duration };
        Assert.Equal(shown, RiiCustomizationUtils.FormatRewardText(reward, pattern));
    }

    /// <summary>
    /// With no layout applied, an amount gets a plus sign, while RemoveAd shows its duration in
    /// plain seconds, 86400 for a day.
    /// </summary>
    [Theory]
    [InlineData(QKRiiRewardType.Soft, 50, 0, "+50")]
    [InlineData(QKRiiRewardType.RemoveAd, 0, 86400, "86400")]
    public void ARewardedButtonWithoutLayoutShowsItsOwnPattern(QKRiiRewardType type, int amount, int duration, string shown)
    {
        var button = new CustomizableAdButton { rewardText = new Text("CLAIM"), adType = AdType.Rewarded };
        button.SetReward(new RCRiiRewardItemDTO { type = (int)type, amount = amount, duration = duration });
        Assert.Equal(shown, button.rewardText.Value);
    }

    [Fact]
    public void AButtonIsToldItsActionByTheLayoutAndShowsItsMiddleIconForSomeRewards()
    {
        var middle = new Image();
        new RectNode("Middle").Add(middle);
        var button = new RectNode("Button").Add(new CustomizableAdButton
        {
            iconMiddle = middle,
            iconMiddleVisibleFor = [QKRiiRewardType.Soft, QKRiiRewardType.Hard],
            adButtonAction = AdButtonAction.Watch,
        });
        var heard = new List<(AdButtonAction, AdType)>();
        button.SetCallback((action, type) => heard.Add((action, type)));

        button.SetReward(new RCRiiRewardItemDTO { type = (int)QKRiiRewardType.Skip });
        Assert.False(middle.Node.ActiveSelf);
        button.SetReward(new RCRiiRewardItemDTO { type = (int)QKRiiRewardType.Hard });
        Assert.True(middle.Node.ActiveSelf);

        button.OnButtonClicked();
        // A button layout that names no action resets Watch to None. The callback stays, so the
        // second click is still heard, but with the new action.
        button.Apply(new RCRiiBlockConfigDTO { button = new RCRiiButtonConfigDTO() });
        button.OnButtonClicked();
        Assert.Equal([(AdButtonAction.Watch, AdType.None), (AdButtonAction.None, AdType.None)], heard);
    }

    /// <summary>
    /// Seconds are rounded up: 2.5 shows 3 and 4.2 shows 5. {0} is the label and {1} the seconds. A
    /// pattern with {2} cannot be filled, so it falls back to the label and the seconds, as an
    /// empty pattern does.
    /// </summary>
    [Theory]
    [InlineData("", "{1}s", 2.5f, "3s")]
    [InlineData("", "{0} {2}", 4.2f, "5")]
    [InlineData("rii_offer_ends", "{0} {2}", 4.2f, "Offer ends in 5")]
    [InlineData("rii_offer_ends", "", 4.2f, "Offer ends in 5")]
    public void ATimerWritesItsPatternOrElseTheLabelAndTheSeconds(string key, string pattern, float left, string shown)
    {
        QelKitDebug.IsOn = true;
        var timer = new RectNode("Timer").Add(new CustomizableTimer { targetText = new Text(""), textPattern = "" });
        timer.Apply(new RCRiiBlockConfigDTO { timer = new RCRiiTimerConfigDTO { localization_code = key, text_pattern = pattern } });
        timer.SetRemainingTime(left, 10);

        Assert.Equal(shown, timer.targetText!.Value);
        // Only the rows with {2} log this error; the empty pattern falls back quietly.
        if (pattern.Contains("{2}", StringComparison.Ordinal))
            Logged.TakeError("[CustomizableTimer] Invalid text_pattern '{0} {2}'");
    }

    /// <summary>
    /// The res: prefix is dropped before the lookup. A name with a slash finds nothing, even when
    /// its last part is a known key, as in icons/coin.
    /// </summary>
    [Theory]
    [InlineData("coin", true)]
    [InlineData("res:coin", true)]
    [InlineData("icons/coin", false)]
    [InlineData("../../../save", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("res:../coin", false)]
    public void PictureNamesAreKeysAndNeverPaths(string name, bool found)
    {
        // Stays null whether the loader passes null or does not call back, so the test accepts
        // either for a refused name.
        Sprite? loaded = null;
        RIIPopupUtils.LoadSprite(name, picture => loaded = picture);
        Assert.Equal(found ? Icons.Coin : null, loaded);
    }

    /// <summary>
    /// The reward is left empty because these tests vary only the layout.
    /// </summary>
    private void Build(string view) =>
        _builder.Build(RecordJson.Read<RCRiiUiCustomizationDTO>(view), new RCRiiRewardItemDTO(), null);

    private static Text TextOf(Node block) => block.Get<CustomizableText>()!.targetText!;
}
