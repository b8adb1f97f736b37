namespace QelKitInternal;

/// <summary>The SDK's native half. Every call is made on the main thread.</summary>
public partial interface IQelKitBridge
{
    void setCallback(IQelKitBridgeCallback callback);

    void initIfNeeded(string configJson, string environmentParams);

    bool isInitialized();

    int getInitStateNumber();

    float getInitStateProgress();

    void showBanner();

    void hideBanner();

    /// <summary>The banner's height in virtual pixels.</summary>
    float getBackgroundBannerSize();

    bool isRewardedAvailable(string place);

    bool isInterstitialAvailable(string place, int countdown);

    /// <returns>Whether the ad is showing. If so, exactly one close callback follows.</returns>
    bool showRewarded(string place);

    /// <inheritdoc cref="showRewarded"/>
    bool showInterstitial(string place, int countdown);

    /// <inheritdoc cref="showRewarded"/>
    bool showRewardInsteadInterstitial(string place, int countdown, bool fromInter);

    /// <summary>The player's choice in the reward pop-up, a <see cref="QKRiiAction"/>.</summary>
    void handleRewardInsteadInterstitialAction(int action);

    void trackRewardedOffer(OfferEvent values);

    void trackEvent(string name, GenericEvent values);

    void trackLevelStarted(LevelEvent values);

    void trackLevelCompleted(LevelEvent values);

    void trackLevelFailed(LevelEvent values);

    void trackChunkStarted(ChunkEvent values);

    void trackTutorialStep(TutorialEvent values);

    void trackItem(ItemEvent values);

    void trackItemLoss(ItemEvent values);

    void trackSoftIncome(CurrencyEvent values);

    void trackSoftOutcome(CurrencyEvent values);

    void trackScreen(ScreenEvent values);

    void trackApplicationLoaded();

    bool showCustomRateAppPopup(int rate);

    /// <summary>Whether the rate prompt has ever been shown.</summary>
    bool getRateAppStatus();

    bool isGdprApplicable();

    void revokeGdprConsent();

    /// <summary>Language codes, the player's favourite first.</summary>
    string[] getPrioritizedLanguages();

    /// <summary>A <see cref="QKRuntimeInfo"/> as JSON text.</summary>
    string getRuntimeInfo();
}
