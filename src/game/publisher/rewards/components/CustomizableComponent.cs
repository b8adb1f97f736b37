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

    protected static bool IsOutlined(Text? text) => text is { Style.Outline: not null };
}
