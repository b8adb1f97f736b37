/*
 * Reads the timer's present look back from its targets into the kind of settings that
 * ApplyInternal takes. The label key and pattern come from the designed properties, not from the
 * ones a layout has put in force. A missing target gives a null colour, which ApplyInternal later
 * skips, leaving that colour alone.
 */
using static QelKitInternal.RiiCustomizationUtils;

namespace QelKitInternal;

public sealed partial class CustomizableTimer
{
    public RCRiiTimerConfigDTO ExportConfig() => new()
    {
        localization_code = localizationCode,
        text_pattern = textPattern,
        text_color = targetText?.Color,
        background_color = targetBackground?.Color,
        line_color = targetLine?.Color,
        border_color = targetBorder?.Color,
        textElement = ExportTextElement(),
        backgroundElement = ExportImageElement(targetBackground),
        lineElement = ExportImageElement(targetLine),
        borderElement = ExportImageElement(targetBorder),
    };

    /// <summary>The style alone: the words are the countdown's.</summary>
    private RCRiiButtonElementConfigDTO? ExportTextElement() => targetText is null
        ? null
        : new RCRiiButtonElementConfigDTO
        {
            is_enabled = targetText.Node.ActiveSelf,
            transform = ExportTransform(targetText.RectNode),
            text = ExportText(targetText, IsOutlined(targetText), includeText: false, ""),
        };
}
