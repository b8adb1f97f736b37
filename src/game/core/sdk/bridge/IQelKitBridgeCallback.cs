namespace QelKitInternal;

/// <summary>How the native half answers. It may call from any thread.</summary>
public partial interface IQelKitBridgeCallback
{
    void onInitStateChanged(int number, float progress);

    /// <param name="path">A file of the data folder.</param>
    void onRemoteConfigUpdated(string? path);

    /// <param name="data">Texts by language and key, as in {"en": {"play": "Play"}}.</param>
    void onLocalizationsUpdated(string data);

    void onRewardedClosed(bool rewarded);

    void onInterstitialClosed();

    /// <param name="type">The view to open, a <see cref="QKRiiUiState"/>.</param>
    /// <param name="duration">Seconds for the player to choose.</param>
    /// <param name="rewardData">The reward on offer, as JSON text.</param>
    void onRewardInsteadInterstitialUiStart(int type, int duration, string rewardData, bool fromInter);

    /// <param name="rewardData">The reward that the player has earned, as JSON text.</param>
    void onRewardInsteadInterstitialReceived(string rewardData);

    void onAdShown(string type, long time, string network, string creativeId);

    void onAdDisplayed(string type, string adInfo);

    void onAdRevenuePaid(string type, string adRevenueInfo);

    void onBannerShown();

    void onLogInStateChanged(bool loggedIn);

    void onDeepLinkReceived(string link);

    void onSupportResult(bool submitted);

    void onNotificationTokenReceived(string token);
}
