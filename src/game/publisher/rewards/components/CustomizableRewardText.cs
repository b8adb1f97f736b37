namespace QelKitInternal;

/// <summary>A text that says what the reward on offer is, by a pattern for each kind of reward.</summary>
public sealed class CustomizableRewardText : CustomizableText
{
    private RCRiiRewardItemDTO? _reward;
    private RCRiiTextConfigDTO? _textConfig;

    public string textPattern { get; init; } = "{localization}";

    public List<RCRiiRewardTextPatternDTO> textPatterns { get; init; } =
    [
        .. Enum.GetValues<QKRiiRewardType>().Select(type => new RCRiiRewardTextPatternDTO
        {
            type = type,
            text_pattern = "{localization}",
        }),
    ];

    public void SetReward(RCRiiRewardItemDTO? reward)
    {
        _reward = reward;
        ApplyRewardText();
    }

    public void ApplyRewardText()
    {
        if (_reward is not null)
            SetText(RiiCustomizationUtils.FormatRewardText(_reward, _textConfig, GetDefaultTextConfig()));
    }

    public RCRiiTextConfigDTO GetDefaultTextConfig() =>
        new() { text_pattern = textPattern, patterns = [.. textPatterns] };

    /// <summary>The look, its outline included, and the patterns; the words come from the reward, so no key goes with them.</summary>
    public override RCRiiTextConfigDTO? ExportConfig()
    {
        var config = RiiCustomizationUtils.ExportText(targetText, IsOutlined(targetText), includeText: true, "");
        if (config is null)
            return null;

        (config.text_pattern, config.patterns) = (textPattern, [.. textPatterns]);
        return config;
    }

    protected internal override void ApplyInternal(RCRiiBlockConfigDTO config)
    {
        base.ApplyInternal(config);
        _textConfig = config.text;
        ApplyRewardText();
    }
}
