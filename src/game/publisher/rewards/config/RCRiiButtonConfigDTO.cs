/*
 * Carries the settings of an ad button as bare data. Most fields are nullable, so that null tells
 * a setting left out from one given; the two enums start at None instead. The element fields add
 * placement, background and visibility to what the plain icon and text fields hold.
 */
namespace QelKitInternal;

/// <summary>An ad button's settings. Its action and ad type are always replaced, by None when not given.</summary>
public sealed class RCRiiButtonConfigDTO
{
    public string? iconTop;
    public string? iconMiddle;
    public string? iconBottom;
    public RCRiiTextConfigDTO? title;
    public RCRiiTextConfigDTO? text;
    public RCRiiTextConfigDTO? textReward;
    public RCRiiRewardIconConfigDTO? rewardIcon;
    public RCRiiRewardIconElementConfigDTO? rewardIconElement;
    public RCRiiButtonElementConfigDTO? iconTopElement;
    public RCRiiButtonElementConfigDTO? iconMiddleElement;
    public RCRiiButtonElementConfigDTO? iconBottomElement;
    public RCRiiButtonElementConfigDTO? titleElement;
    public RCRiiButtonElementConfigDTO? textElement;
    public RCRiiButtonElementConfigDTO? textRewardElement;
    public bool? interactable;
    public AdButtonAction type = AdButtonAction.None;
    public AdType ad_type = AdType.None;
}
