using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Lettering in a rectangle, with the tags of <see cref="RichText"/>. Its colour tints the fill and fades the
/// outline. What does not fit, even when wrapped and shrunk, spills over: nothing is ever cut off.
/// </summary>
public sealed class Text : Graphic, IHasPreferredSize
{
    private const float ShrinkStep = 0.95f;

    private readonly Lettering _lettering = new();
    private Fitting _fitted;
    private float _shownSize;

    public Text(string value = "") => Value = value;

    public string Value
    {
        get => _lettering.Source;
        set => _lettering.Source = value;
    }

    public float FontSize { get; set; } = 44;

    /// <summary>The size down to which it shrinks in order to fit. Null never shrinks.</summary>
    public float? MinFontSize { get; set; }

    public TextStyle Style { get; set; } = TextStyle.Default;

    public Alignment Alignment { get; set; } = Alignment.MiddleCenter;

    public bool Wraps { get; set; }

    /// <summary>The width of the longest line at full size, outline included, without wrapping.</summary>
    public float PreferredWidth => Value == "" ? 0 : (_lettering.NaturalWidth + SideRoom) * FontSize;

    /// <summary>The height at full size, when wrapped to the present width.</summary>
    public float PreferredHeight
    {
        get
        {
            BreakLines(FontSize, RectNode.Size.X);
            return _lettering.Height * FontSize;
        }
    }

    /// <summary>The font size after shrinking.</summary>
    public float ShownSize
    {
        get
        {
            var fitting = new Fitting(Value, RectNode.Size, FontSize, MinFontSize, Wraps, SideRoom);
            if (fitting != _fitted)
                (_fitted, _shownSize) = (fitting, LargestFittingSize(fitting.Room));
            return _shownSize;
        }
    }

    /// <summary>Whether it spills over its rectangle.</summary>
    public bool Overflows => Value != "" && !Fits(ShownSize, RectNode.Size);

    private float SideRoom => Style.Outline is null ? 0 : 2 * Font.OutlineReach;

    protected internal override void Paint(Painter painter, Color tint)
    {
        float size = ShownSize;
        var rect = RectNode.Rect;
        BreakLines(size, rect.Width);
        var box = new Insets(SideRoom / 2 * size, 0).Shrink(rect);
        _lettering.Paint(painter, new Lettering.Placement(box, Alignment, size, size), Style, tint);
    }

    private void BreakLines(float size, float width) =>
        _lettering.BreakLines(Wraps ? width / size - SideRoom : float.PositiveInfinity);

    private float LargestFittingSize(Vector2 room)
    {
        float smallest = MathF.Max(1, MinFontSize ?? FontSize);
        float size = FontSize;
        while (size > smallest && !Fits(size, room))
            size = MathF.Max(smallest, size * ShrinkStep);
        return size;
    }

    // A single line needs room only for its capitals and their outline, not for the spacing between lines.
    private bool Fits(float size, Vector2 room)
    {
        const float Slack = 0.5f;
        BreakLines(size, room.X);
        float height = _lettering.Height - Font.LineHeight + Font.CapHeight + SideRoom;
        var excess = new Vector2(_lettering.Width + SideRoom, height) * size - room;
        return !_lettering.SplitsAWord && excess.X <= Slack && excess.Y <= Slack;
    }

    private readonly record struct Fitting(
        string Value, Vector2 Room, float Size, float? MinSize, bool Wraps, float SideRoom);
}
