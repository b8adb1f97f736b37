namespace LunchPunch.Phone;

/// <summary>
/// Offers the phone's reward in place of an interstitial, and plays the ad that the player chooses: one ad of each
/// kind for each offer, however many choices the game reports.
/// </summary>
public sealed partial class QelKitStandIn
{
    private RewardOffer? _offer;

    public bool showRewardInsteadInterstitial(string place, int countdown, bool fromInter)
    {
        if (display.Ad is not null || !(Settings.rewarded_available || Settings.interstitial_available))
            return false;

        _offer = new RewardOffer(place);
        var view = fromInter ? QKRiiUiState.Full : QKRiiUiState.Icon;
        string reward = RecordJson.Write(Settings.rii_reward);
        answers.Post(() => Callback.onRewardInsteadInterstitialUiStart((int)view, Settings.rii_seconds, reward, fromInter));
        return true;
    }

    public void handleRewardInsteadInterstitialAction(int action)
    {
        if (_offer is not { } offer)
            return;

        switch ((QKRiiAction)action)
        {
            case QKRiiAction.Rewarded when !offer.HadRewarded:
                offer.HadRewarded = true;
                WatchForReward(offer.Place);
                break;
            case QKRiiAction.Interstitial or QKRiiAction.Timeout when !offer.HadInterstitial:
                offer.HadInterstitial = true;
                PlayInterstitialOrSkip(offer.Place);
                break;
        }
    }

    private void WatchForReward(string place)
    {
        string reward = RecordJson.Write(Settings.rii_reward);
        bool shown = Show(AdKind.Rewarded, place, earned =>
        {
            if (earned)
                Callback.onRewardInsteadInterstitialReceived(reward);
            Callback.onRewardedClosed(earned);
        });
        if (!shown)
            SkipWithNotice();
    }

    // Without an ad to show, the phone says so, and the game goes on at once.
    private void PlayInterstitialOrSkip(string place)
    {
        if (!(Settings.interstitial_available && Show(AdKind.Interstitial, place, _ => Callback.onInterstitialClosed())))
            SkipWithNotice();
    }

    private void SkipWithNotice() =>
        answers.Post(() => Callback.onRewardInsteadInterstitialUiStart((int)QKRiiUiState.SkipNotification, 0, "", false));

    private sealed class RewardOffer(string place)
    {
        public string Place { get; } = place;

        public bool HadRewarded { get; set; }

        public bool HadInterstitial { get; set; }
    }
}
