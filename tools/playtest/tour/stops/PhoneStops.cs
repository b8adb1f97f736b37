/*
 * Starts the SDK without booting to the home screen, then photographs rewarded and interstitial
 * ads, the banner and the store notice. Each rewarded ad is skipped or finished before the next ad
 * is shown.
 */
namespace LunchPunch.Playtest;

internal sealed class PhoneStops : TourStops
{
    public void Ads()
    {
        StartSdk();
        App.ShowRewardedAd(QelKitApp.AD_REWARD_REVIVE, null);
        Run(1.3f);
        Shot("ad-countdown");
        SkipAd();

        App.ShowRewardedAd(QelKitApp.AD_REWARD_REVIVE, null);
        // Runs longer than the 1.3 seconds of the countdown shot, to reach the reward.
        Run(3.5f);
        Shot("ad-reward");
        FinishAd();

        App.ShowInterstitial(QelKitApp.AD_INTERSTITIAL_NEXT_LEVEL);
        Run(0.5f);
        Shot("ad-interstitial");
    }

    public void BannerAndNotice()
    {
        StartSdk("{}");
        QelKit.showBanner();
        Run(0.5f);
        Shot("banner");

        Device.OpenUrl($"market://details?id={Host.Identifier}");
        Run(0.5f);
        Shot("store-notice");
    }
}
