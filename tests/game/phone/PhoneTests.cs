/*
 * Tests the phone side of QelKit: ads, banner, stored choices, analytics files, opened addresses,
 * language and configuration. A test starts the SDK with StartSdk, calls QelKit as the game would,
 * and then looks at the phone's display, the callbacks or the data folder. Steps and runs in
 * between matter, because display and files are checked after frames have passed.
 */
using LunchPunch.Phone;

namespace LunchPunch.Tests.Phone;

public sealed class PhoneTests : GameRun
{
    /// <summary>
    /// Collects what the reward callback reports. xUnit creates a new instance for each test case,
    /// so it starts empty.
    /// </summary>
    private readonly List<bool> _results = [];

    /// <summary>
    /// The two times lie just either side of three seconds. Game time is stopped with a scale of 0,
    /// so only real time can earn the reward.
    /// </summary>
    [Theory]
    [InlineData(2.9f, false)]
    [InlineData(3.1f, true)]
    public void ARewardTakesThreeRealSecondsAndIsReportedOnce(float watched, bool rewarded)
    {
        StartSdk();
        Time.Scale = 0;
        QelKit.showRewarded("place", _results.Add);
        var ad = Ad!;
        Run(watched);
        Assert.True(Mixer.Shared.OutputVolume < 0.5f);

        // Leaving the ad does not report yet; the callback comes after Escape and some more time,
        // and then just once.
        this.Click(ad.LeaveButton);
        Assert.Empty(_results);
        PressKey(Key.Escape);
        Run(1);

        Assert.Equal([rewarded], _results);
        Assert.Equal(1, Mixer.Shared.OutputVolume);
    }

    [Fact]
    public void AnAdTakesAllInputFromTheRequestToTheCallback()
    {
        StartSdk();
        var game = new InputCounter();
        // The image is a ray target, so taps would reach the counter if the ad let them through.
        Stage.Add(Canvas.Create("Game").With(new Image { IsRayTarget = true }, game));
        Step();

        QelKit.showRewarded("place", _results.Add);
        Tap(Screen.Center);
        PressKey(Key.Escape);
        Tap(Screen.Center);

        Assert.Equal([false], _results);
        Assert.Equal(0, game.Seen);
        Tap(Screen.Center);
        PressKey(Key.Escape);
        // The tap counts twice, once as a click and once as a pointer press, and Escape counts
        // once, which makes 3.
        Assert.Equal(3, game.Seen);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("{}", true)]
    [InlineData("""{"phone": {"banner_available": false}}""", false)]
    public void TheBannerIsDrawnOnlyWhenEnabled(string? configuration, bool drawn)
    {
        // A request made before the SDK starts is dropped, so the banner must still be hidden
        // after the start.
        QelKit.showBanner();
        StartSdk(configuration);
        Step();
        Assert.False(Phone.Display.IsBannerShown);

        QelKit.showBanner();
        Step();
        Assert.Equal((drawn, drawn), (Phone.Display.IsBannerShown, QelKit.GetBackgroundBannerSize() > 0));

        QelKit.hideBanner();
        Step();
        Assert.False(Phone.Display.IsBannerShown);
    }

    [Fact]
    public void TheRatePromptAndAWithdrawnConsentOutliveACrash()
    {
        StartSdk();
        Assert.False(QelKit.IsRateAppPopupShown());
        QelKit.showCustomRateAppPopup(0);
        QelKit.revokeGdprConsent();
        Step();
        // Clears the earlier events, so that an empty list after the restart shows the withdrawn
        // consent was remembered.
        Tracked.Clear();

        Restart(killed: true);
        Step();

        Assert.True(QelKit.IsRateAppPopupShown());
        Assert.Empty(Tracked);
    }

    [Fact]
    public void TheAnalyticsFilesStayBoundedAndKeepTheNewest()
    {
        StartSdk();
        // Writes over 1,000,000 characters in total, to push the log past its limit.
        for (int i = 0; i < 100; i++)
            QelKit.trackEvent($"lunch_{i}", new string('x', 10_000));
        Step(2);

        long size = DataFolder.SizeOf(AnalyticsFile.FileName) + DataFolder.SizeOf(AnalyticsFile.OlderFileName);
        // Two files of about full size remain at most; the extra 0.1 leaves room for the event
        // that goes over the limit.
        Assert.InRange(size, AnalyticsFile.FullSize, 2.1 * AnalyticsFile.FullSize);
        // TrimEnd removes the final line break, without which the last element would be an empty
        // string.
        Assert.Contains("\"lunch_99\"", DataFolder.ReadText(AnalyticsFile.FileName).TrimEnd().Split('\n')[^1]);
    }

    [Theory]
    [InlineData("HTTPS://example.org/a b;$(x)", "https://example.org/a%20b;$(x)", false)]
    [InlineData("market://details?id=games.lunchpunch", null, true)]
    [InlineData("file:///etc/passwd", null, false)]
    [InlineData("/usr/bin/id", null, false)]
    [InlineData("javascript:alert(1)", null, false)]
    [InlineData("--help", null, false)]
    public void OnlyWebAndStorePagesOpen(string address, string? browsed, bool noticed)
    {
        StartSdk();

        // The result is true for a page that was browsed and for a store address, which only puts
        // a notice on the display. The scheme is matched regardless of case, and the space becomes
        // %20.
        Assert.Equal(browsed is not null || noticed, Device.OpenUrl(address));

        Assert.Equal(browsed, PagesBrowsed.SingleOrDefault()?.AbsoluteUri);
        Assert.Equal(noticed, Phone.Display.Overlay is not null);
        PressKey(Key.Escape);
        Assert.Null(Phone.Display.Overlay);
    }

    // The text tables are named by two letters, so a regional name would find none.
    [Theory]
    [InlineData("de-AT", "de,en")]
    [InlineData("en-GB", "en")]
    [InlineData("", "en")]
    public void TheSystemsLanguageComesFirstAndThenEnglish(string locale, string languages)
    {
        StartSdk();
        // The culture is put back on dispose. "de-AT" is cut to "de" with "en" behind it, while
        // "en-GB" yields "en" just once.
        using var culture = new CultureScope(locale);

        Assert.Equal(languages, string.Join(',', Phone.Sdk.getPrioritizedLanguages()));
    }

    [Fact]
    public void EveryReadyConfigurationIsWellFormedAndKeepsTheDevicesClock()
    {
        // Goes through the folder, so a newly added configuration is checked as well. Its
        // timestamp has to be 0.
        foreach (string path in Directory.GetFiles(PhoneConfiguration.ShippedPath(""), "*.json"))
            Assert.Equal(0, PhoneConfiguration.Parse(File.ReadAllText(path), path).Remote.runtime.timestamp);
        StartSdk(ShippedConfiguration("swap-mode.json"));

        Assert.Empty(Logged.Warnings);
        Assert.Equal(1, QelKit.gameConfig.IsMatchThree);
    }

    /// <summary>
    /// Watches input by both routes, the click event and polling in each frame, so that blocking
    /// just one of them would be noticed.
    /// </summary>
    private sealed class InputCounter : Component, IClickHandler
    {
        public int Seen { get; private set; }

        public void OnPointerClick(PointerEvent pointer) => Seen++;

        protected override void OnUpdate() => Seen += Pointer.WentDown || Keyboard.WentDown(Key.Escape) ? 1 : 0;
    }
}
