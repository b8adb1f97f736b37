namespace LunchPunch.Battle;

/// <summary>
/// The particles of one fighter's blows and buffs. An effect that gets moved has a parent of its own.
/// </summary>
public sealed class CharacterEffects : Component
{
    /// <summary>Where a blow lands, in the order of <see cref="DamageEffectEnum"/>.</summary>
    public ParticleSystem[] DamageEffects { get; init; } = [];

    /// <summary>Trails of a fist.</summary>
    public ParticleSystem[] PunchEffects { get; init; } = [];

    /// <summary>Swirls of a kick, which play where they are.</summary>
    public ParticleSystem[] KickEffects { get; init; } = [];

    public ParticleSystem? DoubleKillRewardEffect { get; init; }

    public ParticleSystem? WeaponRefreshEffect { get; init; }

    public ParticleSystem? IgnoreKillEffect { get; init; }
}
