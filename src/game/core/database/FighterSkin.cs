namespace LunchPunch.Core;

/// <summary>One outfit of a fighter.</summary>
public sealed class FighterSkin
{
    public string SkinName { get; init; } = "Untitled Skin";

    public int OutfitId { get; init; }

    public int FighterId { get; init; }

    /// <summary>Owned from the start.</summary>
    public bool IsUnlocked { get; init; }

    public bool IsViewed { get; init; }

    /// <summary>Never offered for winning levels.</summary>
    public bool IsHidden { get; init; }

    /// <summary>Gems; 0 makes it one of the outfits that are earned by winning levels.</summary>
    public int _Price { get; init; } = 1500;

    public Sprite? SpriteUnlocked { get; init; }

    public Sprite? SpriteLocked { get; init; }

    public SkinThemes? TheSkin { get; init; }

    public int Price => Balance.GetGemPriceOutfit(FighterId, OutfitId) is > 0 and var remote ? remote : _Price;
}
