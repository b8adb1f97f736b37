using static QelKitInternal.RiiCustomizationUtils;

namespace QelKitInternal;

/// <summary>
/// Lays one view of the publisher's layout over a view's template. It makes nothing new: it finds the template's
/// rows and blocks by their paths, orders them, restyles them and tells the reward-aware ones the offer.
/// </summary>
public sealed partial class RiiDynamicLayoutBuilder : Component
{
    /// <summary>The whole view: a tap on its background, or on the icon.</summary>
    public Button? clickArea { get; init; }

    /// <summary>The parent of the rows.</summary>
    public RectNode? contentRoot { get; init; }

    public Image? contentBackground { get; init; }

    public RectNode? ContentRoot => contentRoot;

    public void SetClickAreaCallback(Action? callback)
    {
        if (clickArea is null)
            return;

        clickArea.ClickEvent.RemoveAllListeners();
        if (callback is not null)
            clickArea.ClickEvent.AddListener(callback);
    }

    public void Build(RCRiiUiCustomizationDTO? view, QKRiiRewardType rewardType, Action<AdButtonAction, AdType>? buttonCallback) =>
        Build(view, new RCRiiRewardItemDTO { type = (int)rewardType }, buttonCallback);

    /// <summary>An error stops the build and reaches the caller, which closes its view.</summary>
    public void Build(RCRiiUiCustomizationDTO? view, RCRiiRewardItemDTO? reward, Action<AdButtonAction, AdType>? buttonCallback)
    {
        if (view is null || contentRoot is null)
            return;

        ApplyContainerTransform(view);
        ApplyContainerBackground(view);
        ApplyContainerLayout(view);
        foreach (var row in view.GetRows())
            BuildRow(row, view.common, reward, buttonCallback);

        BindDefaults(reward, buttonCallback);
        if (HasEnabledLayoutComponents(contentRoot))
            RebuildLayout(contentRoot);
    }

    public void BindDefaults(QKRiiRewardType rewardType, Action<AdButtonAction, AdType>? buttonCallback) =>
        BindDefaults(new RCRiiRewardItemDTO { type = (int)rewardType }, buttonCallback);

    /// <summary>Ties every reward-aware block to the offer, so that a view without a layout still shows it.</summary>
    public void BindDefaults(RCRiiRewardItemDTO? reward, Action<AdButtonAction, AdType>? buttonCallback)
    {
        if (contentRoot is null)
            return;

        foreach (var button in contentRoot.FindAllBelow<CustomizableAdButton>(includeInactive: true))
        {
            button.SetCallback(buttonCallback);
            button.SetReward(reward);
        }

        foreach (var icon in contentRoot.FindAllBelow<CustomizableRewardIcon>(includeInactive: true))
        {
            icon.SetRewardType(reward?.RewardType ?? QKRiiRewardType.Empty);
            icon.RefreshIcon();
        }

        foreach (var text in contentRoot.FindAllBelow<CustomizableRewardText>(includeInactive: true))
            text.SetReward(reward);
    }

    /// <summary>Each step's name and place among its siblings, as in "Row[0]/Button[2]".</summary>
    public static string GetElementPath(Node target, Node root)
    {
        var steps = new List<string>();
        for (var node = target; node is not null && node != root; node = node.Parent)
            steps.Add($"{node.Name}[{node.SiblingIndex}]");
        steps.Reverse();
        return string.Join('/', steps);
    }

    public static bool HasEnabledLayoutComponents(Node root) =>
        root.SelfAndDescendants().Any(node =>
            node.Get<LayoutGroup>() is { IsEnabled: true } || node.Get<SizeFitter>() is { IsEnabled: true });

    /// <summary>Sizes are right in this frame, not only in the next one.</summary>
    public static void RebuildLayout(Node root) => Layout.Rebuild(root);

    private void ApplyContainerTransform(RCRiiUiCustomizationDTO view) => ApplyTransform(contentRoot, view.transform);

    private void ApplyContainerBackground(RCRiiUiCustomizationDTO view)
    {
        if (view.background is not { } background || contentBackground is null)
            return;

        if (background.color is { } color)
            contentBackground.Color = color;
        ApplyImage(contentBackground, background.image, assignNullSprite: false);
    }

    private void ApplyContainerLayout(RCRiiUiCustomizationDTO view)
    {
        if (contentRoot?.Get<ColumnLayout>() is not { } column)
            return;

        if (view.layout_enabled is { } enabled)
            column.IsEnabled = enabled;
        if (view.spacing.vertical is { } spacing)
            column.Spacing = spacing;
        if (TryParseAlignment(view.align, out var alignment))
            column.Alignment = alignment;
    }
}
