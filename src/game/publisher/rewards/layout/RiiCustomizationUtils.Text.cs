namespace QelKitInternal;

public static partial class RiiCustomizationUtils
{
    /// <summary>
    /// The content, by key or as it stands, or else by the default key; then the style. A key that no language
    /// has keeps the text that is there.
    /// </summary>
    public static void ApplyText(Text? target, bool outlined, RCRiiTextConfigDTO? config, string defaultLocalizationCode)
    {
        if (target is null || config is null)
            return;

        if (config.localization_code != "")
            target.Value = GetLocalizedStringOrDefault(config.localization_code, target.Value);
        else if (config.text != "")
            target.Value = config.text;
        else if (defaultLocalizationCode != "")
            target.Value = GetLocalizedStringOrDefault(defaultLocalizationCode, target.Value);

        ApplyTextStyle(target, outlined, config);
    }

    /// <param name="outlined">Whether the border settings recolour the text's outline.</param>
    public static void ApplyTextStyle(Text? target, bool outlined, RCRiiTextConfigDTO? config)
    {
        if (target is null || config is null)
            return;

        if (config.font_size is { } size)
            target.FontSize = size;
        if (config.font_color is { } color)
            target.Color = color;
        if (TryParseAlignment(config.align, out var alignment))
            target.Alignment = alignment;
        if (config.max_lines is not null)
            WrapAndCut(target);
        if (config.font != "" && RiiLetterings.Find(config.font) is { } lettering)
            target.Style = lettering with { Outline = target.Style.Outline };

        // The lettering has one outline width, so a border's size has nothing to change.
        if (outlined && config.border is { } border)
            target.Style = target.Style with { Outline = border };
    }

    // The lines that do not fit under the rectangle are cut away rather than spilling over the blocks below.
    private static void WrapAndCut(Text target)
    {
        target.Wraps = true;
        if (target.Node.Get<ClipMask>() is null)
            target.Node.Add(new ClipMask());
    }

    public static string GetLocalizedStringOrDefault(string localizationCode, string defaultText)
    {
        if (localizationCode == "")
            return defaultText;

        string text = QKManager.Instance.GetLocalizedString(localizationCode);
        return text == "" || text == localizationCode ? defaultText : text;
    }
}
