/*
 * Supplies the colours and the sprites of the five rarities as two arrays. Both run from common to
 * legendary, so one index picks a matching colour and set of sprites.
 */
namespace LunchPunch.Content;

/// <summary>The colours that each rarity dresses cards and panels in.</summary>
public static class RarityArt
{
    /// <summary>
    /// The entries must keep the order of Sprites: grey, green, blue, purple, gold.
    /// </summary>
    public static Color[] Colors() =>
        [Color.Hex(0x9aa3c0), Color.Hex(0x4fd060), Color.Hex(0x38a8ff), Color.Hex(0xb85cff), Color.Hex(0xffc22e)];

    public static RaritySprites[] Sprites() =>
    [
        Dress("common", button: "grey", bar: "white"),
        Dress("uncommon", button: "green", bar: "green"),
        Dress("rare", button: "blue", bar: "blue"),
        Dress("epic", button: "purple", bar: "purple"),
        Dress("legendary", button: "gold", bar: "gold"),
    ];

    /// <summary>
    /// The frame, the plates and the bar track are shared by all rarities. The names pick the rest:
    /// common loads ui/card_common, ui/button_grey and ui/bar_white.
    /// </summary>
    private static RaritySprites Dress(string card, string button, string bar) => new()
    {
        CardFrame = Sprite.Load("ui/frame"),
        CardInside = Sprite.Load($"ui/card_{card}"),
        CardInsideEquipped = Sprite.Load($"ui/card_{card}"),
        FullTextSprite = Sprite.Load("ui/plate"),
        ProgressBarBckg = Sprite.Load("ui/bar_track"),
        ProgressBarFill = Sprite.Load($"ui/bar_{bar}"),
        WeaponBuySprite = Sprite.Load($"ui/button_{button}"),
        PreviewTable = Sprite.Load($"ui/card_{card}"),
        BuffsHolder = Sprite.Load("ui/plate"),
        UpgradeProgressBar = Sprite.Load($"ui/bar_{bar}"),
        ExitButton = Sprite.Load($"ui/button_{button}"),
    };
}
