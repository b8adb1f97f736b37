namespace LunchPunch.Battle;

/// <summary>One attack of a combo. The database holds the templates; a combo settles the damage on clones.</summary>
public sealed class AnimationStep
{
    public string AnimationName { get; init; } = "";

    /// <summary>Picks the attacker's motion and its sound.</summary>
    public int AnimationID { get; set; }

    /// <summary>Picks the victim's motion when the blow lands.</summary>
    public int AnimationHitType { get; init; }

    public int DamageAmount { get; set; }

    /// <summary>Picks the victim's motion when it blocks.</summary>
    public int BlockID { get; init; }

    public bool FinisherAttack { get; init; }

    public bool BlockAttack { get; set; }

    public bool DamageCritical { get; set; }

    public DamageEffectEnum DamageEffectID { get; init; }

    public EffectLimbEnum EffectLimb { get; init; }

    public ForceVariation ForceVariation { get; set; } = new(new Vector3(80, 0, 0));

    public AnimationStep ReturnClone() => (AnimationStep)MemberwiseClone();
}
