/*
 * Restyles the button from a layout, called by Apply after the block's common settings. The plain
 * settings of the parts go first and their element settings second, so an element wins where both
 * set the same thing. The reward's text and the middle icon's visibility come last, since they
 * depend on the settings just stored and on the reward from SetReward.
 */
using static QelKitInternal.RiiCustomizationUtils;

namespace QelKitInternal;

public sealed partial class CustomizableAdButton
{
    protected internal override void ApplyInternal(RCRiiBlockConfigDTO config)
    {
        // A block without button settings changes nothing here, and keeps the reward text and
        // middle icon settings of the last layout.
        if (config.button is not { } settings)
            return;

        // A missing interactable leaves the button as it is, whereas the action and ad type below
        // are overwritten each time.
        if (settings.interactable is { } interactable && button is not null)
            button.Interactive = interactable;
        (adButtonAction, adType) = (settings.type, settings.ad_type);

        ApplyImage(iconTop, settings.iconTop, assignNullSprite: false);
        ApplyImage(iconMiddle, settings.iconMiddle, assignNullSprite: false);
        ApplyImage(iconBottom, settings.iconBottom, assignNullSprite: false);
        ApplyText(titleText, IsOutlined(titleText), settings.title, "");
        ApplyText(bodyText, IsOutlined(bodyText), settings.text, "");
        ApplyText(rewardText, IsOutlined(rewardText), settings.textReward, "");
        (_rewardTextConfig, _iconMiddleConfig) = (settings.textReward, settings.iconMiddleElement);

        ApplyImageElement(iconTop, settings.iconTopElement);
        ApplyImageElement(iconMiddle, settings.iconMiddleElement);
        ApplyImageElement(iconBottom, settings.iconBottomElement);
        ApplyTextElement(titleText, settings.titleElement);
        ApplyTextElement(bodyText, settings.textElement);
        ApplyTextElement(rewardText, settings.textRewardElement);
        // The element comes second, so its icon paths replace the ones set here.
        ApplyRewardIcon(settings.rewardIcon);
        ApplyRewardIconElement(settings.rewardIconElement);

        // Must follow the texts above, which may have written fixed words into rewardText; for a
        // rewarded ad with a known reward this puts the reward back.
        ApplyRewardText();
        // Runs after the element's is_enabled has been applied, because a list of rewards, if
        // there is one, has the last word on whether the icon shows.
        ApplyIconMiddleVisibility();
    }

    private static void ApplyImageElement(Image? icon, RCRiiButtonElementConfigDTO? element)
    {
        if (icon is null || element is null)
            return;

        ApplyElementCommon(icon.Node, element.is_enabled, element.transform, element.background);
        ApplyImage(icon, element.image, assignNullSprite: false);
    }

    private static void ApplyTextElement(Text? text, RCRiiButtonElementConfigDTO? element)
    {
        if (text is null || element is null)
            return;

        ApplyElementCommon(text.Node, element.is_enabled, element.transform, element.background);
        ApplyText(text, IsOutlined(text), element.text, "");
    }

    /// <summary>
    /// Wraps the paths in a block that holds nothing else, to go through the icon's own Apply. Null
    /// paths are passed on too, and bring back the template's pictures.
    /// </summary>
    private void ApplyRewardIcon(RCRiiRewardIconConfigDTO? paths) =>
        rewardIcon?.Apply(new RCRiiBlockConfigDTO { reward_icon = paths });

    private void ApplyRewardIconElement(RCRiiRewardIconElementConfigDTO? element)
    {
        if (rewardIcon is null || element is null)
            return;

        ApplyElementCommon(rewardIcon.Node, element.is_enabled, element.transform, element.background);
        ApplyRewardIcon(element.rewardIcon);
    }
}
