/*
 * Plays particle effects on the stage and checks how many particles live, how long they last and
 * where they go. Each test derives its layers from Dots, and Staged builds them into systems and
 * returns the first one. Nothing is emitted until Play is called and time is moved on with Run,
 * Step or Advance.
 */
using Engine.Particles;

namespace Engine.Tests;

public class ParticleTests : EngineRun
{
    private static ParticleEffect Dots => new("particles/dot") { Life = 1 };

    [Fact]
    public void ALayeredEffectWaitsForEachDelayAndEndsByItself()
    {
        // The second layer emits from 0.25 to 0.77 seconds, and 0.52 * 20 = 10.4 gives ten whole
        // particles. At 0.9 seconds none of either layer has reached its life of one second.
        var root = Staged(Dots with { Burst = 3 }, Dots with { Rate = 20, Duration = 0.52f, Delay = 0.25f });
        var layer = root.Node.Child(0).Require<ParticleSystem>();

        root.Play();
        Run(0.2f);
        Assert.Equal((3, 0), (root.Particles.Length, layer.Particles.Length));
        Run(0.7f);
        Assert.Equal((3, 10), (root.Particles.Length, layer.Particles.Length));
        Run(1);
        Assert.False(root.IsPlaying || layer.IsPlaying);
    }

    [Fact]
    public void ALoopMakesNoMoreOnceSwitchedOffOrStoppedAndHidingClearsIt()
    {
        // Bursts fall at 0 and 0.5 seconds. The life of 10 keeps both particles to the end, so a
        // third would show in the count.
        var system = Staged(Dots with { Burst = 1, Duration = 0.5f, Loop = true, Life = 10 });
        system.Play();
        Run(0.7f);
        system.EmissionEnabled = false;
        Run(1);
        system.EmissionEnabled = true;
        system.Stop();
        Run(1);
        Assert.Equal(2, system.Particles.Length);

        system.Node.SetActive(false);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void SeedsTellParticlesApartAsOthersDieAndTheGamesChanceIsLeftAlone()
    {
        // This is the first roll after the seed. Seeding again puts it back, so the same roll
        // comes at the end only if the particles took none.
        float nextRoll = Rng.Value;
        Rng.Seed(Seed);
        var system = Staged(Dots with { Burst = 40, Life = (0.1f, 1) });
        system.Play();
        system.Advance(0.05f);
        // No life is shorter than 0.1 seconds, so all 40 are still here, and a repeated seed would
        // make ToDictionary throw.
        var livesBySeed = system.Particles.ToArray().ToDictionary(particle => particle.Seed, particle => particle.Life);

        Run(0.5f);

        Assert.InRange(system.Particles.Length, 1, 39);
        Assert.All(system.Particles.ToArray(), particle => Assert.Equal(livesBySeed[particle.Seed], particle.Life));
        Assert.Equal(nextRoll, Rng.Value);
    }

    [Fact]
    public void ParticlesLeaveInTheNodesFrameAndMoveInGameTime()
    {
        var system = Staged(Dots with { Burst = 1, Speed = 2, Spread = 0 });
        (system.Node.Position, system.Node.Euler, system.Node.LocalScale) = (new(5, 0, 0), new(0, 0, 90), new(3));
        system.Play();
        Step();
        system.Node.Position = Vector3.Zero;
        Time.Scale = 0.5f;

        Step(60);

        // Sixty frames at half speed are half a second of game time. The node's scale of 3
        // multiplies the speed, its quarter turn points the way to negative X, and moving the node
        // afterwards does not drag the particle along.
        Assert.Equal(5 - 2 * 3 * 0.5f, system.Particles[0].Position.X, 0.01f);
    }

    private static ParticleSystem Staged(params ParticleEffect[] layers) =>
        Stage.Add(ParticleSystem.Build("Effect", layers).Node).Require<ParticleSystem>();
}
