/*
 * Checks that the tables indexed by rarity or weapon group have the right length and that their
 * pictures load.
 */
namespace LunchPunch.Tests.Content;

public sealed class IconRule : ContentRule
{
    protected override void Check()
    {
        int rarities = Enum.GetValues<Rarity>().Length;
        Expect(Database.RaritySprites.Length == rarities, "card art");
        Expect(Database.RarityBannerColors.Length == rarities, "colours");
        Expect(Database.WeaponRarityColors.Length == rarities, "colours");
        // One fewer than the enum has, as the value for no group needs no icon.
        Expect(Database.WeaponGroupSprites.Length == Enum.GetValues<WeaponGroup>().Length - 1, "group icons");

        foreach (var icon in Database.WeaponGroupSprites)
            ExpectSprite(icon, "group icons");
        foreach (object owner in Database.RaritySprites.Append<object>(Database))
        {
            // Sprite properties are found by type, on the rarity art and on the database itself,
            // so a new one is checked without being listed here.
            foreach (var property in owner.GetType().GetProperties().Where(p => p.PropertyType == typeof(Sprite)))
                ExpectSprite((Sprite?)property.GetValue(owner), owner.GetType().Name, property.Name);
        }
    }
}
