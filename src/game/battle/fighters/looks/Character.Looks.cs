namespace LunchPunch.Battle;

public sealed partial class Character
{
    public required Material PlayerMaterial { get; init; }

    public required Material EnemyMaterial { get; init; }

    /// <summary>The sparkling outline.</summary>
    public required Material DefaultMaterial { get; init; }

    /// <summary>The usual outline.</summary>
    public required Material DefaultMaterialNonSparkle { get; init; }

    public required Material LockedMaterial { get; init; }

    /// <summary>A fighter that is only on display counts as the player's.</summary>
    internal Material SideMaterial =>
        IsPlayerCharacter || CharacterCustomisation.BlockSkinChoice ? PlayerMaterial : EnemyMaterial;

    /// <summary>Enters in another outfit; a hidden one is shown as a silhouette, unless it is the default.</summary>
    public void RefreshPlayerLooks(
        bool animateEntrance, int previewFighterId, int previewOutfitId, bool isHidden, bool defaultOutfit)
    {
        if (!animateEntrance)
            return;

        CharacterAnimations.AnimateCharacterEntrance();
        var outfit = GameDatabase.Global.Fighters[previewFighterId].FighterVisuals[previewOutfitId];
        CharacterCustomisation.SetSkin(outfit.TheSkin, isHidden, defaultOutfit);
    }
}
