namespace LunchPunch.Core;

/// <summary>A playable fighter.</summary>
public sealed class Fighter
{
    /// <summary>The text key of the name.</summary>
    public string _FighterName { get; init; } = "Untitled Fighter";

    /// <summary>Its place in <see cref="GameDatabase.Fighters"/>.</summary>
    public int FighterId { get; init; }

    /// <summary>Owned from the start.</summary>
    public bool IsUnlocked { get; init; }

    /// <summary>Its outfits by id; outfit 0 comes with the fighter.</summary>
    public FighterSkin[] FighterVisuals { get; init; } = [];

    /// <summary>The attack steps that it may end a combo with.</summary>
    public int[] FighterFinishers { get; init; } = [];

    // Corrections to where its picture stands, and how large, outside and inside the vault.
    public float XPositionOffset { get; init; }
    public float ScaleOffset { get; init; }
    public float VaultXPositionOffset { get; init; }
    public float VaultScaleOffset { get; init; }

    public string FighterName => QelKit.getLocalizedString(_FighterName);
}
