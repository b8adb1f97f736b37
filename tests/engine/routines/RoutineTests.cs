/*
 * Checks when routines and delayed calls on a component go on, and what ends them. Around writes a
 * mark before and after its wait, and Taken returns the marks since it was last asked, so each
 * comparison covers only the time since the one before.
 */
namespace Engine.Tests;

public sealed class RoutineTests : ProbedRun
{
    private readonly Component _host;

    public RoutineTests() => _host = Stage.Add(new Node()).Add(new Probe("host", []));

    [Fact]
    public void GameSecondsFollowTheTimeScaleAndRealSecondsDoNot()
    {
        Time.Scale = 0.5f;
        _host.StartRoutine(Around(Wait.Seconds(0.5f), "game"));
        _host.StartRoutine(Around(Wait.RealSeconds(0.5f), "real"));
        // StartRoutine runs each routine up to its first wait inside the call, before any frame.
        Assert.Equal("game< real<", Taken());

        // At half speed the game clock reads 0.225 seconds here, 0.475 after the next run and
        // 0.525 after the last.
        Run(0.45f);
        Assert.Equal("", Taken());
        Run(0.5f);
        Assert.Equal("real>", Taken());
        Run(0.1f);
        Assert.Equal("game>", Taken());
    }

    [Fact]
    public void ARoutineWaitsForATaskForNestedStepsAndForAnotherRoutine()
    {
        var task = new TaskCompletionSource();
        var first = _host.StartRoutine(Around(Wait.For(Around(Wait.For(task.Task), "inner")), "outer"));
        _host.StartRoutine(Around(Wait.For(first), "other"));
        Step(5);
        Assert.Equal("outer< inner< other<", Taken());

        task.SetResult();
        Step();
        // One frame carries the result through all three waits, from the innermost outwards.
        Assert.Equal("inner> outer> other>", Taken());
    }

    [Fact]
    public void HidingTheObjectEndsItsRoutinesButNotItsDelayedCalls()
    {
        _host.StartRoutine(Around(Wait.Frame, "routine"));
        _host.InvokeLater(Note("invoked"), 0);
        _host.InvokeLater(Cancelled, 0);
        // CancelInvoke finds the call by its method's name, which is why Cancelled is a named
        // method and not a Note.
        _host.CancelInvoke(nameof(Cancelled));
        _host.Node.SetActive(false);
        Assert.Equal("routine<", Taken());

        Step();
        // Showing the node again must not revive the routine, or its closing mark would appear
        // below.
        _host.Node.SetActive(true);
        Step(2);
        Assert.Equal("invoked", Taken());
    }

    private void Cancelled() => Calls.Add("cancelled");

    private IEnumerator<Wait> Around(Wait wait, string name)
    {
        Calls.Add(name + "<");
        yield return wait;
        Calls.Add(name + ">");
    }
}
