/*
 * Lays out the four daily gifts in order: coins, a weapon, an outfit and a pet. The last three are
 * picked from the lists passed in, and each gift carries a function that builds its picture when
 * called.
 */
namespace LunchPunch.Content;

/// <summary>The daily gifts. The last one opens the pets page, so it is a pet.</summary>
public static class Gifts
{
    /// <summary>
    /// Serves both as the outfit id in the reward and as the index of its picture among the first
    /// fighter's visuals, so both must count alike.
    /// </summary>
    private const int OutfitId = 8;

    public static Reward[] Trip(Weapon[] weapons, List<EquipableConfig> equipables, Fighter[] fighters)
    {
        // Throws unless exactly one weapon bears the gift key. The pet is simply the first on the
        // shelf, and an empty shelf throws too.
        var weapon = weapons.Single(weapon => weapon._Name == Armoury.GiftKey);
        var pet = equipables.OfType<PetConfig>().First();
        return
        [
            new Reward { Header = "gift_coins", Coins = 1, PreviewPrefab = Picture(Sprite.Load("icons/coin_pile")) },
            new WeaponReward { Header = "gift_weapon", WeaponConfig = weapon, PreviewPrefab = Picture(weapon.Sprite) },
            new OutfitReward
            {
                Header = "gift_outfit",
                Gems = 25,
                OutfitId = OutfitId,
                PreviewPrefab = Picture(fighters[0].FighterVisuals[OutfitId].SpriteUnlocked),
            },
            new LoadoutReward { Header = "gift_pet", EquipableConfig = pet, PreviewPrefab = Picture(pet.Icon) },
        ];
    }

    /// <summary>A picture that fills whatever holds it.</summary>
    private static Func<Node> Picture(Sprite? sprite) => () =>
        new RectNode("Gift") { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = Vector2.Zero }
            .With(new Image(sprite) { PreservesAspect = true });
}
