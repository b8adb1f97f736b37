/*
 * Joins three inputs: the template's init-only parts and defaults, the layout's settings stored by
 * ApplyInternal, and the reward from SetReward. Layout and reward may come in either order, since
 * both paths end by calling ApplyRewardText and ApplyIconMiddleVisibility. A tap runs from the
 * button's ClickEvent through _onTap to OnButtonClicked, which raises clicked with the action and
 * ad type held at that moment.
 */
using static QelKitInternal.RiiCustomizationUtils;

namespace QelKitInternal;

/// <summary>
/// A button of the pop-up: it tells its listener its action and ad type when tapped, and on a rewarded ad shows
/// the reward on offer.
/// </summary>
public sealed partial class CustomizableAdButton : CustomizableComponent
{
    private RCRiiRewardItemDTO? _reward;
    /// <summary>
    /// Null until a layout gives one; the text is then formatted with the template's patterns as
    /// the default.
    /// </summary>
    private RCRiiTextConfigDTO? _rewardTextConfig;
    private RCRiiButtonElementConfigDTO? _iconMiddleConfig;
    /// <summary>
    /// Kept so that OnDestroy can remove the very delegate that OnWake added; a new lambda would
    /// not match it.
    /// </summary>
    private Action<bool>? _onTap;

    /// <summary>
    /// Starts with an empty delegate, and SetCallback puts one back for null, so it can be raised
    /// without a null check.
    /// </summary>
    public event Action<AdButtonAction, AdType> clicked = delegate { };

    public Button? button { get; init; }
    public Image? iconTop { get; init; }
    public Image? iconMiddle { get; init; }
    public Image? iconBottom { get; init; }

    /// <summary>The rewards for which the middle icon shows, when the layout gives none.</summary>
    public List<QKRiiRewardType> iconMiddleVisibleFor { get; init; } = [];

    public Text? titleText { get; init; }
    public Text? bodyText { get; init; }
    public Text? rewardText { get; init; }
    public string rewardTextPattern { get; init; } = "+{amount}";
    public List<RCRiiRewardTextPatternDTO> rewardTextPatterns { get; init; } = DefaultRewardPatterns();
    public CustomizableRewardIcon? rewardIcon { get; init; }
    public AdButtonAction adButtonAction { get; set; }
    public AdType adType { get; set; }

    /// <summary>Replaces every listener by this one, or by none.</summary>
    public void SetCallback(Action<AdButtonAction, AdType>? callback) => clicked = callback ?? delegate { };

    public void SetReward(RCRiiRewardItemDTO? reward)
    {
        _reward = reward;
        if (rewardIcon is not null)
        {
            // SetRewardType just stores the kind, so RefreshIcon must follow to change the
            // picture. No reward counts as Empty.
            rewardIcon.SetRewardType(reward?.RewardType ?? QKRiiRewardType.Empty);
            rewardIcon.RefreshIcon();
        }

        ApplyRewardText();
        ApplyIconMiddleVisibility();
    }

    /// <summary>Only a rewarded ad's button says the reward; the others keep their designed words.</summary>
    public void ApplyRewardText()
    {
        if (rewardText is not null && _reward is not null && adType == AdType.Rewarded)
            rewardText.Value = FormatRewardText(_reward, _rewardTextConfig, GetDefaultRewardTextConfig());
    }

    public void ApplyIconMiddleVisibility()
    {
        if (iconMiddle is null)
            return;

        // The layout's list replaces the template's even when it is empty, and an empty list
        // leaves the icon's active state alone. With a list of Soft and Hard, a Hard reward shows
        // the icon, while Skip or no reward hides it.
        var shownFor = _iconMiddleConfig?.visibleFor ?? iconMiddleVisibleFor;
        if (shownFor.Count == 0)
            return;

        // A layout that disables the icon hides it even for a listed reward; a missing is_enabled
        // counts as enabled.
        bool shown = _iconMiddleConfig?.is_enabled != false
            && shownFor.Contains(_reward?.RewardType ?? QKRiiRewardType.Empty);
        iconMiddle.Node.SetActive(shown);
    }

    public void OnButtonClicked() => clicked(adButtonAction, adType);

    protected override void OnWake()
    {
        _onTap = _ => OnButtonClicked();
        button?.ClickEvent.AddListener(_onTap);
    }

    protected override void OnDestroy()
    {
        if (_onTap is not null)
            button?.ClickEvent.RemoveListener(_onTap);
    }

    private RCRiiTextConfigDTO GetDefaultRewardTextConfig() =>
        new() { text_pattern = rewardTextPattern, patterns = [.. rewardTextPatterns] };

    /// <summary>
    /// Kinds that last for a time, RemoveBanner and RemoveAd, are written by duration, countable
    /// ones by amount, and the rest by their localized text alone.
    /// </summary>
    private static List<RCRiiRewardTextPatternDTO> DefaultRewardPatterns() =>
    [
        Pattern(QKRiiRewardType.Soft, "rovu_soft_reward_popup", "+{amount}"),
        Pattern(QKRiiRewardType.Hard, "rovu_hard_reward_popup", "+{amount}"),
        Pattern(QKRiiRewardType.Skip, "rovu_skip_reward_popup", "+{amount}"),
        Pattern(QKRiiRewardType.RemoveBanner, "rovu_banner_reward_popup", "{duration}"),
        Pattern(QKRiiRewardType.RemoveAd, "rovu_noad_reward_popup", "{duration}"),
        Pattern(QKRiiRewardType.Custom, "rovu_custom_reward_popup", "{localization}"),
        Pattern(QKRiiRewardType.Lootbox, "rovu_lootbox_reward_popup", "{localization}"),
        Pattern(QKRiiRewardType.Empty, "rovu_empty_reward_popup", "{localization}"),
    ];

    private static RCRiiRewardTextPatternDTO Pattern(QKRiiRewardType type, string key, string pattern) =>
        new() { type = type, localization_code = key, text_pattern = pattern };
}
