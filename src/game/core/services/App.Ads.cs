namespace LunchPunch.Core;

public static partial class App
{
    /// <summary>An interstitial, unless the player is too new or still has the rate prompt ahead.</summary>
    public static void ShowInterstitialAuto(string id, Action? onComplete = null)
    {
        int level = Game.CurrentLevel;
        int adLevel = Balance.Config.InterstitialShowLevel;
        int rateLevel = Balance.Config.ShowRateAfterLevel;
        if (level > adLevel && (level < rateLevel || Game.RateUsClicked))
        {
            ShowInterstitial(id, onComplete);
            return;
        }

        Log.Ad(level <= adLevel
            ? $"Interstitial skipped because the stage is not high enough ({level} < {adLevel})"
            : $"Interstitial skipped because the stage is on rate us show ({level} == {rateLevel})");
        onComplete?.Invoke();
    }

    /// <summary>Without an ad to show nothing is called back, so no flow may wait for the callback.</summary>
    public static void ShowInterstitial(string id, Action? onComplete = null)
    {
        Log.Ad($"Interstitial <b>{id}</b>");
        if (Game.ShowAds)
            QelKit.showInterstitial(id, onComplete);
        else
            onComplete?.Invoke();
    }

    public static bool IsRewardAdAvailable(string id) =>
        SystemDev.Inst is not { ForceRewardAdsUnavalaible: true }
        && QelKit.isRewardedAvailable(id)
        && Connection.IsInternetConnectionPresent();

    /// <summary>Calls back with whether the reward was earned.</summary>
    /// <returns>False when there is no ad, in which case nothing is called back.</returns>
    public static bool ShowRewardedAd(string? id, Action<bool>? onComplete)
    {
        Log.Ad($"Rewarded ad <b>{id ?? "<b><NO ID SPECIFIED></b>"}</b>");
        id ??= "";
        if (Game.SkipRewardsAds)
            Finish(SystemDev.Inst?.ReceiveAdRewards ?? true);
        else if (QelKit.isRewardedAvailable(id))
            QelKit.showRewarded(id, Finish);
        else
            return false;
        return true;

        void Finish(bool rewarded)
        {
            onComplete?.Invoke(rewarded);
            Log.Ad($"Reward received: <b>{rewarded}</b>");
        }
    }
}
