namespace LunchPunch.Content;

/// <summary>The hit types: how a victim takes a blow.</summary>
public enum Flinch
{
    /// <summary>The head snaps back. Partial hits by a limb always cause this one.</summary>
    Snap,

    /// <summary>Folds over a blow to the body.</summary>
    Fold,

    /// <summary>The head is whipped round by a blow from the side.</summary>
    Whip,

    /// <summary>Lifted by a blow from below.</summary>
    Lift,

    /// <summary>Thrown back a few steps. It takes too long for any step but the last.</summary>
    Stagger,

    /// <summary>Flattened by a blow from above.</summary>
    Crush,
}
