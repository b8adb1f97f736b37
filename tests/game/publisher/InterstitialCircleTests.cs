/*
 * Tests the circle that counts down before an interstitial ad, including its timing, its callbacks
 * and the events it tracks. Start registers the circle's layout and sets the publisher's delay,
 * then each test asks for an ad through showInterstitialWithPopup. The close callback increases
 * _closed, which shows that a request is answered even when no ad appears.
 */
namespace LunchPunch.Tests.Publisher;

public sealed class InterstitialCircleTests : GameRun
{
    private int _closed;

    [Fact]
    public void TheCircleCountsRealSecondsAndThenShowsTheAd()
    {
        Start(delay: 5);
        Time.Scale = 0;
        Assert.True(QelKit.showInterstitialWithPopup("next", 3, null, () => _closed++));
        var circle = QelKitInterstitialCirclePopup.GetInstance()!;
        Run(1.5f);
        // The requested 3 seconds win over the delay of 5. After 1.5 seconds half the ring is
        // filled, and the remaining 1.5 is rounded up to "2".
        Assert.Equal(("2", 0.5f), (circle.timerText!.Value, circle.progressBar!.Fill), new Near());

        // A second request during the countdown is called back at once and leaves the first
        // running; only "next" gets its ad.
        Assert.True(QelKit.showInterstitialWithPopup("other", 3, null, () => _closed++));
        Assert.Equal(1, _closed);
        Run(2);

        Assert.False(circle.Node.ActiveSelf);
        Assert.Equal(["next"], AdsShown);
        SkipAd();
        Assert.Equal(2, _closed);
        Assert.Equal(
            ["qk_interstitial_popup_show 3 next", "qk_interstitial_popup_skip 0 other next", "qk_interstitial_popup_hide 0 next"],
            CircleEvents());
    }

    /// <summary>
    /// A countdown of 0 falls back to the configured delay. With 3, the circle is still up at about
    /// 2.9 seconds and gone at about 3.1.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    public void WithoutACountdownThePublishersDelayCounts(int delay, float seconds)
    {
        Start(delay);
        QelKit.showInterstitialWithPopup("next", 0, null, () => _closed++);
        var circle = QelKitInterstitialCirclePopup.GetInstance()!;
        Step();
        // With a delay of 0 the fill could become 0 divided by 0, which is NaN.
        Assert.False(float.IsNaN(circle.progressBar!.Fill));

        Run(seconds - 0.1f);
        Assert.Equal(seconds > 0, circle.isShowing);
        Run(0.2f);
        Assert.False(circle.isShowing);
        // The event reports the 0 that was passed in, not the delay used instead.
        Assert.Equal("qk_interstitial_popup_show 0 next", CircleEvents()[0]);
    }

    [Fact]
    public void AnAdThatIsGoneByTheEndStillCallsBack()
    {
        Start(delay: 1);
        QelKit.showInterstitialWithPopup("next", 1, null, () => _closed++);
        // The ad is withdrawn after the countdown has begun, so its end finds nothing to show.
        Phone.Sdk.Settings.interstitial_available = false;
        Run(1.5f);

        Assert.Empty(AdsShown);
        Assert.Equal(1, _closed);
    }

    private void Start(int delay)
    {
        Resources.Register(QelKitAssets.ResourceName, () => new QelKitAssets { InterstitialCircleTemplate = InterstitialCircleLayout.Build });
        // Three dollar signs make three braces mark the inserted value, so the JSON's own braces
        // stay plain text.
        StartSdk($$$"""{"ads_settings": {"qk_interstitial_popup_enabled": 1, "qk_interstitial_popup_delay": {{{delay}}}}}""");
    }

    private List<string> CircleEvents() =>
    [
        .. Tracked.Where(tracked => tracked.Name.StartsWith("qk_interstitial_popup"))
            .Select(tracked => $"{tracked.Name} {tracked["param2"]} {tracked["extra1"]} {tracked["extra2"]}".Trim()),
    ];

    /// <summary>
    /// Frames do not end exactly at 1.5 seconds, so the fill may differ by up to 0.05 while the
    /// text must match exactly.
    /// </summary>
    private sealed class Near : IEqualityComparer<(string, float)>
    {
        public bool Equals((string, float) x, (string, float) y) => x.Item1 == y.Item1 && MathF.Abs(x.Item2 - y.Item2) < 0.05f;

        public int GetHashCode((string, float) obj) => obj.Item1.GetHashCode();
    }
}
