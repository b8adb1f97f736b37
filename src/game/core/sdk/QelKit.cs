namespace LunchPunch.Core;

/// <summary>The publisher's SDK as the game sees it. Main thread only.</summary>
public static partial class QelKit
{
    public static bool isInitialized => Core.IsInitialized;

    public static RemoteConfig remoteConfig => Core.RemoteConfig;

    public static QelKitGameConfig gameConfig => remoteConfig.game_settings;

    private static QKManager Core => QKManager.Instance;

    private static QKBridgeManager Bridge => QKBridgeManager.Instance;

    public static void init(QelKitConfig config) => Core.Initialize(config);

    public static void showBanner() => Core.ShowBanner();

    public static void hideBanner() => Core.HideBanner();

    public static bool IsBannerEnabled() => remoteConfig.ads_settings.banner_disabled != 1;

    public static float GetBackgroundBannerSize() => Bridge.GetBackgroundBannerSize();

    /// <summary>The answer may be up to half a second old, and is shared by all placements.</summary>
    public static bool isRewardedAvailable(string place) => Core.IsRewardedAvailable(place);

    /// <summary>Always calls back once, with whether the reward was earned.</summary>
    public static void showRewarded(string place, Action<bool>? onClosed) => Core.ShowRewarded(place, onClosed);

    /// <summary>Calls back when the ad closes, and never when there is none to show.</summary>
    public static void showInterstitial(string place, Action? onClosed) => Core.ShowInterstitial(place, onClosed);

    /// <summary>As <see cref="showInterstitial"/>, after a countdown of so many seconds (0: the publisher's).</summary>
    public static bool showInterstitialWithPopup(string place, int countdown, Action? onShown, Action? onClosed) =>
        Core.ShowInterstitialWithPopup(place, countdown, onShown, onClosed);

    /// <summary>Lets the publisher offer a reward in place of an interstitial; the game asks only by placement.</summary>
    public static bool showInterstitialOrRewarded(
        string place, int countdown, Action<QKRiiPopupState>? onStateChanged, Action? onClosed) =>
        Core.ShowInterstitialOrRewarded(place, countdown, onStateChanged, onClosed);

    /// <summary>The key's text with the values put in at {1} to {5}. An unknown key comes back as it is.</summary>
    public static string getLocalizedString(
        string key, object? val1 = null, object? val2 = null, object? val3 = null, object? val4 = null,
        object? val5 = null) => Core.GetLocalizedString(key, val1, val2, val3, val4, val5);

    public static void showCustomRateAppPopup(int rate) => Bridge.ShowCustomRateAppPopup(rate);

    public static bool IsRateAppPopupShown() => Bridge.GetRateAppStatus();

    public static bool? isGdprApplicable() => Bridge.IsGdprApplicable();

    public static void revokeGdprConsent() => Bridge.RevokeGdprConsent();
}
