/*
 * Compares the particles alive in this update with those of the last, telling them apart by seed.
 * Each newcomer asks for the spawn sound and each one gone asks for the despawn sound.
 */
namespace LunchPunch.Core;

/// <summary>Makes each coin of the particle system on its node clink as it appears and again as it goes.</summary>
public sealed class CoinSfx : Component
{
    private HashSet<uint> _trackedParticles = [];
    private HashSet<uint> _liveParticles = [];

    private ParticleSystem _parentParticleSystem => field ??= Node.Require<ParticleSystem>();

    protected override void OnUpdate()
    {
        var delta = TrackParticles();
        for (int i = 0; i < delta.Added; i++)
            The.Sounds.coinSpawn?.Play();
        for (int i = 0; i < delta.Removed; i++)
            The.Sounds.coinDespawn?.Play();
    }

    private ParticleDelta TrackParticles()
    {
        int survivors = 0;
        // After the swap below, this set still holds the seeds from two updates ago.
        _liveParticles.Clear();
        foreach (var particle in _parentParticleSystem.Particles)
        {
            _liveParticles.Add(particle.Seed);
            survivors += _trackedParticles.Contains(particle.Seed) ? 1 : 0;
        }

        // Tracked 1, 2, 3 and live 2, 3, 4, 5 share two seeds: two added, one removed.
        var delta = new ParticleDelta(_liveParticles.Count - survivors, _trackedParticles.Count - survivors);
        (_trackedParticles, _liveParticles) = (_liveParticles, _trackedParticles);
        return delta;
    }

    private readonly record struct ParticleDelta(int Added, int Removed);
}
