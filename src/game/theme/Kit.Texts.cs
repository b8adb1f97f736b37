namespace LunchPunch.Theme;

public static partial class Kit
{
    // What fits a pop-up.
    private const float WidestText = 760;

    /// <summary>
    /// The text of a key, looked up whenever it is shown. It is as large as its words, unless it is sized.
    /// </summary>
    public static Text Label(string key, float size = TextSize.Body, TextStyle? style = null) =>
        Readout(key, size, style).Named(key).With(new LocalizedText { Key = key });

    /// <summary>As <see cref="Label"/>, for a text that is shown as it stands or that code writes.</summary>
    public static Text Readout(string value = "", float size = TextSize.Body, TextStyle? style = null) =>
        new RectNode("Readout").With(new SizeFitter { MaxWidth = WidestText }).As(new Text(value)
        {
            FontSize = size,
            MinFontSize = TextSize.Smallest,
            Style = style ?? TextStyles.White,
            Wraps = true,
        });

    /// <summary>An icon and a number, side by side: a price or a reward.</summary>
    public static RectNode Amount(Sprite icon, Text number) =>
        Row(Icon(icon, number.FontSize * 1.3f), number).Spaced(8);

    /// <summary>A number on a dark pill, with its icon over the left end.</summary>
    public static Image Counter(IElement icon, Text number) =>
        Panel(Surfaces.Pill, OneLine(number).Stretched(new Insets(58, 4, 18, 4)), icon.At(Alignment.MiddleLeft, 12))
            .Sized(250, 76);

    /// <summary>A headline on a banner.</summary>
    public static Image Ribbon(Text title, Tone tone = Tone.Danger) =>
        Panel(Surfaces.RibbonOf(tone), OneLine(title).Stretched(new Insets(84, 8, 84, 44))).Sized(760, 160);

    public static Image Ribbon(string key, Tone tone = Tone.Danger) => Ribbon(Label(key, TextSize.Title), tone);

    /// <summary>A word or a count on a small coloured tag that is as wide as it needs to be.</summary>
    public static RectNode Badge(Text text, Color? color = null) =>
        Row(text).Padded(20, 12).On(Surfaces.Tag).Tinted(color ?? Palette.Red);

    /// <summary>Words in a speech bubble that points down.</summary>
    public static RectNode Bubble(params ReadOnlySpan<IElement> children) =>
        Column(children).Padded(44, 36).On(Surfaces.Bubble)
            .Holding(Picture(Surfaces.BubbleTail).Pinned(Alignment.LowerCenter, 0, -36));

    private static Text OneLine(Text text)
    {
        text.Wraps = false;
        return text;
    }
}
