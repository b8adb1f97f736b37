namespace QelKitInternal;

/// <summary>A granted reward, as the SDK's reward callback receives it.</summary>
public sealed record QKRewardData(QKRiiRewardType rewardType, int amount, int duration, string localizationCode);
