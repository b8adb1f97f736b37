namespace LunchPunch.Theme;

/// <summary>The colours that the shared art is drawn in.</summary>
public static class Palette
{
    public static Color Ink => Material.Ink;
    public static Color Night => Color.Hex(0x2f1a6b);
    public static Color Violet => Color.Hex(0x7149d8);
    public static Color Lilac => Color.Hex(0xcdb8ff);
    public static Color Cream => Color.Hex(0xfff0d2);
    public static Color Gold => Color.Hex(0xffc72c);
    public static Color Orange => Color.Hex(0xff821c);
    public static Color Red => Color.Hex(0xf5334f);
    public static Color Pink => Color.Hex(0xf869e2);
    public static Color Green => Color.Hex(0x58d63c);
    public static Color Blue => Color.Hex(0x2fa4f7);
    public static Color Purple => Color.Hex(0xa95cf5);
    public static Color Grey => Color.Hex(0x9791b0);

    /// <summary>What a dialog lays over everything behind it.</summary>
    public static Color Dim => Color.Hex(0x140826).WithAlpha(0.8f);

    /// <summary>What a reveal lays over another dialog, whose buttons must not show through its own.</summary>
    public static Color Blackout => Color.Hex(0x140826).WithAlpha(1f);

    public static Color Of(Rarity rarity) => rarity switch
    {
        Rarity.Uncommon => Green,
        Rarity.Rare => Blue,
        Rarity.Epic => Purple,
        Rarity.Legendary => Gold,
        _ => Grey.Lighter(0.4f),
    };
}
