namespace LunchPunch.Core;

/// <summary>How the player came by an item.</summary>
public enum SourceType
{
    Free = 1,
    Ads = 2,
    SoftCurrency = 3,
    HardCurrency = 4,
}
