/*
 * Signs in through a simulated phone whose sign_in setting picks the answer, and checks the
 * tracked events, error codes and overlay. StartSignIn runs the first-scene hook, which makes a
 * silent request of its own before a test adds others. Time moves only through Run or RunUntil, so
 * a test decides whether an answer, a click or the time-out comes first. Two tests boot the whole
 * game instead, to cover the configurations it comes with.
 */
using System.Text.Json.Nodes;

namespace LunchPunch.Tests.Publisher;

public sealed class SignInTests : GameRun
{
    private readonly List<PlatformAuthResult> _results = [];

    /// <summary>
    /// Expected entries read as name, param1, extra1 and extra2. A successful sign-in has param1 =
    /// 1 when silent, and 0 when the player was asked, as in the late-answer test.
    /// </summary>
    public static TheoryData<string, string, string[]> Answers => new()
    {
        { "silent", """{"enabled":1}""", ["pauth_started 0", "pauth_success 1 g07531902468 g07531902468"] },
        // Asking for the player is not allowed, so the plug-in answers at once and shows nothing.
        { "player", """{"enabled":1}""", ["pauth_started 0", "pauth_failed 0 silent_only"] },
        { "fails", "{}", ["pauth_started 0", "pauth_failed 8 error The sign-in service is unavailable."] },
        { "throws", "{}", ["pauth_started 0", "pauth_failed -100 error System.InvalidOperationException: The sign-in service has stopped."] },
        { "never", """{"timeout":2}""", ["pauth_started 0", "pauth_timeout 0"] },
        { "silent", """{"enabled":0}""", ["pauth_disabled 0"] },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void EachAnswerOfThePlugInIsReportedOnceAndTheRunnerGoes(string answer, string remote, string[] expected)
    {
        StartSignIn(answer, remote);
        Run(3);

        // An exception's text can span several lines, so just the first line of each event is
        // compared.
        Assert.Equal(expected, SignInEvents().Select(text => text.Split('\n')[0]));
        Assert.Null(Stage.Find<QelAuthRoutineRunner>());
        Assert.Null(Phone.Display.Overlay);
        if (answer == "throws")
            Logged.TakeError("Error calling authenticate");
        Logged.FailOnErrors();
    }

    [Fact]
    public void TheShippedGameSignsInSilentlyAfterItsFirstScene()
    {
        Boot();
        // Nothing is clicked before this wait, so the sign-in cannot have depended on the player.
        RunUntil(() => QelAuthManager.IsAuthenticated);

        Assert.Equal((PlatformAuthType.Silent, "Desk Player"), (QelAuthManager.LastAuthType, QelAuthManager.DisplayName));
    }

    [Fact]
    public void TheDemonstrationAsksThePlayerAndOffersTheAccount()
    {
        BootToHome(SaveAt(3), ShippedConfiguration("publisher-demo.json"));
        RunUntil(() => Phone.Display.Overlay is not null);
        this.Click(Phone.Display.Overlay!.Node.FindNamed("signin_accept")!);
        RunUntil(() => QelAuthManager.IsAuthenticated);

        Assert.Equal(PlatformAuthType.Interactive, QelAuthManager.LastAuthType);
        Assert.Equal(1, QelKit.remoteConfig.runtime.qel_auth);
        Assert.Empty(Logged.Warnings);
    }

    [Fact]
    public void AnAnswerAfterTheTimeOutStillSignsThePlayerIn()
    {
        StartSignIn("player", """{"interactive_enabled":1,"timeout":1}""");
        Run(2);
        // The one-second time-out falls within the two seconds run, yet the overlay stays up,
        // which makes the late click below possible.
        Assert.Equal(["pauth_started 0", "pauth_ui_required 0", "pauth_timeout 0"], SignInEvents());
        Assert.False(QelAuthManager.IsAuthenticated);

        this.Click(Phone.Display.Overlay!.Node.FindNamed("signin_accept")!);
        Run(0.2f);

        Assert.Equal("pauth_success 0 g07531902468 g07531902468", SignInEvents()[^1]);
        Assert.Equal(PlatformAuthType.Interactive, QelAuthManager.LastAuthType);
    }

    [Fact]
    public void ASecondRequestIsTurnedAwayAndACallbackMaySignInAgain()
    {
        // The hook's silent request fails at once under this answer, so it is over before the next
        // request and cannot cause the in-progress refusal.
        StartSignIn("player", "{}");
        QelAuthManager.Authenticate(
            result =>
            {
                _results.Add(result);
                // Asking again from inside the callback works only if the finished request is
                // cleared before its callback runs; otherwise this would add another -50.
                QelAuthManager.Authenticate(_results.Add, allowInteractive: true);
            },
            allowInteractive: true);
        // The refusal arrives without a frame being run, and the interactive request stays
        // pending.
        QelAuthManager.Authenticate(_results.Add, allowInteractive: false);
        Assert.Equal(QelAuthManager.InProgressCode, _results.Single().ErrorCode);

        PressKey(Key.Escape);
        Run(0.2f);
        this.Click(Phone.Display.Overlay!.Node.FindNamed("signin_accept")!);
        Run(0.2f);

        // -50 is the refused second request, -2 the first one ended by Escape, and 0 the one its
        // callback started, accepted by the click.
        Assert.Equal([(false, -50), (false, -2), (true, 0)], _results.Select(result => (result.Success, result.ErrorCode)));
    }

    [Fact]
    public void WithoutAnActivityThePlugInIsNeverCalled()
    {
        StartSignIn("player", "{}");
        // Cleared after StartSignIn, so that only the request below meets the missing activity.
        AndroidJava.CurrentActivity = null;

        QelAuthManager.Authenticate(_results.Add, allowInteractive: true);

        Assert.Equal(GPGSBridge.NoActivityCode, _results.Single().ErrorCode);
        Assert.Null(Phone.Display.Overlay);
        Logged.TakeError("current activity is null");
    }

    private void StartSignIn(string answer, string remote)
    {
        Resources.Register(QelAuthSettings.ResourceName, () => new QelAuthSettings { _enableAndroid = true });
        // The remote settings go in as a string holding JSON, not as a nested object.
        var configuration = new JsonObject
        {
            ["phone"] = new JsonObject { ["sign_in"] = answer },
            ["game_settings"] = new JsonObject { ["qelAuthConfig"] = remote },
        };
        StartSdk(configuration.ToJsonString());
        MainThreadDispatcher.Initialize();
        QelAuthAutoInit.OnFirstSceneLoaded(isFirstScene: true);
    }

    private List<string> SignInEvents() =>
    [
        .. Tracked.Where(tracked => tracked.Name.StartsWith("pauth_"))
            .Select(tracked => $"{tracked.Name} {tracked["param1"]} {tracked["extra1"]} {tracked["extra2"]}".Trim()),
    ];
}
