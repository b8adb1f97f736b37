namespace LunchPunch.Theme;

public static partial class Kit
{
    private const float PopupWidth = 920;

    /// <summary>A framed column under a title ribbon, which pops up over the dimmed screen.</summary>
    public static DialogFrame Popup(string titleKey, params ReadOnlySpan<IElement> content) =>
        Popup(Ribbon(titleKey), content);

    public static DialogFrame Popup(Image ribbon, params ReadOnlySpan<IElement> content)
    {
        var body = Column(content).Named("Popup").Wide(PopupWidth).Spaced(36).On(Surfaces.Panel)
            .Holding(ribbon.At(Alignment.UpperCenter, 0, -6));
        body.Require<LayoutGroup>().Padding = new Insets(64, 124, 64, 88);
        return new DialogFrame(Wash(Palette.Dim), body, closeAt: new Vector2(-24, -24)).Popping(from: 0.6f);
    }

    /// <summary>Things placed freely over the dimmed screen: a result, a reward, an announcement.</summary>
    public static DialogFrame Overlay(params ReadOnlySpan<IElement> content) => Overlay(Palette.Dim, content);

    public static DialogFrame Overlay(Color wash, params ReadOnlySpan<IElement> content) =>
        new DialogFrame(Wash(wash), WholeScreen(content), DialogFrame.ScreenCorner).Popping(from: 0.8f);

    /// <summary>Things placed freely on a backdrop that hides the game.</summary>
    public static DialogFrame Page(params ReadOnlySpan<IElement> content) =>
        new DialogFrame(Picture(Surfaces.Backdrop).Stretched(), WholeScreen(content), DialogFrame.ScreenCorner)
            .Rising();

    /// <summary>Things placed freely over the game, which stays in sight and within reach.</summary>
    public static DialogFrame Sheet(params ReadOnlySpan<IElement> content) =>
        new(blocker: null, WholeScreen(content), DialogFrame.ScreenCorner);

    private static RectNode WholeScreen(ReadOnlySpan<IElement> content) => Box(content).Named("Body").Stretched();
}
