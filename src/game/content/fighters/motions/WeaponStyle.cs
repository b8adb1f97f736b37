namespace LunchPunch.Content;

/// <summary>One way of fighting with a weapon: how it is held, its combo and its finisher.</summary>
/// <param name="Combo">The first opens a combo; the others then go round.</param>
public sealed record WeaponStyle(WeaponPose Pose, WeaponAttack[] Combo, WeaponAttack Finisher)
{
    /// <summary>Its blows are shots, which land on the victim as impacts.</summary>
    public bool IsRanged { get; init; }

    /// <summary>Degrees by which the wrist tips a blade forward; a fist has no joint of its own to do it.</summary>
    public float Grip { get; init; } = 45;

    /// <summary>How a blow of the combo throws an enemy that it kills.</summary>
    public ForceVariation Throw { get; init; } = new(new(22, 34, 16), new(0, 20, -10));

    public ForceVariation FinisherThrow { get; init; } = new(new(27, 72, 62), new(0, 30, -50));

    public IEnumerable<WeaponAttack> Attacks => Combo.Append(Finisher);
}

/// <summary>A weapon's attack, and how its victim takes it.</summary>
public sealed record WeaponAttack(SkeletalMotion Motion, Flinch Flinch);
