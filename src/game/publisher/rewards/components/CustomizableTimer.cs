/*
 * Shows a countdown as text and as a shrinking line, and restyles itself from a layout's timer
 * settings. ApplyInternal keeps the label key and pattern in two private fields, which
 * FormatTimerText reads at each call of SetRemainingTime. Applying a layout does not rewrite the
 * text, so a new label or pattern shows only at the next SetRemainingTime. The targets are
 * optional, and a null one is passed over.
 */
using System.Globalization;
using static QelKitInternal.RiiCustomizationUtils;

namespace QelKitInternal;

/// <summary>The seconds left of an offer, in words and as a line that empties.</summary>
public sealed partial class CustomizableTimer : CustomizableComponent
{
    private string _localizationCode = "";
    private string _textPattern = "";

    public Text? targetText { get; init; }
    public Image? targetBackground { get; init; }

    /// <summary>Filled by amount: all of it at the start, none at the end.</summary>
    public Image? targetLine { get; init; }

    public Image? targetBorder { get; init; }

    /// <summary>The label's key when a layout gives none. Until a layout is applied, only the seconds show.</summary>
    public string localizationCode { get; init; } = "";

    public string textPattern { get; init; } = "{0} {1}";

    public void SetRemainingTime(float remaining) => SetRemainingTime(remaining, 0);

    public void SetRemainingTime(float remaining, float duration)
    {
        // Rounding up keeps 1 on show until the time has run out: 0.2 gives 1, and 0 gives 0.
        if (targetText is not null)
            targetText.Value = FormatTimerText(Maths.CeilToInt(remaining));
        // The overload without a duration passes 0, which leaves the line as it is and avoids a
        // division by zero. With 3 of 12 seconds left the fill is 0.25.
        if (targetLine is not null && duration > 0)
            targetLine.Fill = Maths.Clamp01(remaining / duration);
    }

    public string FormatTimerText(int seconds)
    {
        string label = _localizationCode == "" ? "" : QKManager.Instance.GetLocalizedString(_localizationCode);
        string digits = seconds.ToString(CultureInfo.InvariantCulture);
        if (_textPattern != "")
        {
            // The pattern can come from a layout and be malformed: "{2}" throws, as there are only
            // two arguments. The error is then logged and the plain join below is used, so the
            // countdown still shows.
            try
            {
                return string.Format(CultureInfo.InvariantCulture, _textPattern, label, digits);
            }
            catch (FormatException error)
            {
                QelKitDebug.LogError($"[CustomizableTimer] Invalid text_pattern '{_textPattern}': {error.Message}");
            }
        }

        return label == "" ? digits : $"{label} {digits}";
    }

    protected internal override void ApplyInternal(RCRiiBlockConfigDTO config)
    {
        if (config.timer is not { } timer)
            return;

        // Empty means not given, and the designed value steps in, so nothing from an earlier
        // layout lingers.
        _localizationCode = timer.localization_code != "" ? timer.localization_code : localizationCode;
        _textPattern = timer.text_pattern != "" ? timer.text_pattern : textPattern;
        ApplyTextElement(timer);
        ApplyImageElement(targetBackground, timer.background_color, timer.backgroundElement);
        ApplyImageElement(targetLine, timer.line_color, timer.lineElement);
        ApplyImageElement(targetBorder, timer.border_color, timer.borderElement);
    }

    private void ApplyTextElement(RCRiiTimerConfigDTO timer)
    {
        if (targetText is null)
            return;

        if (timer.text_color is { } color)
            targetText.Color = color;
        // Comes after the plain colour, so whatever the element sets on the same text stands.
        if (timer.textElement is { } element)
        {
            ApplyElementCommon(targetText.Node, element.is_enabled, element.transform, background: null);
            ApplyTextStyle(targetText, IsOutlined(targetText), element.text);
        }
    }

    private static void ApplyImageElement(Image? image, Color? color, RCRiiButtonElementConfigDTO? element)
    {
        if (image is null)
            return;

        if (color is { } tint)
            image.Color = tint;
        if (element is null)
            return;

        ApplyElementCommon(image.Node, element.is_enabled, element.transform, element.background);
        ApplyImage(image, element.image, assignNullSprite: false);
    }
}
