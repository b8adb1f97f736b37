namespace LunchPunch.Theme;

/// <summary>
/// The builders that every screen is made of; import them with <c>using static</c>. Each makes a new node and
/// returns the component on it that code is most likely to want. Nothing takes the pointer but controls and frames.
/// </summary>
public static partial class Kit
{
    private const float Gap = 24;

    /// <summary>A rectangle that draws nothing; its children lie in its middle until they are placed.</summary>
    public static RectNode Box(params ReadOnlySpan<IElement> children) => new RectNode("Box").Holding(children);

    /// <summary>Room between the neighbours in a row or column.</summary>
    public static RectNode Space(float length) => Box().Sized(length);

    /// <summary>Children from left to right. It is as large as they are, unless it is sized.</summary>
    public static RectNode Row(params ReadOnlySpan<IElement> children) =>
        Fitted("Row", new RowLayout { Spacing = Gap }).Holding(children);

    /// <summary>Children from top to bottom. It is as large as they are, unless it is sized.</summary>
    public static RectNode Column(params ReadOnlySpan<IElement> children) =>
        Fitted("Column", new ColumnLayout { Spacing = Gap }).Holding(children);

    public static RectNode Grid(
        int columns, float cellWidth, float cellHeight, params ReadOnlySpan<IElement> children) =>
        Fitted("Grid", new GridLayout(columns, new Vector2(cellWidth, cellHeight)) { Spacing = new Vector2(Gap) })
            .Aligned(Alignment.UpperCenter).Holding(children);

    /// <summary>A window on content that is taller than it, with a <see cref="ScrollBar"/> below its node.</summary>
    public static ScrollView ScrollList(float width, float height, IElement content)
    {
        var view = Box(content.Pinned(Alignment.UpperCenter)).Named("ScrollList").Sized(width, height)
            .Clipped().Blocking().As(new ScrollView { Content = Placement.RectOf(content) });
        var handle = Panel(Surfaces.Round).Tinted(Palette.Lilac).Stretched();
        return view.Holding(
            Panel(Surfaces.Round, handle).Tinted(Palette.Ink.WithAlpha(0.5f)).Blocking()
                .Sized(14, height - 2 * Gap).Pinned(Alignment.MiddleRight, -6)
                .With(new CanvasGroup(), new ScrollBar(view, handle.RectNode)));
    }

    private static RectNode Fitted(string name, Component content) =>
        new RectNode(name).With(content, new SizeFitter());
}
