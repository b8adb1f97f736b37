/*
 * Checks how a scene comes to life: Ignition publishes the references, picks one manager and
 * drives it, while other tests cover field checks, pointer reports and the tagged log. The scene
 * tests and the pointer test share one list, _calls, to which the small nested classes add a word
 * per call, so a single comparison proves both what ran and in which order. Work done on waking
 * happens within Stage.Add, and a Step is needed only for start and update.
 */
namespace LunchPunch.Tests.Core;

public sealed class SceneStartTests : GameRun
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ReferencesArePublishedBeforeTheManagerRunsAndTheAppIsSetUpOnce()
    {
        var named = new Manager("named", _calls);
        // An active manager that is not the override. None of its calls may appear in the list.
        Stage.Add(new Node().With(new Manager("other", _calls)));
        var ignition = new Ignition { ManagerOverride = named, Referencer = new References(_calls) };
        Stage.Add(new Node().With(ignition, named));
        Step();
        Assert.Equal(["references", "named.awake", "named.start", "named.update"], _calls);

        Stage.Add(new Node().With(new Ignition { ManagerOverride = named }));
        // The second Ignition finds the app already set up, so the line is logged once for both.
        Assert.Single(Logged.Infos, "<i>App initialized</i>");
    }

    [Fact]
    public void OfSeveralActiveManagersTheFirstRunsAndOneErrorIsLogged()
    {
        // Hidden and added first, so it would be the one to run if inactive managers counted.
        Stage.Add(new Node().With(new Manager("hidden", _calls)).Hidden());
        Stage.Add(new Node().With(new Manager("a", _calls), new Manager("b", _calls), new Manager("c", _calls)));
        Stage.Add(new Node().With(new Ignition()));
        Assert.Equal(["a.awake"], _calls);
        // Three active managers still make one error, not one for each extra manager.
        Assert.Equal(1, Logged.TakeError("multiple active"));
    }

    [Fact]
    public void EmptyAndDestroyedConstructionFieldsAreReportedAndNoOthers()
    {
        var dead = new Node();
        dead.DestroyNow();
        Stage.Add(new Node("Thing").With(new Wired { Dead = dead, Set = new Node() }));
        // A destroyed node counts as empty just like null. Set is filled, and the other two empty
        // fields lie outside the Construction header, so they are not reported.
        Assert.Equal(
            ["Dead is not assigned in Thing", "Follower is not assigned in Thing"],
            Logged.Errors.Select(EngineLog.WithoutTags));
        Logged.TakeError("not assigned");
    }

    [Fact]
    public void TheUIShieldsAWorldObjectFromAllButTheRelease()
    {
        Stage.Add(new Node { Position = new(0, 0, -10) }.With(new Camera()));
        Stage.Add(new Node().With(new PickSphere(1), new Reporter
        {
            MouseDownReport = () => _calls.Add("down"),
            MouseUpReport = () => _calls.Add("up"),
            MouseExitReport = () => _calls.Add("exit"),
        }));
        Tap(Screen.Center);
        Stage.Add(Canvas.Create("Panel").With(new Image { IsRayTarget = true }));
        Tap(Screen.Center);
        // Both taps hit the same point. With the panel in front, the second adds no down, yet the
        // object still hears the release, so an object must cope with an up that had no down.
        Assert.Equal(["down", "up", "exit", "up"], _calls);
    }

    [Theory]
    [InlineData(0, false, false, false)]
    [InlineData(2, false, false, false)]
    [InlineData(1, false, false, true)]
    [InlineData(0, true, false, true)]
    [InlineData(0, false, true, true)]
    public void TheTaggedLogIsGated(int enableDebug, bool developmentBuild, bool developerBlock, bool writes)
    {
        (Balance.Config.EnableDebug, Host.IsDevelopmentBuild) = (enableDebug, developmentBuild);
        DeveloperSettings.Current = developerBlock ? new DeveloperSettings() : null;
        // Braces must come through untouched, so the message is not used as a format string, and a
        // null message leaves just the tags.
        Log.Ad("{1}");
        Log.Combat("abc");
        Log.FileOp(null);
        Assert.Equal(writes ? ["[game][ad]{1}", "[combat]abc", "[game][file]"] : [], Logged.Infos);
    }

    // A world object that tells each of the pointer's dealings with it, as the board's cells and the vault's chests take them.
    private sealed class Reporter : NonUIObject
    {
        public required Action MouseDownReport { get; init; }

        public required Action MouseUpReport { get; init; }

        public required Action MouseExitReport { get; init; }

        protected override void MouseDown() => MouseDownReport();

        protected override void MouseUp() => MouseUpReport();

        protected override void MouseExit() => MouseExitReport();
    }

    private sealed class Manager(string name, List<string> calls) : SceneManager
    {
        public override void FirstAwake() => calls.Add(name + ".awake");

        public override void FirstStart() => calls.Add(name + ".start");

        public override void FirstUpdate() => calls.Add(name + ".update");
    }

    private sealed class References(List<string> calls) : Referencer
    {
        public override void Init() => calls.Add("references");
    }

    public class WiredBase : Managed
    {
        /// <summary>
        /// Has to stay above the header, because a header covers the fields that follow it.
        /// </summary>
        public Node? BeforeAnyHeader;

        [Header("Construction")]
        public Node? Dead;
    }

    public sealed class Wired : WiredBase
    {
        /// <summary>
        /// Has no header of its own: the one from the base class still applies here, until Looks
        /// begins a new group.
        /// </summary>
        public Node? Follower;
        public Node? Set;

        [Header("Looks")]
        public Node? Optional;
    }
}
