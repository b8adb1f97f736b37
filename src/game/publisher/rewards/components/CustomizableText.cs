namespace QelKitInternal;

/// <summary>A text, which a layout can reword and restyle.</summary>
public class CustomizableText : CustomizableComponent
{
    private bool _isLaidOut;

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

    /// <summary>The text's look and words, as a layout would give them.</summary>
    public virtual RCRiiTextConfigDTO? ExportConfig() =>
        RiiCustomizationUtils.ExportText(targetText, IsOutlined(targetText), includeText: true, localizationCode);

    // A view is laid out before it first shows, and so before its texts wake: the layout's words stay.
    protected override void OnWake()
    {
        if (!_isLaidOut)
            ApplyDefaultLocalization();
    }

    protected internal override void ApplyInternal(RCRiiBlockConfigDTO config)
    {
        if (targetText is null || config.text is not { } text)
            return;

        RiiCustomizationUtils.ApplyText(targetText, IsOutlined(targetText), text, localizationCode);
        _isLaidOut = true;
    }
}
