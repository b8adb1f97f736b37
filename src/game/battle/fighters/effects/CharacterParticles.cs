namespace LunchPunch.Battle;

/// <summary>Groups of particles that play by number, each standing for one step of a build-up.</summary>
public sealed class CharacterParticles : Component
{
    public static CharacterParticles? Inst { get; private set; }

    /// <summary>The last group is never stopped.</summary>
    public required ParticleSystem[][] StepsItems { get; init; }

    public void Play(int steps)
    {
        foreach (var particles in StepsItems[steps])
            particles.Play();
    }

    /// <summary>Plays one group in place of the others.</summary>
    public void PlayContinuously(int steps)
    {
        StopAllButLast();
        foreach (var particles in StepsItems[steps])
            particles.Node.SetActive(true);
        Play(steps);
    }

    protected override void OnWake() => Inst = this;

    protected override void OnStart() => StopAllButLast();

    private void StopAllButLast()
    {
        foreach (var particles in StepsItems.SkipLast(1).SelectMany(group => group))
            particles.Stop();
    }
}
