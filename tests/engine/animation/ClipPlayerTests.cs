/*
 * Plays short clips on one node and reads the result from its X position, its active flag or the
 * shared call list. The constructor gives each test a fresh player with two clips: "Go" slides X
 * from 1 to 3 in 0.2 s, and "Far" holds X at 11 for one second. The two ranges do not overlap, so
 * X alone tells which clip is showing or how far they are blended.
 */
using Engine.Animation;
using Engine.Tweening;

namespace Engine.Tests;

public sealed class ClipPlayerTests : ProbedRun
{
    private readonly Node _node;
    private readonly ClipPlayer _player;

    public ClipPlayerTests()
    {
        _node = Stage.Add(new Node());
        _player = _node.Add(new ClipPlayer(
            new Clip("Go").X(_node, (0, 1), (0.2f, 3, Ease.Linear)),
            new Clip("Far").X(_node, (0, 11)).Lasting(1)));
    }

    private float X => _node.LocalPosition.X;

    [Theory]
    [InlineData(WrapMode.Once, 3, false)]
    [InlineData(WrapMode.ClampForever, 3, true)]
    [InlineData(WrapMode.Loop, 1.5f, true)]
    [InlineData(WrapMode.PingPong, 2.5f, true)]
    public void AClipShowsItsFirstPoseAtOnceAndWraps(WrapMode wrap, float pastTheEnd, bool stillPlaying)
    {
        _player["Go"]!.Wrap = wrap;
        Assert.True(_player.Play());
        // No frame has run yet, so Play itself must have applied the pose at time 0.
        Assert.Equal(1, X);

        // 15 frames are 0.25 s, 0.05 s past the end, and X moves 0.5 in that time. Loop therefore
        // shows 1 + 0.5 and PingPong 3 − 0.5, while the other two stay at 3.
        Step(15);
        Assert.Equal(pastTheEnd, X, 1e-3f);
        Assert.Equal(stillPlaying, _player.IsPlayingClip("Go"));
    }

    [Fact]
    public void HidingStopsItAndItRefusesToPlayWhileHiddenOrWithoutTheClip()
    {
        Assert.False(_player.Play("Missing"));
        _player.Play();
        _node.SetActive(false);
        Assert.False(_player.IsPlaying || _player.Play());
    }

    [Theory]
    [InlineData(WrapMode.Once, "first mid last")]
    [InlineData(WrapMode.Loop, "first mid last first mid last first")]
    public void EventsFireOnceEachAndInOrderInALongFrame(WrapMode wrap, string expected)
    {
        // Added out of order on purpose of the check: playback must sort them by time. The last
        // one sets the length to 0.045 s, so 0.1 s of looping holds two laps and the "first" of a
        // third, at 0.09 s.
        _player.Add(new Clip("Cues", wrap)
            .Event(0.045f, Note("last")).Event(0, Note("first")).Event(0.02f, Note("mid")));
        _player.Play("Cues");
        // Even the event at time 0 waits for the next frame and does not fire inside Play.
        Assert.Equal("", Taken());
        StepBy(0.1f);
        Assert.Equal(expected, Taken());
    }

    [Fact]
    public void AClipCutByItsOwnEventFiresNothingMoreAndDoesNotStopItsSuccessor()
    {
        // The frame of 0.1 s spans both events, but the first one starts "Far", so "late" must
        // stay silent.
        _player.Add(new Clip("Cut").Event(0.01f, () => _player.Play("Far")).Event(0.02f, Note("late")));
        _player.Play("Cut");
        StepBy(0.1f);
        Assert.Equal(("", true), (Taken(), _player.IsPlayingClip("Far")));
    }

    [Fact]
    public void AQueuedClipFollowsAndACrossFadeBlends()
    {
        _player.Play("Go");
        _player.PlayQueued("Far");
        // 6 frames are 0.1 s, half of "Go". Seven more make 0.217 s, past its end, so the queued
        // clip has taken over.
        Step(6);
        Assert.Equal(2, X, 1e-3f);
        Step(7);
        Assert.Equal(11, X);

        _player.CrossFade("Go", 0.2f);
        StepBy(0.1f);
        // Half of the fade is over, with "Far" at 11 and "Go" itself halfway at 2, giving 6.5.
        Assert.Equal((11 + 2) / 2f, X, 1e-3f);
    }

    [Fact]
    public void AnActiveFlagSwitchesAtItsKeyAndRewindingRestoresIt()
    {
        var glow = _node.AddChild(new Node());
        _player.Add(new Clip("Glow").Active(glow, (0, false), (0.15f, true)));
        _player.Play("Glow");
        StepBy(0.1f);
        Assert.False(glow.ActiveSelf);
        StepBy(0.1f);
        Assert.True(glow.ActiveSelf);
        _player.Rewind();
        Assert.False(glow.ActiveSelf);
    }

    [Fact]
    public void RunningClipsAndTweensAllocateNothing()
    {
        _player["Go"]!.Wrap = WrapMode.Loop;
        _player.Play();
        _node.TweenScale(2, 0.1f).Looped(type: LoopType.Yoyo);
        Tweens.Sequence().Then(_node.TweenPosition(Axis.Y, 1, 0.1f)).Then(() => { }).Looped();
        // Lets one-time allocations happen before the count is taken. The measured 30 frames are
        // 0.5 s, long enough for the clip and the tweens to wrap inside them.
        Step(30);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(30);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
