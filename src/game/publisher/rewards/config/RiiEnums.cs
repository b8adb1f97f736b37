using System.Text.Json.Serialization;

namespace QelKitInternal;

/// <summary>What a reward of the ad pop-up gives. Read from its number or from its name.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<QKRiiRewardType>))]
public enum QKRiiRewardType
{
    Soft = 0,
    Hard = 1,
    Skip = 2,
    RemoveBanner = 3,
    RemoveAd = 4,
    Custom = 5,
    Lootbox = 6,
    Empty = 7,
}

/// <summary>The view that the native half asks the pop-up to open with.</summary>
public enum QKRiiUiState
{
    Icon = 0,
    Full = 1,
    SkipNotification = 2,
}

public enum QKRiiPopupState
{
    Closed = 0,
    Minified = 1,
    Full = 2,
}

/// <summary>The player's choice, told to the native half, which plays the ad it names.</summary>
public enum QKRiiAction
{
    Rewarded = 0,
    Interstitial = 1,
    Timeout = 2,
    Expand = 3,
}

/// <summary>What a button of the pop-up does when tapped.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<AdButtonAction>))]
public enum AdButtonAction
{
    None = 0,
    Watch = 1,
    Close = 2,
    PopUp = 3,
}

[JsonConverter(typeof(JsonStringEnumConverter<AdType>))]
public enum AdType
{
    None = 0,
    Interstitial = 1,
    Rewarded = 2,
}
