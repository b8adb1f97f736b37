/*
 * Writes the button's present look and behaviour into a config, the reverse of what ApplyInternal
 * reads. Each icon and text goes out twice: as a plain image or text setting, and as an element
 * that adds whether it is active, its transform and its background. Parts that the button lacks
 * give null elements.
 */
using static QelKitInternal.RiiCustomizationUtils;

namespace QelKitInternal;

public sealed partial class CustomizableAdButton
{
    /// <summary>
    /// Without a button, interactable is null, which ApplyInternal takes as no change. The middle
    /// icon alone passes its list of rewards, and an empty list is exported as null.
    /// </summary>
    public RCRiiButtonConfigDTO ExportConfig() => new()
    {
        iconTop = ExportImage(iconTop),
        iconMiddle = ExportImage(iconMiddle),
        iconBottom = ExportImage(iconBottom),
        title = ExportText(titleText, IsOutlined(titleText), includeText: true, ""),
        text = ExportText(bodyText, IsOutlined(bodyText), includeText: true, ""),
        textReward = ExportRewardText(),
        rewardIconElement = ExportRewardIconElement(),
        iconTopElement = ExportImageElement(iconTop),
        iconMiddleElement = ExportImageElement(iconMiddle, iconMiddleVisibleFor),
        iconBottomElement = ExportImageElement(iconBottom),
        titleElement = ExportTextElement(titleText),
        textElement = ExportTextElement(bodyText),
        textRewardElement = ExportTextElement(rewardText),
        interactable = button?.Interactive,
        type = adButtonAction,
        ad_type = adType,
    };

    /// <summary>
    /// Adds to the plain text settings the button's own pattern and patterns, not those a layout
    /// has stored in _rewardTextConfig. The list is copied, so adding to the config's list does not
    /// alter the button's.
    /// </summary>
    private RCRiiTextConfigDTO? ExportRewardText()
    {
        var config = ExportText(rewardText, IsOutlined(rewardText), includeText: true, "");
        if (config is not null)
            (config.text_pattern, config.patterns) = (rewardTextPattern, [.. rewardTextPatterns]);
        return config;
    }

    private RCRiiRewardIconElementConfigDTO? ExportRewardIconElement() => rewardIcon is null
        ? null
        : new RCRiiRewardIconElementConfigDTO
        {
            rewardIcon = rewardIcon.ExportConfig(),
            is_enabled = rewardIcon.Node.ActiveSelf,
            transform = ExportTransform(rewardIcon.Rect),
            background = ExportBackground(rewardIcon.Node),
        };

    private static RCRiiButtonElementConfigDTO? ExportTextElement(Text? text) => text is null
        ? null
        : new RCRiiButtonElementConfigDTO
        {
            is_enabled = text.Node.ActiveSelf,
            text = ExportText(text, IsOutlined(text), includeText: true, ""),
            transform = ExportTransform(text.RectNode),
            background = ExportBackground(text.Node),
        };
}
