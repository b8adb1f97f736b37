namespace QelKitInternal;

/// <summary>A reward that the native half offers or has granted. The keys of its JSON are the field names.</summary>
public sealed class RCRiiRewardItemDTO
{
    public int type = (int)QKRiiRewardType.Empty;
    public int amount;

    /// <summary>Seconds, for a reward that lasts: no banner, no ads.</summary>
    public int duration;

    public string localization_code = "";

    /// <summary>The native half's own business.</summary>
    public int probability;

    public QKRiiRewardType RewardType => (QKRiiRewardType)type;
}
