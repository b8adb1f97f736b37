/*
 * Dresses one card for a given weapon, and sets all that differs between weapons, so that the same
 * card can be set up again for another.
 */
namespace Tulmerak;

public sealed class EquippedWeaponsCard : Widget
{
    private static readonly Color LegendaryName = Color.Hex(0xb25200);
    private static readonly Color PlainName = Color.Hex(0x63607d);

    public required Image Background { get; init; }
    public required Image CardInside { get; init; }
    public required Image EquipedWeapon { get; init; }
    public required Image IconBanner { get; init; }
    public required Image WeaponTypeIcon { get; init; }
    public required Text CardName { get; init; }
    public required Button Button { get; init; }

    public void Setup(int weaponId)
    {
        var weapon = GameDatabase.Global.Weapons[weaponId];
        var art = WeaponSystem.GetWeaponRaritySpritesByWeaponId(weaponId);
        (Background.Sprite, CardInside.Sprite) = (art.CardFrame, art.CardInside);
        EquipedWeapon.Sprite = weapon.Sprite;
        CardName.Value = weapon.Name;
        CardName.Color = weapon.Rarity == Rarity.Legendary ? LegendaryName : PlainName;
        // Indexed by the rarity's number, so the colours must follow the order of the enum.
        IconBanner.Color = GameDatabase.Global.RarityBannerColors[(int)weapon.Rarity];
        WeaponTypeIcon.Sprite = WeaponSystem.GetWeaponGroupSpriteByWeaponId(weaponId);
        // Tested after the sprite is set; a weapon without a group picture shows no empty disc.
        IconBanner.Node.SetActive(WeaponTypeIcon.Sprite is not null);
    }
}
