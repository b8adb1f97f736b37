namespace QelKitInternal;

/// <summary>How a reward of one kind is written, with placeholders such as {amount}.</summary>
public sealed class RCRiiRewardTextPatternDTO
{
    public QKRiiRewardType type = QKRiiRewardType.Empty;
    public string localization_code = "";
    public string text_pattern = "";
}
