/*
 * Turns the native half's callbacks into work on the main thread. Relay logs the call on the
 * arriving thread and posts a handler, and the dispatcher runs the handlers in the order they were
 * posted. Handlers either update the SDK's own state, such as ads, configuration and localization,
 * or invoke the game's optional callbacks in Config. The native thread does not wait, so a
 * handler's exception ends in the dispatcher's log and never returns to it.
 */
namespace QelKitInternal;

/// <summary>Receives the native half's callbacks on its threads and hands each to the main thread.</summary>
internal sealed partial class QelKitBridgeCallbacks(QKManager core) : IQelKitBridgeCallback
{
    public void onInitStateChanged(int number, float progress) =>
        Relay($"OnInitStateChanged({number})", () => core.OnInitStateChanged(number, progress));

    /// <summary>
    /// Only the path is handed over now; the file is read when the handler runs, so it must still
    /// be there, complete, at that time.
    /// </summary>
    public void onRemoteConfigUpdated(string? path) =>
        Relay($"OnRemoteConfigUpdated({path})", () => core.RemoteConfigManager.LoadFile(path));

    public void onLocalizationsUpdated(string data) =>
        Relay("OnLocalizationsUpdated()", () => core.Localization.Merge(data));

    public void onRewardedClosed(bool rewarded) =>
        Relay($"OnRewardedClosed({rewarded})", () => core.Ads.OnRewardedClosed(rewarded));

    /// <summary>
    /// The method group reads core.Ads now rather than when the handler runs, which makes no
    /// difference because Ads is set once.
    /// </summary>
    public void onInterstitialClosed() => Relay("OnInterstitialClosed()", core.Ads.OnInterstitialClosed);

    public void onRewardInsteadInterstitialUiStart(int type, int duration, string rewardData, bool fromInter) =>
        Relay(
            $"OnRewardInsteadInterstitialUiStart({type}, {duration}, {rewardData}, {fromInter})",
            () => core.Ads.OnRewardInsteadInterstitialUiStart(type, duration, rewardData, fromInter));

    public void onRewardInsteadInterstitialReceived(string rewardData) =>
        Relay(
            $"OnRewardInsteadInterstitialReceived({rewardData})",
            () => core.Ads.OnRewardInsteadInterstitialReceived(rewardData));

    /// <summary>
    /// Goes to the log only; nothing is posted to the main thread.
    /// </summary>
    public void onAdShown(string type, long time, string network, string creativeId) =>
        Log($"OnAdShown({type}, {time}, {network}, {creativeId})");

    /// <summary>
    /// Config's callback is looked up when the handler runs, and with none set by then the event is
    /// dropped.
    /// </summary>
    public void onAdDisplayed(string type, string adInfo) =>
        Relay($"OnAdDisplayed({type})", () => core.Config.adDisplayed?.Invoke(type, adInfo));

    public void onAdRevenuePaid(string type, string adRevenueInfo) =>
        Relay($"OnAdRevenuePaid({type})", () => core.Config.adRevenuePaid?.Invoke(type, adRevenueInfo));

    public void onBannerShown() => Relay("OnBannerShown()", () => core.Config.onBannerDisplayStarted?.Invoke());

    public void onLogInStateChanged(bool loggedIn) =>
        Relay($"OnLogInStateChanged({loggedIn})", () => core.Config.onLogInStateChanged?.Invoke(loggedIn));

    /// <summary>
    /// The log line leaves out the link, as the one for the notification token leaves out the
    /// token.
    /// </summary>
    public void onDeepLinkReceived(string link) =>
        Relay("OnDeepLinkReceived()", () => core.Config.onDeepLinkReceived?.Invoke(link));

    public void onSupportResult(bool submitted) =>
        Relay($"OnSupportResult({submitted})", () => core.Config.onSupportRequestSubmitted?.Invoke(submitted));

    public void onNotificationTokenReceived(string token) =>
        Relay("OnNotificationTokenReceived()", () => core.Config.notificationTokenReceived?.Invoke(token));

    private static void Log(string call) => QelKitDebug.Log($"[QelKitBridgeCallbacks] {call}");

    private static void Relay(string call, Action handle)
    {
        // Logging before posting makes the log show when a callback arrived, not when it was
        // handled.
        Log(call);
        QKMainThreadDispatcher.Post(handle);
    }
}
