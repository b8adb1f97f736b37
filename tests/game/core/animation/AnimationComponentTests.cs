/*
 * Plays short clips, tweens, particles and messages through the animation components and checks
 * what is left after a given stretch of game time. A test puts nodes on Stage, which starts their
 * components, then moves the clock with Step (frames) or Run (seconds) and reads the state.
 * Several asserts follow a call with no step between, so they also demand that the call acts at
 * once. The nested Bell and Still are the smallest receiver and motion that the tests can work
 * with.
 */
using EventType = LunchPunch.Core.AnimationEventsManager.Event.Type;

namespace LunchPunch.Tests.Core;

public sealed class AnimationComponentTests : GameRun
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so this player is shared within a test but
    /// carries no state into the next one.
    /// </summary>
    private readonly ClipPlayer _clips = new(new Clip("Show").Lasting(0.1f));

    [Fact]
    public void AControllerKeepsItsCallbackForLaterPlays()
    {
        int completions = 0;
        var controller = Stage.Add(new Node().With(_clips)).Add(new AnimationController { Animation = _clips });
        controller.Play("Show", () => completions++);
        // Three frames must take less than the clip's 0.1 seconds, or the callback would already
        // have come and the zero below would fail.
        Step(3);
        Assert.Equal(0, completions);
        Run(0.5f);
        // Neither a clip name nor a callback is passed here, so the second completion can only
        // come from what the first Play left in the controller.
        controller.Play();
        Run(0.5f);
        Assert.Equal(2, completions);
    }

    [Fact]
    public void AnEventTablePlaysAndStopsClipsAndWarnsOfBadEntries()
    {
        var table = Stage.Add(new Node().With(_clips)).Add(new AnimationEventsManager
        {
            Events =
            [
                new()
                {
                    EventType = EventType.PlayAnimation,
                    Animation = _clips,
                    ClipName = "Show",
                    WrapMode = WrapMode.Loop,
                },
                new() { EventType = EventType.StopAnimation, Animation = _clips },
                new() { EventType = EventType.PlayAnimation, Animation = new ClipPlayer(), DefaultClip = true },
            ],
        });
        table.InvokeEvent(0);
        // Half a second is five lengths of the clip, so it is still playing only because the
        // entry's Loop mode was applied.
        Run(0.5f);
        Assert.True(_clips.IsPlaying);

        // Entry 1 stops the clip without a warning. Entry 2 has a player without clips, and -1 and
        // 3 lie just outside the three entries, so the warnings come in the order 2, -1, 3.
        Array.ForEach([1, 2, -1, 3], table.InvokeEvent);
        Assert.False(_clips.IsPlaying);
        Assert.Equal(
            [
                "Invalid data supplied for animated event 2",
                "InvokeEvent requested event -1. Events array length is 3",
                "InvokeEvent requested event 3. Events array length is 3",
            ],
            Logged.Warnings.Select(EngineLog.WithoutTags));
    }

    [Fact]
    public void TheResetHookReplaysItsClipWhenEnabledAndRemovesItselfWithoutOne()
    {
        var node = Stage.Add(new Node().With(new AnimationResetHook(), _clips));
        var useless = Stage.Add(new Node()).Add(new AnimationResetHook());
        // The clip has time to run out here, so that IsPlaying at the end can only come from the
        // node being enabled again.
        Run(0.5f);
        node.SetActive(false);
        node.SetActive(true);
        Assert.Equal((true, false), (_clips.IsPlaying, useless.IsAlive()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBystanderPicksEveryWholeValueUpToItsMostTriggersUnlessABirdAndLeavesTheGamesChanceAlone(bool bird)
    {
        var idle = new Still();
        var animator = new Animator(new AnimatorController(new AnimatorLayer(new AnimatorState("Idle", "Pick", [idle, idle, idle, idle]))));
        // The value that seed 9 gives first is noted and the seed set again. If the component drew
        // even one number from Rng during the 200 frames, the last assert would read a later
        // value.
        Rng.Seed(9);
        float next = Rng.Value;
        Rng.Seed(9);
        Stage.Add(new Node().With(animator, new RandomAnimationController
        {
            TargetAnimatorController = animator,
            AnimationFloatName = "Pick",
            AnimationTriggerName = "Next",
            MaximumAnimationValue = 3,
            BirdRandomiser = bird,
        }));

        HashSet<float> picks = [];
        for (int frame = 0; frame < 200; frame++, Step())
            picks.Add(animator.GetFloat("Pick"));

        // The set must hold exactly 0 to 3, which makes MaximumAnimationValue inclusive and rules
        // out fractions between the whole numbers.
        Assert.Equal(new float[] { 0, 1, 2, 3 }, picks.Order().ToArray());
        Assert.Equal(!bird, animator.GetBool("Next"));
        Assert.Equal(next, Rng.Value);
    }

    [Fact]
    public void ChannelsStartAfterTheirDelayAndLoopOrEndAsSet()
    {
        var node = Stage.Add(new Node().With(new TweenTransformAnimator
        {
            AnimatePosition = true,
            PosAnimateOnStart = true,
            DelayPositon = 0.5f,
            EndPositionValues = Vector3.Right,
            PositionDuration = 0.25f,
            LoopTypePos = LoopType.Incremental,
            AnimateRotation = true,
            RotAnimateOnStart = true,
            SeparateRotationAxis = true,
            EndRotationValues = new(120, 30, 40),
            RotationDuration = 0.25f,
            LoopRotation = false,
        }));
        Run(0.45f);
        Assert.Equal(Vector3.Zero, node.Position);
        // The clock now stands at 1.5 seconds. Less the 0.5 delay that leaves 1 second, or four
        // loops of 0.25, and each incremental loop adds another unit to X, hence 4. The tolerance
        // of 0.2 is the way covered in 0.05 seconds.
        Run(1.05f);
        Assert.Equal(4, node.Position.X, 0.2f);
        // A quaternion and its negative are the same turn, so the absolute dot product is compared
        // with 1.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(Quaternion.Euler(120, 30, 40), node.Rotation)), 1e-4f);
    }

    [Fact]
    public void ASceneEventSetsOffEveryEntryOfItsNameAndOnlyThose()
    {
        Node Sparks() => Stage.Add(new Node().With(new ParticleSystem(new ParticleEffect("particles/star") { Burst = 3 })));
        var (first, second, other) = (Sparks(), Sparks(), Sparks());
        var bell = new Bell();
        var prop = Stage.Add(new Node().With(bell));
        var events = prop.Add(new AnimatorEvents
        {
            AnimatedEvents =
            [
                new("Hit", first), new("Hit", prop, AnimatedEventType.MessageSend) { StringValue = nameof(Bell.Ring) },
                new("Hit", second), new("Calm", other) { Enable = false },
            ],
        });
        Step();

        events.LaunchEvent("Hit");
        Step();

        Assert.Equal((true, true, false, 1), (IsPlaying(first), IsPlaying(second), IsPlaying(other), bell.Rings));
        // An entry with Enable set to false switches its node off, and it does so within the call.
        events.LaunchEvent("Calm");
        Assert.False(other.ActiveSelf);
    }

    private static bool IsPlaying(Node sparks) => sparks.Require<ParticleSystem>().IsPlaying;

    private sealed class Bell : Component
    {
        public int Rings { get; private set; }

        public void Ring() => Rings++;
    }

    /// <summary>
    /// Leaves the bones as they are, because the test reads only the animator's parameters.
    /// </summary>
    private sealed class Still() : Motion("Idle", 1, loops: true, [])
    {
        public override void Sample(float time, Span<BonePose> bones, Node node)
        {
        }
    }
}
