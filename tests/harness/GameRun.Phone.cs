using LunchPunch.Phone;

namespace LunchPunch.Harness;

public partial class GameRun
{
    private PumpedAnswers _answers = new();
    private DesktopPhone? _phone;

    public DesktopPhone Phone => _phone ?? throw new PlayFailure("Nothing has been started.");

    /// <summary>The analytics events so far. Each reaches the phone in the frame after it was tracked.</summary>
    public List<TrackedEvent> Tracked { get; } = [];

    /// <summary>The places of the full-screen ads so far.</summary>
    public List<string> AdsShown { get; } = [];

    public List<Uri> PagesBrowsed { get; } = [];

    /// <summary>The ad on the screen, if there is one.</summary>
    public AdBreak? Ad => _phone?.Display.Ad;

    /// <summary>The text of one of the ready configurations, such as "swap-mode.json".</summary>
    public static string ShippedConfiguration(string fileName) =>
        File.ReadAllText(PhoneConfiguration.ShippedPath(fileName));

    public override void StepBy(float realSeconds)
    {
        _answers.Pump();
        base.StepBy(realSeconds);
    }

    /// <summary>Waits for an ad, watches it to its end, closes it, and waits for the game to be told.</summary>
    public void FinishAd() => CloseAd(ad => ad.FinishButton);

    /// <summary>As <see cref="FinishAd"/>, but leaves at once and so earns nothing.</summary>
    public void SkipAd() => CloseAd(ad => ad.LeaveButton);

    private void CloseAd(Func<AdBreak, Node> button)
    {
        RunUntil(() => Ad is not null);
        var ad = Ad!;
        RunUntil(() => UiClicks.ReachablePoint(button(ad)) is not null);
        this.Click(button(ad));
        RunUntil(() => !ad.IsAlive());
    }

    private void InstallPhone(string? configuration)
    {
        var parsed = configuration is null
            ? PhoneConfiguration.Default
            : PhoneConfiguration.Parse(configuration, "The configuration");
        _phone = DesktopPhone.Install(parsed, _answers, Browse);
        _phone.Analytics.Recorded += (name, values) => Tracked.Add(new TrackedEvent(name, values));
        _phone.Display.AdOpened += ad => AdsShown.Add(ad.Place);
    }

    private bool Browse(Uri page)
    {
        PagesBrowsed.Add(page);
        return true;
    }
}
