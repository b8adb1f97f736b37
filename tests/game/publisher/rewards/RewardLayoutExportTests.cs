/*
 * Checks that a popup's look survives being written to a layout record and read back. The test
 * builds two popups from the same template, alters the first, exports its rows and blocks through
 * Export and ExportBlock, and builds the second from the resulting JSON. Look then flattens each
 * tree into one line per node, so equal lists mean equal sizes, words, colours and pictures.
 */
namespace LunchPunch.Tests.Publisher;

/// <summary>A layout read back from a view gives that view's look to another.</summary>
public sealed class RewardLayoutExportTests : GameRun
{
    [Fact]
    public void AViewsExportedLookLaidOverAFreshCopyChangesNothingThatShows()
    {
        StartSdk();
        var original = Stage.Add(RiiPopupLayout.Build().Node).Get<QelKitRiiPopup>()!;
        var copy = Stage.Add(RiiPopupLayout.Build().Node).Get<QelKitRiiPopup>()!;
        original.popupRoot!.SetActive(true);
        copy.popupRoot!.SetActive(true);
        Step();
        var content = original.popupDynamicLayoutBuilder!.ContentRoot!;
        ((RectNode)content.Child(0)).SizeDelta += new Vector2(12, 0);
        Dressed(content).Title.Color = Palette.Pink;
        Dressed(content).Timer.targetLine!.Color = Palette.Green;
        var amount = content.FindNamed("Amount")!.Get<Text>()!;
        // The style is replaced as a whole by a copy that differs in its outline alone.
        amount.Style = amount.Style with { Outline = Palette.Red };

        // Both views have to show the same reward, or their words would differ in Look; the copy
        // gets an equally blank one in Build.
        original.popupDynamicLayoutBuilder.BindDefaults(new RCRiiRewardItemDTO(), null);
        Layout.Rebuild(content);
        // Going through text means that a value lost in writing or reading shows up as a
        // difference between the two looks.
        string layout = RecordJson.Write(Export(content));
        var copied = copy.popupDynamicLayoutBuilder!;
        copied.Build(RecordJson.Read<RCRiiUiCustomizationDTO>(layout), new RCRiiRewardItemDTO(), null);

        Assert.Equal(Look(content), Look(copied.ContentRoot!));
        // Equal looks could also come from a change that was undone on both sides, so the pink
        // title is checked on the copy by itself.
        Assert.Equal(Palette.Pink, Dressed(copied.ContentRoot!).Title.Color);
        // The reward's text carries its outline in its own record too, for a layout that gives it no background.
        Assert.Equal(Palette.Red, amount.Node.Get<CustomizableRewardText>()!.ExportConfig()!.border);
    }

    private static (Text Title, CustomizableTimer Timer) Dressed(Node content) =>
        (content.FindNamed("Title")!.Get<CustomizableText>()!.targetText!, content.FindBelow<CustomizableTimer>()!);

    /// <summary>
    /// A row's id is its path from the content and a block's id its path from the row, the same
    /// nesting that layout texts use.
    /// </summary>
    private static RCRiiUiCustomizationDTO Export(RectNode content) => new()
    {
        rows =
        [
            .. content.Children.ToArray().Select(row => new RCRiiRowConfigDTO
            {
                id = RiiDynamicLayoutBuilder.GetElementPath(row, content),
                transform = RiiCustomizationUtils.ExportTransform((RectNode)row),
                blocks = [.. row.Children.ToArray().Select(block => ExportBlock(block, row))],
            }),
        ],
    };

    /// <summary>
    /// A child without a customizable component exports as null. For the others, each cast that
    /// does not fit leaves its section null, so a block carries settings for its own kind.
    /// </summary>
    private static RCRiiBlockConfigDTO? ExportBlock(Node block, Node row) =>
        block.Get<CustomizableComponent>() is not { } component
            ? null
            : new RCRiiBlockConfigDTO
            {
                id = RiiDynamicLayoutBuilder.GetElementPath(block, row),
                transform = RiiCustomizationUtils.ExportTransform(component.Rect),
                background = RiiCustomizationUtils.ExportBackground(block),
                text = (component as CustomizableText)?.ExportConfig(),
                button = (component as CustomizableAdButton)?.ExportConfig(),
                timer = (component as CustomizableTimer)?.ExportConfig(),
                reward_icon = (component as CustomizableRewardIcon)?.ExportConfig(),
            };

    /// <summary>
    /// A missing text or image prints as nothing, so a plain node still yields a line, and a
    /// difference in the number or order of nodes fails the comparison as well.
    /// </summary>
    private static List<string> Look(Node content) =>
    [
        .. content.SelfAndDescendants().Select(node => node switch
        {
            RectNode rect => $"{rect.Name} {rect.SizeDelta} {rect.AnchoredPosition} {rect.ActiveSelf} "
                + $"{rect.Get<Text>()?.Value} {rect.Get<Text>()?.FontSize} {rect.Get<Text>()?.Color} "
                + $"{rect.Get<Text>()?.Alignment} {rect.Get<Text>()?.Style.Outline} {rect.Get<Image>()?.Sprite} "
                + $"{rect.Get<Image>()?.Color}",
            _ => node.Name,
        }),
    ];
}
