using System.Globalization;
using System.Text.RegularExpressions;

namespace QelKitInternal;

public static partial class RiiCustomizationUtils
{
    /// <summary>A reference to a text of the localisation, as in {$reward_coins}.</summary>
    public static readonly Regex LocalizationPatternRegex = new(@"\{\$([^}]+)\}", RegexOptions.Compiled);

    /// <summary>The pattern for this kind of reward, or else the settings' own.</summary>
    public static string GetRewardTextPattern(RCRiiRewardItemDTO? reward, RCRiiTextConfigDTO? textConfig)
    {
        if (reward is null || textConfig is null)
            return "";

        if (textConfig.patterns?.FirstOrDefault(entry => entry?.type == reward.RewardType) is { } entry
            && GetLocalizedStringOrDefault(entry.localization_code, entry.text_pattern) is not "" and var own)
            return own;

        return GetLocalizedStringOrDefault(textConfig.localization_code, textConfig.text_pattern);
    }

    /// <summary>With the settings' pattern, or the component's own where the settings have none.</summary>
    public static string FormatRewardText(
        RCRiiRewardItemDTO? reward, RCRiiTextConfigDTO? textConfig, RCRiiTextConfigDTO? defaultTextConfig)
    {
        string pattern = GetRewardTextPattern(reward, textConfig);
        return FormatRewardText(reward, pattern == "" ? GetRewardTextPattern(reward, defaultTextConfig) : pattern);
    }

    public static string FormatRewardText(RCRiiRewardItemDTO? reward, RCRiiTextConfigDTO? textConfig) =>
        FormatRewardText(reward, GetRewardTextPattern(reward, textConfig));

    /// <summary>
    /// Fills in {amount}, {localization} and the durations, which are totals: 5400 seconds are 90 minutes and
    /// 1 hour. Without a pattern, the reward's own text, or else its amount.
    /// </summary>
    public static string FormatRewardText(RCRiiRewardItemDTO? reward, string? textPattern)
    {
        if (reward is null)
            return "";

        string amount = Digits(reward.amount);
        bool lasts = reward.duration > 0;
        string localized = reward.localization_code == ""
            ? ""
            : ApplyPatternLocalizations(QKManager.Instance.GetLocalizedString(reward.localization_code));
        if (string.IsNullOrEmpty(textPattern))
            return localized != "" ? localized : amount;

        string filled = ApplyRewardPlaceholders(
            ApplyPatternLocalizations(textPattern), amount, localized,
            lasts ? Digits(reward.duration) : "", lasts ? Digits(reward.duration / 60) : "",
            lasts ? Digits(reward.duration / 3600) : "");
        return ApplyPatternLocalizations(filled);
    }

    public static string ApplyRewardPlaceholders(
        string text, string amount, string localizedText, string durationSeconds, string durationMinutes,
        string durationHours) =>
        text.Replace("{amount}", amount, StringComparison.Ordinal)
            .Replace("{localization}", localizedText, StringComparison.Ordinal)
            .Replace("{duration}", durationSeconds, StringComparison.Ordinal)
            .Replace("{duration_s}", durationSeconds, StringComparison.Ordinal)
            .Replace("{duration_m}", durationMinutes, StringComparison.Ordinal)
            .Replace("{duration_h}", durationHours, StringComparison.Ordinal);

    /// <summary>Puts in the text of every {$key}; a key that no language has stands for itself.</summary>
    public static string ApplyPatternLocalizations(string text) =>
        text == ""
            ? text
            : LocalizationPatternRegex.Replace(text, match => GetLocalizedStringOrDefault(match.Groups[1].Value, match.Groups[1].Value));

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);
}
