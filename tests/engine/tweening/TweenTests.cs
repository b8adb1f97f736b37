/*
 * Checks tweens, timers and sequences by moving time on and comparing values and recorded
 * callbacks. Creating a tween only registers it, and its work is done in the frames that follow.
 * StepBy makes one frame of a given length, which lets a test stop at an exact fraction, while Run
 * passes a stretch of time in ordinary frames. Note records a name when it is called, and Taken
 * returns the names recorded since it was last asked.
 */
using Engine.Tweening;

namespace Engine.Tests;

public sealed class TweenTests : ProbedRun
{
    private readonly Node _node;

    public TweenTests() => _node = Stage.Add(new Node());

    private float X => _node.Position.X;

    [Fact]
    public void EveryEaseRunsFrom0To1WithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            float[] values = [.. Enumerable.Range(0, 1001).Select(i => ease.At(i / 1000f))];
            Assert.Equal((0, 1), (values[0], values[^1]));
            // Neighbouring samples are a thousandth apart, so a difference above 0.03 would be a
            // jump and not a steep curve.
            Assert.All(values.Zip(values[1..]), pair => Assert.Equal(pair.First, pair.Second, 0.03f));
        }
    }

    [Fact]
    public void ATweenReadsItsStartWhenItsDelayEndsAndLandsExactly()
    {
        _node.TweenPosition(Axis.X, 10, 0.2f).After(0.15f).OnStart(Note("start")).OnComplete(Note("done"));
        StepBy(0.1f);
        // The node moves during the delay, so the tween must start from 6 and not from the 0 it
        // had when the tween was made.
        _node.Position = new(6, 1, 0);
        Assert.Equal("", Taken());

        StepBy(0.1f);
        StepBy(0.05f);
        // After 0.25 seconds the tween is 0.1 into its 0.2. The default ease, OutQuad, gives 0.75
        // at half time, hence 6 + 4 * 0.75 = 9. Y keeps the 1 set during the delay because only X
        // is driven.
        AssertNear(new(9, 1, 0), _node.Position);
        Run(1);
        Assert.Equal((10, "start done"), (X, Taken()));
    }

    [Fact]
    public void NothingRunsInsideTheCallAndWhatACallbackMakesWaitsForTheNextFrame()
    {
        // The inner timer has no length either, yet it waits for the next frame because it was
        // made during this one.
        Tweens.Timer(0, () => Tweens.Timer(0, Note("second"))).OnComplete(Note("first"));
        Assert.Equal("", Taken());
        Step();
        Assert.Equal("first", Taken());
        Step();
        Assert.Equal("second", Taken());
    }

    [Fact]
    public void EveryFrameShowsTheEasedValueAndCallsBackAlsoWhenTheCallbackCameLate()
    {
        var (outQuad, linear, inQuad, updates) = (0f, 0f, 0f, 0);
        Tweens.Between(0f, 1f, 0.4f, value => outQuad = value);
        Tweens.Between(0f, 1f, 0.4f, value => linear = value).Eased(Ease.Linear);
        Tweens.Between(0f, 1f, 0.4f, value => inQuad = value).Eased(Ease.InQuad);
        var counted = Tweens.Between(0f, 1f, 0.4f, _ => { });
        StepBy(0.1f);
        // Added after the first of three frames, this callback counts only the other two.
        counted.OnUpdate(() => updates++);

        StepBy(0.1f);
        StepBy(0.1f);
        // At 0.3 of 0.4 seconds the time is 0.75, which gives 1 - 0.25 squared, 0.75 itself and
        // 0.75 squared.
        Assert.Equal((0.9375f, 0.75f, 0.5625f, 2), (outQuad, linear, inQuad, updates));
    }

    [Fact]
    public void TheLaterTweenWinsASharedProperty()
    {
        _node.TweenPosition(Axis.X, 1, 0.1f);
        _node.TweenPosition(Axis.X, 2, 0.1f);
        Run(0.2f);
        Assert.Equal(2, X);
    }

    /// <summary>
    /// A loop lasts 0.04 seconds, so a frame of 0.05 ends a quarter into the second one. Yoyo runs
    /// that loop backwards and shows 0.75, and Incremental adds the first loop's distance and shows
    /// 1.25. An even number of Yoyo loops ends at the start.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 2, 0.25f, 1)]
    [InlineData(LoopType.Yoyo, 2, 0.75f, 0)]
    [InlineData(LoopType.Yoyo, 5, 0.75f, 1)]
    [InlineData(LoopType.Incremental, 3, 1.25f, 3)]
    public void Loops(LoopType type, int count, float earlyInSecondLoop, float atEnd)
    {
        _node.TweenPosition(Axis.X, 1, 0.04f).Eased(Ease.Linear).Looped(count, type).OnComplete(Note("done"));
        StepBy(0.05f);
        Assert.Equal(earlyInSecondLoop, X, 1e-4f);
        StepBy(0.1f);
        StepBy(0.1f);
        Assert.Equal((atEnd, "done"), (X, Taken()));
    }

    [Fact]
    public void EndlessLoopsOfNoLengthDoNotHang()
    {
        // Looped without a count never ends. Catching up on loops of no length would never finish
        // within a frame, so each step must return and leave both alive.
        Tweens.Timer(0).Looped();
        Tweens.Sequence().Then(() => { }).Looped();
        Step(3);
        Assert.Equal(2, Tweens.Count);
    }

    [Fact]
    public void KillingByHandleTargetIdOrDestructionCompletesNothing()
    {
        var doomed = Stage.Add(new Node());
        // The variables come first because the callbacks refer to tweens that are not made yet.
        Tween? own = null, next = null;
        own = Tweens.Timer(0, Note("own")).OnUpdate(() => own!.Kill());
        // This timer runs before the one it kills, in the same frame in which that one would
        // complete.
        Tweens.Timer(0, () => next!.Kill());
        next = Tweens.Timer(0, Note("next"));
        _node.TweenScale(2, 0).After(0.1f).OnComplete(Note("target"));
        Tweens.Timer(0, Note("id")).WithId(7);
        doomed.TweenScale(2, 0).OnComplete(Note("destroyed"));
        // Hiding a node does not stop its tweens, so this is the only one that completes.
        new Node().Hidden().TweenScale(2, 0).OnComplete(Note("hidden"));

        _node.KillTweens();
        Tweens.KillId(7);
        doomed.DestroyNow();
        Run(0.2f);
        Assert.Equal(("hidden", 0), (Taken(), Tweens.Count));
    }

    [Fact]
    public void StoppedTimeAndPausingHoldAllButRealTimeTweens()
    {
        Time.Scale = 0;
        // Even a timer of no length waits while game time stands still.
        Tweens.Timer(0, Note("game"));
        Tweens.Timer(0.1f, Note("real")).InRealTime();
        Tweens.Timer(0.1f, Note("paused")).InRealTime().IsPaused = true;
        Run(1);
        Assert.Equal("real", Taken());
    }

    [Fact]
    public void APausedTweenGoesOnFromWhereItStoppedAlsoOnTheOtherClock()
    {
        float value = 0;
        var tween = Tweens.Between(0f, 1f, 1, shown => value = shown).Eased(Ease.Linear);
        Run(0.5f);
        tween.IsPaused = true;
        // These two seconds must not count, neither now nor when the tween goes on.
        Run(2);
        Assert.Equal(0.5f, value, 0.001f);

        tween.IsPaused = false;
        Time.Scale = 0;
        // The other clock has been running all along. The tween must take only the time from here
        // on, so 0.25 more seconds give 0.75.
        tween.InRealTime();
        Run(0.25f);
        Assert.Equal(0.75f, value, 0.001f);
    }

    [Fact]
    public void ATweenThatThrowsIsLoggedOnceAndSparesTheOthers()
    {
        Tweens.Between(0f, 1f, 1, _ => throw new InvalidOperationException("boom"));
        Tweens.Timer(0, Note("spared"));
        // The throwing tween comes first, and the timer after it must still run in this frame. The
        // second step shows that the failed one is gone, as the error is logged just once.
        Step();
        Assert.Equal("spared", Taken());
        Step();
        Assert.Equal(1, Logged.TakeError("boom"));
    }

    [Fact]
    public void ALoopingSequenceKeepsItsOrderAlsoInFramesLongerThanItself()
    {
        // Then adds a step after those before it, and With runs alongside the latest one. A loop
        // lasts 0.02 + 0.01 + 0.015 = 0.045 seconds, so a single frame of 0.1 covers both loops
        // and must still make every callback in order, with the values that belong to that moment.
        Tweens.Sequence()
            .Then(Note("a"))
            .Then(_node.TweenPosition(Axis.X, 1, 0.01f))
            .With(_node.TweenScale(2, 0.02f))
            .Then(() => Calls.Add($"{X},{_node.LocalScale.X}"))
            .ThenWait(0.01f)
            .Then(_node.TweenPosition(Axis.X, 5, 0.01f).After(0.005f).OnComplete(Note("b")))
            .Looped(2).OnComplete(Note("done"));
        StepBy(0.1f);
        Assert.Equal(("a 1,2 b a 1,2 b done", 5), (Taken(), X));
    }

    [Fact]
    public void ASequenceKilledFromItsOwnCallbackGoesNoFurther()
    {
        var sequence = Tweens.Sequence();
        // The kill comes from the first step, so neither the next step nor the completion may
        // follow.
        sequence.Then(sequence.Kill).Then(Note("after")).OnComplete(Note("done"));
        Step(2);
        Assert.Equal("", Taken());
    }

    [Fact]
    public void TurnsTakeTheShortWayAndASpinGoesAsWritten()
    {
        var (spun, rolled) = (new Node(), new Node());
        _node.Euler = new(0, 0, 350);
        // From 350 to 30 the short way is 40 degrees, and a quarter of it reaches 360, which is no
        // turn at all. The long way would pass through 270.
        _node.TweenRotation(new(0, 0, 30), 0.4f).Eased(Ease.Linear);
        // The short way to 360 would be no turn, but a spin makes all of it and stands at 90
        // degrees after a quarter.
        spun.TweenSpin(new(0, 360, 0), 0.4f).Eased(Ease.Linear);
        // Half a turn is equally long both ways, so the sign decides: a quarter of -180 is -45,
        // which reads as 315.
        rolled.TweenLocalRotation(new(0, 0, -180), 0.4f).Eased(Ease.Linear);
        StepBy(0.1f);
        AssertNear(Vector3.Right, _node.Right);
        AssertNear(Vector3.Right, spun.Forward);
        AssertNear(new(0, 0, 315), rolled.Euler);
    }

    [Fact]
    public void JumpsAndPathsCurveOnTheirWayAndPunchesAndShakesComeBack()
    {
        var (jumper, walker) = (new Node(), new Node());
        jumper.TweenJump(new(2, 0, 0), height: 3, 0.2f);
        walker.TweenPath([Vector3.Zero, new(1, 1, 0), new(2, 0, 0)], 0.2f).Eased(Ease.Linear);
        _node.PunchScale(Vector3.One, 0.3f, vibrato: 0);
        _node.ShakePosition(1, 0.5f);
        StepBy(0.1f);
        AssertNear(new(1, 3, 0), jumper.Position);
        AssertNear(new(1, 1, 0), walker.Position);
        // A third of the way through, the punch is at its full strength of 1 on top of the scale
        // of 1.
        AssertNear(new(2), _node.LocalScale);
        // A shake has no fixed path, so only its size is checked: it has moved, and by no more
        // than its strength.
        Assert.InRange(_node.Position.Length(), 0.05f, 1);

        Run(0.5f);
        Assert.Equal([new(2, 0, 0), new(2, 0, 0)], new[] { jumper.Position, walker.Position });
        // The comparison is exact, because a punch or shake that left a small remainder would add
        // up over many uses.
        Assert.Equal((Vector3.Zero, Vector3.One), (_node.Position, _node.LocalScale));
    }
}
