/*
 * Follows two scenes and a persistent node through loading, unloading and shutdown, by the calls
 * their probes record. Scenes are defined by name first, and the second is loaded over several
 * frames while the first is still active.
 */
namespace Engine.Tests;

public sealed class StageTests : ProbedRun
{
    [Fact]
    public void ASceneLoadedBesideAnotherWakesWholeAndInOrderAndOutlivesTheFirst()
    {
        Stage.Define("Intro", () => [Probed("intro")]);
        Stage.Define("Main", () => [Probed("a"), Probed("b")]);
        var intro = Stage.Load("Intro");
        Stage.Persistent.Add(Probed("kept"));
        Stage.SceneLoaded += scene => Calls.Add($"{scene.Name}.loaded");
        Calls.Clear();

        var load = Stage.LoadGradually("Main");
        Step(2);
        Assert.InRange(load.Progress, 0.01f, 0.99f);
        // Partly loaded nodes stay asleep, so no half-built scene is ever seen running.
        Assert.Equal("", Taken("wake", "loaded"));

        RunUntil(() => load.IsDone);
        Assert.Equal("a.wake b.wake Main.loaded", Taken("wake", "loaded"));
        // The active scene changes only when the first one is unloaded.
        Assert.Same(intro, Stage.ActiveScene);

        Stage.Unload(intro);
        Step();
        Assert.Equal("intro.destroy", Taken("destroy"));
        Assert.Same(load.Scene, Stage.ActiveScene);

        Host.ShutDown();
        Assert.Equal("kept.pause a.pause b.pause", Taken());
    }
}
