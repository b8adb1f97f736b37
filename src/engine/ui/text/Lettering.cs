using Engine.Rendering;

namespace Engine.UI;

/// <summary>A text broken into lines, ready to measure and to draw. Measures are in ems.</summary>
internal sealed class Lettering
{
    private const int QuadsInABatch = 32;

    // Lets a text fit the very width that was measured for it.
    private const float Slack = 0.002f;

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private float _brokenAt = float.NaN;

    public string Source
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            RichText.Parse(value, _letters);
            BreakLines(float.PositiveInfinity, forced: true);
            NaturalWidth = Width;
        }
    } = "";

    /// <summary>The width without any wrapping.</summary>
    public float NaturalWidth { get; private set; }

    public float Width { get; private set; }

    public float Height => Math.Max(1, _lines.Count) * Font.LineHeight;

    /// <summary>Whether the latest wrapping had to cut a word in two.</summary>
    public bool SplitsAWord { get; private set; }

    public void BreakLines(float width, bool forced = false)
    {
        if (width >= NaturalWidth - Slack)
            width = float.PositiveInfinity;
        if (width == _brokenAt && !forced)
            return;

        (_brokenAt, Width, SplitsAWord) = (width, 0, false);
        _lines.Clear();
        for (int start = 0; start < _letters.Count;)
        {
            int end = EndOfLine(start, width + Slack);
            _lines.Add(new Line(start, end, Measure(start, end)));
            Width = MathF.Max(Width, _lines[^1].Width);
            start = end < _letters.Count && _letters[end].Character is ' ' or '\n' ? end + 1 : end;
        }
    }

    /// <summary>
    /// Draws the shadow, then all outlines, then the fills, so that no letter's outline covers its neighbour.
    /// </summary>
    public void Paint(Painter painter, in Placement placement, TextStyle style, Color tint)
    {
        if (style.Shadow is { } shade)
        {
            var cast = placement.Box with { Min = placement.Box.Min + Font.ShadowCast * placement.Size };
            shade = Faded(shade, tint);
            PaintLayer(painter, placement with { Box = cast }, shade, shade, tint, outline: true);
        }

        if (style.Outline is { } ink)
        {
            ink = Faded(ink, tint);
            PaintLayer(painter, placement, ink, ink, tint, outline: true);
        }

        PaintLayer(painter, placement, style.Top * tint, style.Bottom * tint, tint, outline: false);
    }

    // Outlines and shadows overlap, and show through a fading fill; letting them fade sooner hides them.
    private static Color Faded(Color ink, Color tint) => ink.WithAlpha(ink.A * tint.A * tint.A);

    private int EndOfLine(int start, float width)
    {
        int lastSpace = -1;
        float used = 0;
        for (int i = start; i < _letters.Count; i++)
        {
            char character = _letters[i].Character;
            if (character == '\n')
                return i;

            lastSpace = character == ' ' ? i : lastSpace;
            used += Font.Shared.Advance(character);
            if (used <= width || i == start)
                continue;

            SplitsAWord |= lastSpace <= start;
            return lastSpace > start ? lastSpace : i;
        }

        return _letters.Count;
    }

    private float Measure(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += Font.Shared.Advance(_letters[i].Character);
        return width;
    }

    private Vector2 StartOf(int line, in Placement placement)
    {
        var (box, size, fraction) = (placement.Box, placement.Size, placement.Alignment.Fraction);
        float top = box.Max.Y - (box.Height - Height * size) * (1 - fraction.Y);
        float baseline = line * Font.LineHeight + (Font.LineHeight + Font.CapHeight) / 2;
        return new Vector2(box.Min.X + (box.Width - _lines[line].Width * size) * fraction.X, top - baseline * size);
    }

    private void PaintLayer(Painter painter, in Placement placement, Color top, Color bottom, Color tint, bool outline)
    {
        var batch = new GlyphBatch(painter, stackalloc Vertex[QuadsInABatch * 4], placement, outline);
        for (int line = 0; line < _lines.Count; line++)
        {
            var pen = StartOf(line, placement);
            for (int i = _lines[line].Start; i < _lines[line].End; i++)
            {
                var letter = _letters[i];
                var own = outline ? null : letter.Color * tint;
                batch.Add(letter, pen, own ?? top, own ?? bottom);
                pen.X += Font.Shared.Advance(letter.Character) * placement.Size;
            }
        }

        batch.Flush();
    }

    /// <param name="Size">The length of an em, in the units of the box.</param>
    /// <param name="Pixels">About how large an em comes out on the screen.</param>
    public readonly record struct Placement(Rect Box, Alignment Alignment, float Size, float Pixels);

    private readonly record struct Line(int Start, int End, float Width);
}
