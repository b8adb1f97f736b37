namespace LunchPunch.Battle;

/// <summary>The flash of a blow. Each value but the first is one more than its place in the damage effects.</summary>
public enum DamageEffectEnum
{
    None,
    Punch_00,
    Punch_01,
    Punch_02,
    Kick_00,
    Kick_01,
    Kick_02,
    Finisher_00,
    Finisher_01,
}
