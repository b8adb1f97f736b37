namespace QelKitInternal;

/// <summary>A text, which a layout can reword and restyle.</summary>
public class CustomizableText : CustomizableComponent
{
    public Text? targetText { get; init; }

    /// <summary>The key of the text when the layout gives none; empty keeps the designed words.</summary>
    public string localizationCode { get; init; } = "";

    public Text? TargetText => targetText;

    public string LocalizationCode => localizationCode;

    public void SetText(string text)
    {
        if (targetText is not null)
            targetText.Value = text;
    }

    public void ApplyDefaultLocalization()
    {
        if (targetText is not null && localizationCode != "")
            targetText.Value = RiiCustomizationUtils.GetLocalizedStringOrDefault(localizationCode, targetText.Value);
    }

    protected override void OnWake() => ApplyDefaultLocalization();

    protected internal override void ApplyInternal(RCRiiBlockConfigDTO config)
    {
        if (targetText is not null && config.text is { } text)
            RiiCustomizationUtils.ApplyText(targetText, IsOutlined(targetText), text, localizationCode);
    }
}
