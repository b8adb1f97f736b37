namespace LunchPunch.Theme;

public static class TextStyles
{
    public static TextStyle White => TextStyle.Default;

    /// <summary>Headlines and coins.</summary>
    public static TextStyle Gold { get; } = new(Color.Hex(0xfff59a), Color.Hex(0xffa01c));

    public static TextStyle Red { get; } = new(Color.Hex(0xffe0e0), Color.Hex(0xff4558));

    public static TextStyle Green { get; } = new(Color.Hex(0xe4ffb0), Color.Hex(0x58d63c));

    public static TextStyle Blue { get; } = new(Color.Hex(0xdcf8ff), Color.Hex(0x46b8ff));

    /// <summary>Gems.</summary>
    public static TextStyle Pink { get; } = new(Color.Hex(0xffe2fb), Color.Hex(0xf869e2));

    /// <summary>Side notes on a dark ground.</summary>
    public static TextStyle Quiet { get; } = TextStyle.Flat(Palette.Lilac);

    /// <summary>Reading matter on paper and in speech bubbles.</summary>
    public static TextStyle Print { get; } = TextStyle.Flat(Color.Hex(0x4a2560));
}
