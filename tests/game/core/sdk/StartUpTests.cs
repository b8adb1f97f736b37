/*
 * Starts the SDK in several ways and checks what reaches the game: a doubled start, replaced or
 * unusable configurations, random garbage, a phone that answers from a thread of its own, and a
 * bridge that throws. Most tests start through StartSdk and push later configurations through
 * Deliver, which writes the text to a file, raises the native callback and steps two frames. Two
 * tests install the phone themselves, because they need a say in when, or on which thread, its
 * answers arrive. Failures show up in two places, the log behind Logged and the tracked exception
 * events.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using CsCheck;
using LunchPunch.Phone;

namespace LunchPunch.Tests.Core;

public sealed class StartUpTests : SdkRun
{
    /// <summary>
    /// Compared with Time.Frame right after every garbage start, so the frame count has to begin
    /// again for each sample.
    /// </summary>
    private const int FramesToStart = 2;

    [Fact]
    public void ASecondStartIsRefusedAndReportedOnceTheFirstIsDone()
    {
        var answers = new PumpedAnswers();
        DesktopPhone.Install(PhoneConfiguration.Default, answers, _ => false);
        List<string> events = [];
        // The listener belongs to the first start. The second init passes a configuration without
        // one, so events seen here also prove that it did not replace the first.
        QelKit.init(new QelKitConfig { eventTracked = (name, values) => events.Add($"{name} {values["extra1"]}") });
        QelKit.init(new QelKitConfig());
        QelKit.trackRewardedOffer("too early", "", QKEventLimit.Enabled);

        Step();
        answers.Pump();
        Step(2);

        Logged.TakeError("QelKit Initialize method has already been called.");
        Assert.True(QelKit.isInitialized);
        // The offer tracked before the start was done is missing from the list, and the complaint
        // about the second init comes only after the two start events.
        Assert.Equal(
            [
                $"vordle_engine {Host.Version}",
                "qk_version_vordle ",
                "qk_vordle_exception QelKit.init() method was called 2 times.",
            ],
            events);
    }

    [Fact]
    public void AnUpdateReplacesTheConfigurationButNotTheTuningAndABadOneChangesNothing()
    {
        StartSdk("""{"runtime": {"segment": 1}, "game_settings": {"BasePlayerHealth": 70}}""");
        // Copies the tuning into Balance now, so that the last assertion can tell this copy from
        // the live QelKit.gameConfig.
        Balance.RetrieveConfigVariables();
        int updates = 0;
        QKManager.Instance.Config.remoteConfigUpdated = () => updates++;

        // Three ways to fail: a text that begins with a blank, valid JSON of the wrong shape, and
        // a file that does not exist. The second leaves no tracked exception, hence two reports
        // for three attempts.
        Deliver(" {}");
        Deliver("""{"runtime": 5}""");
        Phone.Sdk.Callback.onRemoteConfigUpdated("../gone");
        Step(2);
        Assert.Equal((0, 1), (updates, QelKit.remoteConfig.runtime.segment));
        Assert.Equal(
            ["[RemoteConfigManager] No data:  {}", "[OnRemoteConfigUpdated] file not found ../gone"], ReportedErrors());

        // Null blocks count as a valid update and fall back to defaults: the segment goes from 1
        // to 0 and the health from 70 to 100, while Balance keeps its 70.
        Deliver("""{"runtime": null, "ads_settings": null, "game_settings": null}""");
        Assert.Equal((1, 0), (updates, QelKit.remoteConfig.runtime.segment));
        Assert.Equal((100, 70), (QelKit.gameConfig.BasePlayerHealth, Balance.Config.BasePlayerHealth));
    }

    [Fact]
    public void AConfigurationThatCannotBeStoredIsOneLineAndTheDefaultsPlay()
    {
        // The filter keeps the failure to files whose names begin with remote-config, so other
        // storage goes on working.
        DataFolder.Store = new FailingFiles(Files, failingOperation: 0, changesOf: name => name.StartsWith("remote-config"));

        StartSdk("""{"game_settings": {"BasePlayerHealth": 70}}""");
        Balance.RetrieveConfigVariables();

        // Reading Errors leaves the line in the log; TakeError below removes it.
        Assert.StartsWith("Could not deliver the configuration as remote-config.json", Assert.Single(Logged.Errors));
        Assert.Equal(100, Balance.Config.BasePlayerHealth);
        Logged.TakeError("Could not deliver the configuration");
    }

    /// <summary>
    /// Samples run on a single thread because QelKit, Balance and Connection are used through
    /// static members that parallel samples would share.
    /// </summary>
    [Fact]
    public void GarbageNeverThrowsOrDelaysTheStart() => GarbageConfigurations().Sample(
        text =>
        {
            Quit();
            StartSdk(text);
            Assert.Equal(FramesToStart, Time.Frame);

            Deliver(text);
            Balance.RetrieveConfigVariables();
            // A failed retrieval is the one error garbage may cause. Anything still in the log
            // makes FailOnErrors below fail.
            if (Logged.HasErrors && Logged.Errors[0].StartsWith("Error on remote config retrieval"))
                Logged.TakeError("Error on remote config retrieval");
            // Results are ignored from here on: these calls only have to survive whatever values
            // the garbage left behind.
            Balance.Config.GetLevelOverrideIndex(1);
            Balance.GetGemPriceWeapon(1);
            Connection.GetCurrentTime();
            QelKit.showBanner();
            QelKit.showInterstitial("place", null);
            Step(2);
            Assert.DoesNotContain(ReportedErrors(), error => error!.StartsWith("[RunOnMainThread"));
            Logged.FailOnErrors();
        },
        iter: 1000,
        threads: 1);

    [Fact]
    public void TheRealPhoneAnswersFromItsOwnThreadAndTheGameHearsOnTheMainOne()
    {
        using var answers = new AnswerThread();
        var configuration = PhoneConfiguration.Parse("""{"phone": {"gdpr_applies": true}}""", "");
        DesktopPhone.Install(configuration, answers, _ => false);
        HashSet<Thread> heardOn = [];
        QelKit.init(new QelKitConfig { eventTracked = (_, _) => heardOn.Add(Thread.CurrentThread) });
        // Stays null if the posted question never runs, which the final assertion would catch as
        // well as a false.
        bool? askedFromThere = null;
        answers.Post(() => askedFromThere = QelKit.isGdprApplicable());

        // The condition itself steps the game, so frames go on while the other thread answers. It
        // ends early on success and gives up after a minute.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                Step();
                return QelKit.isInitialized && DataFolder.Exists(AnalyticsFile.FileName);
            },
            TimeSpan.FromSeconds(60)));

        Assert.Equal([Thread.CurrentThread], heardOn);
        Assert.True(askedFromThere);
    }

    [Fact]
    public void ABrokenNativeHalfIsReportedOnceForEachCallAndStopsNothing()
    {
        StartSdk();
        Step();
        List<string> events = [];
        QKManager.Instance.Config.eventTracked = (name, _) => events.Add(name);
        // Swapped in only after a normal start, so that just the calls below meet the throwing
        // bridge.
        QelKitBridgeAndroid.Native = DispatchProxy.Create<IQelKitBridge, Broken>();

        QKMainThreadDispatcher.Post(() => throw new InvalidOperationException());
        QelKit.trackEvent("lunch");
        bool available = QelKit.isRewardedAvailable("place");
        Step(10);

        Logged.TakeError("[QKMainThreadDispatcher] Action error: ");
        Assert.False(available);
        // Tracked exceptions are events too, yet ten frames bring no third one: reporting a
        // failure does not set off further reports.
        Assert.Equal(["lunch", "qk_vordle_exception", "qk_vordle_exception"], events);
    }

    // Real keys with values of every type reach far deeper than random text does.
    private static Gen<string> GarbageConfigurations()
    {
        // These are raw JSON texts. A string field gets them wrapped once more, so {} arrives
        // there as the string "{}" and not as an object.
        string[] oddities =
            ["[]", "[null]", "{}", "[{}]", "\"\"", "\"null\"", "\"{\"", "-1", "1", "1e99", "0.5", "true"];
        var odd = Gen.Int[0, oddities.Length - 1].Select(index => oddities[index]);
        var phone = ValueOf(typeof(PhoneSettings)).Select(block => $"{{\"phone\":{block}}}");
        var whole = Gen.Frequency((9, ValueOf(typeof(RemoteConfig))), (1, phone));
        // Of ten texts, about eight are whole, one is cut off at half its length and one is a
        // random string.
        return Gen.Frequency((8, whole), (1, whole.Select(text => text[..(text.Length / 2)])), (1, Gen.String));

        // Generators are built eagerly through the whole type tree, so a settings type that
        // contained itself would recurse without end. Each primitive field gets an integer, even a
        // bool or a float.
        Gen<string> ValueOf(Type type) => Gen.Frequency((2, Gen.Const("null")), (1, odd), (6, type switch
        {
            { IsArray: true } =>
                ValueOf(type.GetElementType()!).Array[0, 2].Select(items => $"[{string.Join(',', items)}]"),
            { IsPrimitive: true } => Gen.Int.Select(number => JsonValue.Create(number).ToJsonString()),
            _ when type == typeof(string) => odd.Select(text => JsonValue.Create(text).ToJsonString()),
            _ => ObjectOf(type),
        }));

        // Picks one to four members independently, so a key can occur twice and other fields are
        // left out.
        Gen<string> ObjectOf(Type type) =>
            Gen.Frequency([.. type.GetFields().Select(WeightedMember)])
                .Array[1, 4]
                .Select(members => $"{{{string.Join(',', members)}}}");

        // Plain numbers are the bulk of the fields and the least likely to hurt.
        (int, IGen<string>) WeightedMember(FieldInfo field) => (
            field.FieldType.IsPrimitive ? 1 : 30,
            ValueOf(field.FieldType).Select(value => $"\"{field.Name}\":{value}"));
    }

    /// <summary>
    /// DispatchProxy.Create derives from this class at run time, so it must stay unsealed and keep
    /// a parameterless constructor.
    /// </summary>
    public class Broken : DispatchProxy
    {
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
            throw new NotSupportedException();
    }
}
