namespace LunchPunch.Battle;

/// <summary>Sets off the coin particles on its node.</summary>
public sealed class CoinGenerator : Component
{
    private ParticleSystem CoinParticleSystem => field ??= Node.Require<ParticleSystem>();

    public void GenerateCoin()
    {
        CoinParticleSystem.Play();
        EngineLog.Info("Got Particles 0");
    }
}
