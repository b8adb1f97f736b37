namespace LunchPunch.Battle;

/// <summary>One weapon in one hand. Only the effect indices are set when the hand does not hold it.</summary>
public sealed record WeaponHolder(int WeaponVFXIndex, int WeaponVFXIndexAlternative)
{
    public string? Name { get; init; }

    /// <summary>The weapon's model, hidden until it is drawn.</summary>
    public Node? Object { get; init; }

    /// <summary>Where its shots appear.</summary>
    public Node? VFXLocation => Object?.Child(0);
}
