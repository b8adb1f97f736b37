/*
 * Checks when components wake, enable, start, update and are destroyed, by comparing the probes'
 * shared call list with an expected line. Many tests pass Probed an action that runs inside a
 * callback, to change the tree while the engine is walking it. Taken also empties the list, so
 * each comparison covers only the calls since the one before.
 */
namespace Engine.Tests;

public sealed class LifecycleTests : ProbedRun
{
    [Fact]
    public void ATreeWakesOnceInsideTheCallThatFirstActivatesIt()
    {
        var hidden = Probed("hidden").Hidden();
        var top = Probed("top").Holding(Probed("child"), hidden);
        Assert.Equal("", Taken());

        Stage.Add(top);
        Assert.Equal("top.wake top.enable child.wake child.enable", Taken());

        top.SetActive(false);
        // Sets the node's own flag while its parent is off, so nothing is called yet. It wakes
        // only when top comes back.
        hidden.SetActive(true);
        Assert.Equal("top.disable child.disable", Taken());

        top.SetActive(true);
        Assert.Equal("top.enable child.enable hidden.wake hidden.enable", Taken());
    }

    [Fact]
    public void AnObjectStartsOnceAndIsNotUpdatedInTheFrameThatActivatedIt()
    {
        var late = Stage.Add(Probed("b").Hidden());
        // Turns b on during a's update and otherwise leaves its state as it is.
        Stage.Add(Probed("a", call => late.SetActive(call == "update" || late.ActiveSelf)));

        Step();
        Assert.Equal("a.start a.update", Taken("start", "update"));
        Step();
        // b became active in the frame before but starts only now, ahead of all updates.
        Assert.Equal("b.start a.update b.update", Taken("start", "update"));

        // Switching off and on again must not bring a second start.
        late.SetActive(false);
        late.SetActive(true);
        Step();
        Assert.Equal("a.update b.update", Taken("start", "update"));
    }

    [Fact]
    public void AnObjectThatHidesItselfWhileWakingIsNeverEnabled()
    {
        Node? node = null;
        // The action first runs inside Stage.Add, by which time the variable is set.
        node = Probed("a", _ => node!.SetActive(false));
        Stage.Add(node);
        Step();
        Assert.Equal("a.wake", Taken());
    }

    [Fact]
    public void DestroyingWaitsForTheEndOfTheFrameAndTakesTheChildrenOnce()
    {
        var child = Probed("child");
        var top = Stage.Add(Probed("top").Holding(child, Probed("asleep").Hidden()));
        // Three requests reach the child: two through its parent and a delayed one of its own. It
        // must still be alive when the frame is drawn, and then be told once.
        top.Destroy();
        top.Destroy();
        child.Destroy(delay: 0.5f);
        Draw = () => Calls.Add(child.IsAlive() ? "drawn" : "gone");

        Step();
        Assert.Equal("drawn top.disable child.disable top.destroy child.destroy", Taken("drawn", "disable", "destroy"));
        Assert.False(child.IsAlive());
        Assert.Empty(Stage.ActiveScene.Nodes.ToArray());

        Draw = null;
        // Outlasts the child's delay of 0.5 s, which must find nothing left to do.
        Run(1);
        Assert.Equal("", Taken());
    }

    [Fact]
    public void AComponentThatDestroysItselfWhileBeingDestroyedIsToldOnce()
    {
        Component? probe = null;
        // The variable is still null while Stage.Add wakes the probe. Only the later "disable"
        // calls DestroyNow again, from inside the first call.
        probe = Stage.Add(Probed("a", call => (call == "disable" ? probe : null)?.DestroyNow())).Require<Probe>();
        probe.DestroyNow();
        Assert.Equal("a.disable a.destroy", Taken("disable", "destroy"));
    }

    [Fact]
    public void AComponentThatIsDestroyedBeforeItsTurnToWakeNeverWakes()
    {
        var victim = Probed("victim");
        var probe = victim.Require<Probe>();
        // The parent's wake comes before the child's turn and destroys the probe there. A probe
        // that never woke gets no disable or destroy either.
        Stage.Add(Probed("top", _ => probe.DestroyNow()).Holding(victim));
        Assert.Equal("top.wake top.enable", Taken());
    }

    [Fact]
    public void ACallbackThatThrowsIsLoggedAndTheFrameGoesOn()
    {
        // The probe notes the call before it throws, so "a.update" is still in the list.
        Stage.Add(Probed("a", call => _ = call == "update" ? throw new InvalidOperationException("boom") : 0));
        Stage.Add(Probed("b"));
        Step();
        Assert.Equal("a.update b.update", Taken("update"));
        Assert.Equal(1, Logged.TakeError("boom"));
    }
}
