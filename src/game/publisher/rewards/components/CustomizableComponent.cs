using static QelKitInternal.RiiCustomizationUtils;

namespace QelKitInternal;

/// <summary>A block of a pop-up or notification that the publisher's layout can restyle.</summary>
public abstract class CustomizableComponent : Component
{
    public RectNode Rect => (RectNode)Node;

    public void Apply(RCRiiBlockConfigDTO? config)
    {
        if (config is null)
            return;

        ApplyCommon(config);
        ApplyInternal(config);
    }

    /// <summary>What every kind of block has: whether it shows, its rectangle and its background.</summary>
    public void ApplyCommon(RCRiiBlockConfigDTO config)
    {
        ApplyEnabled(Node, config.is_enabled);
        ApplyTransform(Rect, config.transform);
        ApplyBackground(Node, config.background);
    }

    /// <summary>The settings of this kind of block, after the common ones.</summary>
    protected internal abstract void ApplyInternal(RCRiiBlockConfigDTO config);

    /// <summary>Shows or hides a part, places it and sets its background, as for a whole block.</summary>
    protected static void ApplyElementCommon(
        Node? part, bool? isEnabled, RCRiiTransformConfigDTO? transform, RCRiiBackgroundConfigDTO? background)
    {
        ApplyEnabled(part, isEnabled);
        ApplyTransform(part as RectNode, transform);
        ApplyBackground(part, background);
    }

    /// <summary>An icon's picture, whether it shows, its rectangle and its background, as a layout would give them.</summary>
    protected static RCRiiButtonElementConfigDTO? ExportImageElement(Image? icon, List<QKRiiRewardType>? visibleFor = null) =>
        icon is null
            ? null
            : new RCRiiButtonElementConfigDTO
            {
                image = RiiCustomizationUtils.ExportImage(icon),
                is_enabled = icon.Node.ActiveSelf,
                transform = RiiCustomizationUtils.ExportTransform(icon.RectNode),
                background = RiiCustomizationUtils.ExportBackground(icon.Node),
                visibleFor = visibleFor is { Count: > 0 } ? [.. visibleFor] : null,
            };

    protected static bool IsOutlined(Text? text) => text is { Style.Outline: not null };
}
