namespace LunchPunch.State;

/// <summary>What each level above the first adds to a buff.</summary>
public sealed record UpgradeBalance(BuffType BuffType, float EffectIncrement);
