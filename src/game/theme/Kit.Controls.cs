namespace LunchPunch.Theme;

public static partial class Kit
{
    /// <summary>
    /// The look of a button, with its content in a row and texts shrinking to fit. <c>AsButton</c> brings it to life.
    /// </summary>
    public static Image Face(Tone tone, params ReadOnlySpan<IElement> content)
    {
        foreach (var element in content)
            element.Node.Get<Text>()?.Wraps = false;

        // The lip along the bottom is no part of the face.
        var row = new FlexibleText { Spacing = 12, ControlsWidth = true, Padding = new Insets(24, 4, 24, 26) };
        return Panel(Surfaces.ButtonOf(tone), content).Named("Button").Sized(370, 150).With(row);
    }

    /// <summary>The look of a button that plays a rewarded ad.</summary>
    public static Image AdFace(params ReadOnlySpan<IElement> content) =>
        Face(Tone.Reward, [Icon(Icons.Ad, 92), .. content]).Sized(540, 170);

    public static Button Button(string key, Tone tone = Tone.Confirm) =>
        Button(tone, Label(key, TextSize.Large)).Named(key);

    public static Button Button(Tone tone, params ReadOnlySpan<IElement> content) => Face(tone, content).AsButton();

    public static Button PriceButton(Sprite currency, Text price, Tone tone = Tone.Confirm) =>
        Button(tone, Icon(currency, price.FontSize * 1.3f), price);

    /// <summary>A square button with a picture.</summary>
    public static Button IconButton(Sprite icon, Tone tone = Tone.Neutral, float size = 124) =>
        IconButton(icon, new Button(), tone, size);

    /// <inheritdoc cref="IconButton(Sprite, Tone, float)"/>
    public static TButton IconButton<TButton>(Sprite icon, TButton button, Tone tone = Tone.Neutral, float size = 124)
        where TButton : Button
    {
        var face = Panel(Surfaces.ButtonOf(tone), Icon(icon, size * 0.62f).At(0, size * 0.06f))
            .Sized(size, size * 1.06f);
        face.BorderScale = size / 150;
        return face.Named(icon.ToString() ?? "").AsButton(button);
    }

    /// <summary>Bare words that can be pressed, as for turning an offer down.</summary>
    public static Button TextButton(Text text) => Row(text).Padded(40, 24).Named(text.Node.Name).AsButton();

    /// <summary>The red cross. It does nothing until it is told what, usually with <c>Closing</c>.</summary>
    public static Button CloseButton() => IconButton(Icons.Cross, Tone.Danger, 108).Named("Close");

    public static Toggle Switch(bool on = false)
    {
        const float Travel = 44;
        return Panel(
                Surfaces.Switch,
                Box().At(-Travel, 0).Out(out var off),
                Box().At(Travel, 0).Out(out var onPlace),
                Picture(Surfaces.Disc).Sized(96).Out(out var knob))
            .Named("Switch").Sized(168, 76).Blocking().Out(out var ground)
            .As(new Toggle
            {
                On = on,
                Handle = knob.RectNode,
                PosOn = onPlace,
                PosOff = off,
                BackgroundImage = ground,
                ColorOn = Palette.Green,
                ColorOff = Palette.Grey.Darker(0.3f),
                ToggleHaptics = new HapticEffect(HapticTypes.Selection),
            });
    }

    public static PlainToggle TickBox(bool on = false)
    {
        var tick = Icon(Icons.Tick, 76);
        return Panel(Surfaces.Paper, tick).Sized(88).Blocking().As(new PlainToggle(tick.Node) { IsOn = on });
    }

    public static InputField Field(string value = "")
    {
        var text = OneLine(Readout(value, TextSize.Body, TextStyles.Print)).Stretched(new Insets(24, 8, 24, 16));
        return Panel(Surfaces.Paper, text).Sized(280, 96).Blocking().As(new InputField(text));
    }

    public static BarFrame Bar(float width, float height = 52, Tone tone = Tone.Confirm) => new(width, height, tone);
}
