/*
 * Plays through the reward offer that takes the place of an interstitial, from the request to the
 * callback. Most tests start the SDK with a forced placement, call OfferAtTheNextBreak, press a
 * button of the popup or let its time run out, and then finish or skip the ad that follows. They
 * check three things together: which ads were shown, how often the caller's callback ran, counted
 * in _closed, and whether the game's time stands still or runs. Others send messages through the
 * native callback directly, to cover notices, the icon form, layout texts and rewards that cannot
 * be read.
 */
namespace LunchPunch.Tests.Publisher;

/// <summary>The reward offered in place of an interstitial, through the phone's native half.</summary>
public sealed class RewardOfferTests : GameRun
{
    private const string Forced = """{"ads_settings": {"rovu_config": {"force_placements": ["next"]}}}""";

    /// <summary>
    /// Counts the callbacks of interstitial requests, so that a callback run twice shows up as well
    /// as one that is missing.
    /// </summary>
    private int _closed;

    private static QelKitRiiPopup Popup => QelKitRiiPopup.GetInstance();

    [Fact]
    public void ClaimingPlaysTheRewardedAdAnnouncesTheRewardAndCallsBackOnce()
    {
        StartSdk(Forced);
        OfferAtTheNextBreak();

        Assert.True(Popup.popupRoot!.ActiveSelf);
        Assert.Equal(0, Time.Scale);
        Assert.Equal("+100", Shown("Amount"));
        // A second request during the offer is refused and its callback dropped; had it run, the
        // count below would be 2.
        Assert.False(QKManager.Instance.ShowInterstitial("next", () => _closed++));

        this.Click(Popup.popupRoot.FindNamed("Claim")!);
        // The pause ends with the click, before the ad has played.
        Assert.Equal(1, Time.Scale);
        FinishAd();
        Step(2);

        Assert.Equal(["next"], AdsShown);
        Assert.Equal(1, _closed);
        var notice = QelKitRiiNotification.GetInstance();
        Assert.True(notice.root!.ActiveSelf);
        Assert.Equal("100 coins are yours", notice.root.FindNamed("Reward")!.Get<Text>()!.Value);
        Run(QelKitRiiNotification.DefaultDuration + 0.1f);
        Assert.False(notice.root.ActiveSelf);
    }

    [Fact]
    public void TheBreakAfterAWonLevelOffersTheRewardAndTheGameGoesOnAfterIt()
    {
        // The placement forced here has to be the one that the game asks for after a win, or a
        // plain interstitial would come instead of the offer.
        BootToHome(SaveAt(3), """{"ads_settings": {"rovu_config": {"force_placements": ["ad_interstitial_next_level"]}}}""");
        StartLevel();
        Flow.WinInstantly();
        var won = (DialogGameWon)Dialogs.DialogGameWon;
        AwaitShown(won);
        // The dialog can be shown before a click reaches this text, so the test waits until some
        // point of it can be hit.
        RunUntil(() => UiClicks.ReachablePoint(won.NoThanksText.Node) is not null);
        this.Click(won.NoThanksText.Node);
        RunUntil(() => QelKitRiiPopup.IsShowing);
        Assert.Equal(0, Time.Scale);

        this.Click(Popup.popupRoot!.FindNamed("Claim")!);
        FinishAd();
        AwaitHome();

        Assert.Equal([QelKitApp.AD_INTERSTITIAL_NEXT_LEVEL], AdsShown);
        Assert.Equal(1, Time.Scale);
        // Starting another level proves that the flow was not left waiting for the offer.
        StartLevel();
    }

    [Fact]
    public void ARequestRefusedWhileTheOffersAdPlaysLeavesThatAdsCallback()
    {
        StartSdk(Forced);
        OfferAtTheNextBreak();
        this.Click(Popup.popupRoot!.FindNamed("Claim")!);
        RunUntil(() => Ad is not null);

        // Adds 10 rather than 1, so that a total of 1 can come from the first request alone.
        Assert.False(QKManager.Instance.ShowInterstitial("next", () => _closed += 10));
        FinishAd();
        Assert.Equal(1, _closed);
    }

    [Fact]
    public void TurningDownAnOfferForAnInterstitialPlaysOneAdAndEndsIt()
    {
        StartSdk(Forced);
        OfferAtTheNextBreak();

        this.Click(Popup.popupRoot!.FindNamed("Skip")!);
        Assert.False(QelKitRiiPopup.IsShowing);
        SkipAd();
        Step(2);

        Assert.Equal(["next"], AdsShown);
        Assert.Equal((1, 1f), (_closed, Time.Scale));
        // Skipping the single ad must leave none behind, neither a rewarded one nor a second
        // interstitial.
        Assert.Null(Ad);
    }

    [Fact]
    public void TheCountdownRunsInRealTimeAndEndsInTheInterstitial()
    {
        StartSdk(Forced);
        Phone.Sdk.Settings.rii_seconds = 3;
        OfferAtTheNextBreak();
        var timer = Popup.popupRoot!.FindNamed("Timer")!.Get<CustomizableTimer>()!;

        // The game's time stands still during the offer, so the countdown cannot depend on it.
        // After 1.2 of 3 seconds 1.8 are left: the text rounds up to 2s, and the line is filled to
        // 1.8 / 3 = 0.6, with a tolerance for whole frames.
        Run(1.2f);
        Assert.Equal("Offer ends in 2s", timer.targetText!.Value);
        Assert.Equal(0.6f, timer.targetLine!.Fill, 0.05f);
        Run(2);

        Assert.False(QelKitRiiPopup.IsShowing);
        SkipAd();
        Assert.Equal(["next"], AdsShown);
        Assert.Equal(1, _closed);
    }

