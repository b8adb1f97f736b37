using System.Text.Json.Nodes;

namespace LunchPunch.Core;

/// <summary>How the SDK is to start, and whom it tells about what happens. Callbacks run on the main thread.</summary>
public sealed class QelKitConfig
{
    public string appKey = "";
    public bool attributionConfigUpdate;

    /// <summary>Raised for every configuration after the first.</summary>
    public Action? remoteConfigUpdated;

    /// <summary>With the kind of ad and the native half's record of it, as JSON text.</summary>
    public Action<string, string>? adRevenuePaid;

    /// <inheritdoc cref="adRevenuePaid"/>
    public Action<string, string>? adDisplayed;

    /// <summary>Credits a reward of the pop-up that is offered instead of an interstitial. The game sets none.</summary>
    public Action<QKRewardData>? adRewardReceived;

    public Action? onBannerDisplayStarted;
    public Action<string>? onDeepLinkReceived;
    public Action<bool>? onLogInStateChanged;
    public Action<bool>? onSupportRequestSubmitted;

    /// <summary>With the name and the values of every tracked event.</summary>
    public Action<string, JsonObject>? eventTracked;

    public Action<string>? notificationTokenReceived;

    /// <summary>A language code, or empty to follow the system.</summary>
    public string overrideSystemLanguage = QKLocalizationService.SavedOverride;

    public int overrideAnalyticSegment = -1;
    public bool disableAutoBanner;
    public bool disableAutoBannerTimeouts;
    public bool disableInterstitial;
    public bool customNotificationRequest;

    /// <summary>Where the SDK's pop-ups are drawn among the canvases.</summary>
    public int canvasSortingOrder = 10000;

    public string playerId = "";

    /// <summary>The address of the promotion server, such as "https://host:port"; empty asks no server.</summary>
    public string crossPromoServer = "";

    internal string ToInitMessage() => new JsonObject
    {
        ["appKey"] = appKey,
        ["attributionConfigUpdate"] = attributionConfigUpdate,
        ["overrideSystemLanguage"] = overrideSystemLanguage,
        ["overrideAnalyticSegment"] = overrideAnalyticSegment,
        ["disableAutoBanner"] = disableAutoBanner,
        ["disableAutoBannerTimeouts"] = disableAutoBannerTimeouts,
        ["disableInterstitial"] = disableInterstitial,
        ["customNotificationRequest"] = customNotificationRequest,
        ["disableBanner"] = false,
        ["facebookAutoLoggingEnabled"] = true,
        ["playerId"] = playerId,
    }.ToJsonString();
}
