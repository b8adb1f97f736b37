/*
 * Names the colours that garments and outfits pass on as plain ints. Being constants, they can
 * also serve as default arguments, such as the gold buckle of Belt, and an int is accepted where a
 * Cloth is expected.
 */
namespace LunchPunch.Content;

/// <summary>The paint box of the cast, as <c>0xRRGGBB</c>.</summary>
internal static class Hue
{
    /// <summary>
    /// For example, Ink is red 36, green 18 and blue 46.
    /// </summary>
    public const int Ink = 0x24122e, Coal = 0x3d3552, Slate = 0x6b7394, Steel = 0xbccadf, White = 0xffffff;
    public const int Cream = 0xfff0cf, Dough = 0xf7cd85, Bun = 0xf0a344, Toast = 0xc9772f;
    public const int Brown = 0x8f5230, Cocoa = 0x5c3126;
    public const int Red = 0xf2333f, Wine = 0xa81c45, Salmon = 0xff8563, Orange = 0xff8420, Ginger = 0xe8641f;
    public const int Gold = 0xffc024, Yellow = 0xffe23f;
    public const int Lime = 0xa6e23c, Green = 0x3dbd4b, Pine = 0x1d7a52, Mint = 0x8ff0cc, Teal = 0x17bdb5;
    public const int Ice = 0xc6efff, Sky = 0x4cc7ff, Blue = 0x2f7bf0, Navy = 0x31408f;
    public const int Lilac = 0xc9a2ff, Violet = 0x8a45e6, Plum = 0x562a8c;
    public const int Rose = 0xffb3d1, Pink = 0xff63a8, Blush = 0xff9a8f;
    public const int Peach = 0xffcba0, Honey = 0xf5c084, Tan = 0xe09e6b;
}
