/*
 * Checks when an ad may play and who is called back, for interstitials, rewarded ads and forced
 * reward offers. Each test starts the SDK with the configuration it needs, asks through App or
 * directly through QelKit, and plays an ad to its end with FinishAd. Rewarded answers gather in
 * _results, which shows both the outcome and how often a callback ran.
 */
namespace LunchPunch.Tests.Core;

public sealed class AdTests : GameRun
{
    private const string Place = QelKitApp.AD_REWARD_REVIVE;

    /// <summary>
    /// xUnit creates a new instance for each case, so this list starts empty.
    /// </summary>
    private readonly List<bool> _results = [];

    /// <summary>
    /// Level 2 is refused even when rated, 3 and 4 play without a rating, and at 5 the ad plays
    /// only once the game is rated.
    /// </summary>
    [Theory]
    [InlineData(2, true, false)]
    [InlineData(3, false, true)]
    [InlineData(4, false, true)]
    [InlineData(5, false, false)]
    [InlineData(5, true, true)]
    public void InterstitialsWaitForTheLevelAndForTheRatePrompt(int level, bool rated, bool plays)
    {
        StartSdk();
        (Game.CurrentLevel, Game.RateUsClicked) = (level, rated);
        int completions = 0;

        App.ShowInterstitialAuto(QelKitApp.AD_INTERSTITIAL_NEXT_LEVEL, () => completions++);

        // Without an ad the completion has already run inside the call; with one it waits for the
        // ad to finish.
        Assert.Equal((plays, plays ? 0 : 1), (Ad is not null, completions));
        if (plays)
            FinishAd();
        Assert.Equal(1, completions);
    }

    /// <summary>
    /// The second case puts a null before the switched-off place, an entry the lookup has to get
    /// past.
    /// </summary>
    [Theory]
    [InlineData("""{"phone": {"rewarded_available": false, "interstitial_available": false}}""")]
    [InlineData($$"""{"ads_places": [null, {"place": "{{Place}}", "status": "off"}]}""")]
    public void WithoutAnAdOnlyTheSdksRewardedCallAnswers(string configuration)
    {
        StartSdk(configuration);

        App.ShowInterstitial(Place, () => _results.Add(true));
        Assert.False(App.ShowRewardedAd(Place, _results.Add));
        Run(1);
        Assert.Empty(_results);

        QelKit.showRewarded(Place, _results.Add);
        Assert.Equal([false], _results);
        Assert.Empty(AdsShown);
    }

    [Fact]
    public void AvailabilityIsAskedTwiceASecondWhateverTheWallClockDoes()
    {
        StartSdk("""{"ads_places": [{"place": "off", "status": "off"}]}""");
        // This false is kept for half a second and is not tied to a place: after 0.4 s it still
        // answers for Place, and after 0.55 s Place is asked anew.
        Assert.False(QelKit.isRewardedAvailable("off"));

        WallClock.Now += TimeSpan.FromHours(1);
        Run(0.4f);
        Assert.False(QelKit.isRewardedAvailable(Place));

        WallClock.Now -= TimeSpan.FromDays(1);
        Run(0.15f);
        Assert.True(QelKit.isRewardedAvailable(Place));
    }

    [Fact]
    public void ARequestDuringAnAdIsRefusedAndTheFirstStillPays()
    {
        StartSdk();
        App.ShowRewardedAd(Place, _results.Add);
        Run(1);
        // Null tells a callback that never ran from one that was refused with false.
        bool? second = null;

        App.ShowRewardedAd(Place, rewarded => second = rewarded);
        FinishAd();

        Assert.False(second);
        Assert.Equal([true], _results);
    }

    [Fact]
    public void ACloseCallbackCanAskForTheNextAd()
    {
        StartSdk();
        App.ShowRewardedAd(Place, _ => App.ShowRewardedAd(Place, _results.Add));

        // The first call ends the outer ad, whose callback opens the second; only that one writes
        // to _results.
        FinishAd();
        FinishAd();

        Assert.Equal([true], _results);
    }

    [Fact]
    public void OffersNeedTheInternetAndTheDeveloperSwitchesOverruleAll()
    {
        StartSdk();
        var dev = new SystemDev { ForceRewardAdsUnavalaible = true, ReceiveAdRewards = false };
        Stage.Add(new Node().With(dev));
        Assert.False(App.IsRewardAdAvailable(Place));
        dev.ForceRewardAdsUnavalaible = false;
        Assert.True(App.IsRewardAdAvailable(Place));
        Device.IsOnline = false;
        Assert.False(App.IsRewardAdAvailable(Place));

        // The device is still offline, yet the callback is answered without an ad, with false as
        // in ReceiveAdRewards.
        Game.SkipRewardsAds = true;
        App.ShowRewardedAd(Place, _results.Add);

        Assert.Equal([false], _results);
        Assert.Empty(AdsShown);
    }

    /// <summary>
    /// An empty name stands for every place, disable overrules the list, and a null list forces
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"force_placements": [""]}""", true)]
    [InlineData("""{"force_placements": ["other", "here"]}""", true)]
    [InlineData("""{"force_placements": ["other"]}""", false)]
    [InlineData("""{"force_placements": [""], "disable": 1}""", false)]
    [InlineData("""{"force_placements": null}""", false)]
    public void TheConfigurationForcesARewardOfferByPlace(string offers, bool forced)
    {
        StartSdk($$$"""{"ads_settings": {"rovu_config": {{{offers}}} }}""");

        Assert.Equal(forced, QKManager.Instance.IsRiiForcedForPlacement("here"));
    }
}
