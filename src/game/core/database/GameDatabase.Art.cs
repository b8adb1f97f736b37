/*
 * Holds the database's shared art: icons for coins, gems and chests, and the sprites and colours
 * of rarities and weapon groups. An icon that is not set stays null, and a list that is not set is
 * empty, except for the weapon rarity colours.
 */
namespace LunchPunch.Core;

public sealed partial class GameDatabase
{
    public Sprite? CoinIconBig { get; init; }
    public Sprite? CoinIcon { get; init; }
    public Sprite? GemIcon { get; init; }
    public Sprite? BagOfGems { get; init; }
    public Sprite? OneChest { get; init; }
    public Sprite? TwoChest { get; init; }
    public Sprite? ThreeChest { get; init; }
    public Sprite? FourChest { get; init; }

    /// <summary>Card art, by rarity.</summary>
    public RaritySprites[] RaritySprites { get; init; } = [];

    public Color[] RarityBannerColors { get; init; } = [];

    /// <summary>By weapon group, starting at <see cref="WeaponGroup.Blades"/>.</summary>
    public Sprite[] WeaponGroupSprites { get; init; } = [];

    /// <summary>
    /// Setting this replaces all five defaults at once, not single entries.
    /// </summary>
    public Color[] WeaponRarityColors { get; init; } =
        [new(0.48f, 0.5f, 0.6f), new(0.17f, 0.67f, 0.37f), new(0, 0.62f, 0.87f), Color.White, new(0.64f, 0.2f, 0.8f)];
}