    [Fact]
    public void AnOfferOfNoTimeClosesOnTheFirstFrameThatCounts()
    {
        StartSdk(Forced);
        Phone.Sdk.Settings.rii_seconds = 0;
        QelKit.showInterstitial("next", null);
        RunUntil(() => QelKitRiiPopup.IsShowing);
        // With no seconds to count, a single frame after the opening has to close the offer and
        // lift the pause.
        Step();

        Assert.False(QelKitRiiPopup.IsShowing);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AnOfferOutsideAnInterstitialStartsAsTheIconAndExpands()
    {
        // No placement is forced here, so the offer opens as the small icon, which does not pause
        // the game.
        StartSdk();
        Assert.True(QelKit.showInterstitialOrRewarded("any", 5, state => States.Add(state), () => _closed++));
        RunUntil(() => QelKitRiiPopup.IsShowing);
        Assert.True(Popup.iconRoot!.ActiveSelf);
        Assert.Equal(1, Time.Scale);

        this.Click(Popup.iconRoot.FindNamed("Open")!);
        Assert.True(Popup.popupRoot!.ActiveSelf);
        Assert.Equal(0, Time.Scale);

        // A click beside the popup's content shrinks it back to the icon instead of ending the
        // offer, and the game runs on.
        this.Click(Popup.popupRoot.FindNamed("Background")!);
        Assert.True(Popup.iconRoot.ActiveSelf);
        Assert.Equal(1, Time.Scale);
        Assert.Equal([QKRiiPopupState.Minified, QKRiiPopupState.Full, QKRiiPopupState.Minified], States);
    }

    [Fact]
    public void ASkipNoticeClosesTheOfferAndCallsBackAtOnce()
    {
        StartSdk(Forced);
        OfferAtTheNextBreak();

        // Nothing is clicked and no ad is finished, so the native side's skip message alone must
        // close the offer and run the callback.
        Phone.Sdk.Callback.onRewardInsteadInterstitialUiStart((int)QKRiiUiState.SkipNotification, 0, "", false);
        Step(2);

        Assert.False(QelKitRiiPopup.IsShowing);
        Assert.Equal(1, Time.Scale);
        Assert.Equal(1, _closed);
        Assert.True(QelKitRiiNotification.GetSkipInstance().root!.ActiveSelf);
    }

    [Fact]
    public void TheWordsOfTheLayoutOutlastTheFirstShowingOfTheirView()
    {
        // The layout is JSON inside a JSON string, hence the escaped quotes. Its
        // pause_game_when_popup_full of 0 is why the time scale stays 1 while the popup is open.
        StartSdk("""
            {"ads_settings": {"rovu_config": {"force_placements": ["next"]}},
             "game_settings": {"rii_config_ui":
               "{\"pause_game_when_popup_full\": 0, \"popup\": {\"rows\": [{\"id\": \"Row[0]\", \"blocks\": [{\"id\": \"Title[0]\", \"text\": {\"text\": \"BIG DEAL\"}}]}]}}"}}
            """);
        QelKit.showInterstitial("next", null);
        RunUntil(() => QelKitRiiPopup.IsShowing);
        // One more frame is run after the opening, so that words put back by the view's first
        // showing would be noticed.
        Step();

        Assert.Equal("BIG DEAL", Popup.popupRoot!.FindNamed("Title")!.Get<CustomizableText>()!.targetText!.Value);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AGrantedEndToAdsTakesTheInPlayAdAwayAndIsAnnounced()
    {
        StartSdk();
        Phone.Sdk.showInPlay(300, 300, 200, 200);
        // The duration is in seconds: 600 of them are announced as 10 minutes.
        Phone.Sdk.Callback.onRewardInsteadInterstitialReceived("""{"type": 4, "duration": 600}""");
        Step(2);

        Assert.Null(Phone.Sdk.InPlayArea);
        Assert.Equal("No ads for 10 minutes", QelKitRiiNotification.GetInstance().root!.FindNamed("Reward")!.Get<Text>()!.Value);
    }

    [Fact]
    public void ARewardOfNullIsAParseFailure()
    {
        StartSdk();
        var sdk = Phone.Sdk.Callback;
        // The text null is valid JSON that yields no record, so it has to be caught apart from
        // syntax errors. The offer still opens, with a general text for its amount, but no notice
        // appears for a reward that is unknown.
        sdk.onRewardInsteadInterstitialUiStart((int)QKRiiUiState.Full, 5, "null", false);
        sdk.onRewardInsteadInterstitialReceived("null");
        Step(2);

        Assert.True(QelKitRiiPopup.IsShowing);
        Assert.Equal("A surprise!", Shown("Amount"));
        Assert.Equal(
            ["Failed to parse RII UI reward data.", "Failed to parse RII reward data."],
            Tracked.Where(tracked => tracked.Name == "qk_rii_error").Select(tracked => tracked["extra1"]));
        Assert.False(QelKitRiiNotification.GetInstance().root!.ActiveSelf);
    }

    private List<QKRiiPopupState> States { get; } = [];

    /// <summary>Asks for the forced placement's interstitial, which the reward offer stands in for.</summary>
    private void OfferAtTheNextBreak()
    {
        // The offer need not be up when the request returns, so frames are run until it shows.
        QelKit.showInterstitial("next", () => _closed++);
        RunUntil(() => QelKitRiiPopup.IsShowing);
    }

    private static string Shown(string name) => Popup.popupRoot!.FindNamed(name)!.Get<Text>()!.Value;
}
