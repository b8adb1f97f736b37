/*
 * Photographs the reward offered in place of an interstitial, as a full view and as an icon, and
 * the notices that go with it. FullView and IconView go through the show calls of QelKit, while
 * Notices calls the SDK callback directly, so it needs no ad. The configs switch the banner off.
 */
namespace LunchPunch.Playtest;

internal sealed class RewardOfferStops : TourStops
{
    private const string Forced = """
        {"ads_settings": {"banner_disabled": 1, "rovu_config": {"force_placements": [""]}}}
        """;

    public void FullView()
    {
        BootToHome(SaveAt(3), Forced);
        QelKit.showInterstitial(QelKitApp.AD_INTERSTITIAL_NEXT_LEVEL, null);
        Run(1.2f);
        Shot("reward-offer");

        // The first popup is removed and the reward setting replaced before the second call, so
        // that the next popup shows the new reward.
        QelKitRiiPopup.HideIfExists();
        Phone.Sdk.Settings.rii_reward = new RCRiiRewardItemDTO { type = (int)QKRiiRewardType.RemoveAd, duration = 1800 };
        QelKit.showInterstitial(QelKitApp.AD_INTERSTITIAL_NEXT_LEVEL, null);
        Run(1.2f);
        Shot("reward-offer-no-ads");
    }

    public void IconView()
    {
        BootToHome(SaveAt(3), """{"ads_settings": {"banner_disabled": 1}}""");
        QelKit.showInterstitialOrRewarded(QelKitApp.AD_INTERSTITIAL_NEXT_LEVEL, 0, null, null);
        Run(2.2f);
        Shot("reward-offer-icon");
    }

    public void Notices()
    {
        BootToHome(SaveAt(3), """{"ads_settings": {"banner_disabled": 1}}""");
        Phone.Sdk.Callback.onRewardInsteadInterstitialReceived("""{"type": 0, "amount": 100}""");
        Run(0.6f);
        Shot("reward-notice");
        // Gives the reward notice time to pass before the skip notice is raised.
        Run(2);
        Phone.Sdk.Callback.onRewardInsteadInterstitialUiStart((int)QKRiiUiState.SkipNotification, 0, "", false);
        Run(0.6f);
        Shot("reward-skip-notice");
    }
}
