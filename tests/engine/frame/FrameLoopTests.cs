/*
 * Steps whole frames and checks the order of their phases, the effect of the time scale on fixed
 * steps, and the cap on long frames.
 */
using Engine.Tweening;

namespace Engine.Tests;

public sealed class FrameLoopTests : ProbedRun
{
    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        var node = Stage.Add(Probed("a"));
        // The host's probe writes to a list of its own, so only the routine's entries reach Calls.
        Stage.Add(new Node("host").With(new Probe("host", []))).Require<Probe>().StartRoutine(Steps());
        Tweens.Timer(0, Note("tween"));
        Draw = Note("draw");
        Input.Focus(false);
        // Destruction is asked for before the frame, yet the node must still go through all its
        // phases first. Clear then drops the wake and enable entries.
        node.Destroy();
        Calls.Clear();

        StepBy(0.025f);
        Assert.Equal(
            "a.blur a.start a.fixed a.update routine a.animate tween a.late draw a.disable a.destroy end", Taken());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            Calls.Add("routine");
            yield return Wait.EndOfFrame;
            Calls.Add("end");
        }
    }

    [Theory]
    [InlineData(0.05f, 50)]
    [InlineData(float.Epsilon, 0)]
    [InlineData(0, 0)]
    public void SlowMotionScalesGameTimeAndNeverHangsTheFixedStep(float scale, int fixedSteps)
    {
        Stage.Add(Probed("a"));
        (Time.Scale, Time.FixedDelta) = (scale, 0.02f * scale);
        // 61 frames at 0.05 give 0.0508 s of game time, which holds 50 fixed steps of 0.001 s.
        // With float.Epsilon the fixed step itself rounds to zero, so counting it off must not
        // loop for ever.
        Step(61);
        Assert.Equal(scale * 61 / 60, Time.Now, 1e-4);
        Assert.Equal(fixedSteps, Calls.Count(call => call == "a.fixed"));
    }

    [Fact]
    public void AStallIsCappedForTheGameButNotForTheRealClock()
    {
        StepBy(30);
        Assert.Equal((Time.LongestFrame, 30.0), (Time.Delta, Time.Real));
    }
}
