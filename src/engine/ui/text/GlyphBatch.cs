/*
 * Turns letters into quads in a buffer lent by the caller, and draws them whenever the page
 * changes or the buffer is full. The caller must flush after the last letter, or the rest stay
 * undrawn.
 */
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Gathers the quads of letters, and hands those of one page to the painter together.</summary>
internal ref struct GlyphBatch(Painter painter, Span<Vertex> buffer, Lettering.Placement placement, bool outline)
{
    private const float ItalicSlant = 0.2f;

    private readonly Span<Vertex> _corners = buffer;
    private GlyphPage? _page;
    private int _count;

    public void Add(Letter letter, Vector2 pen, Color top, Color bottom)
    {
        if (letter.Character <= ' ')
            return;

        var page = Font.Shared.PageOf(letter.Character, placement.Pixels);
        // Must come before the page is replaced, since the waiting corners were cut from the old
        // one. The buffer's length has to be a multiple of four.
        if (page != _page || _count == _corners.Length)
            Flush();
        _page = page;

        var (area, uv) = page.Find(letter.Character, outline);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
        {
            var place = area.Min + area.Size * corner;
            // Heights count from the baseline, so parts below it lean left.
            place.X += letter.IsItalic ? ItalicSlant * place.Y : 0;
            var color = Color.Lerp(bottom, top, Maths.Clamp01(place.Y / Font.CapHeight));
            _corners[_count++] = new Vertex((pen + place * placement.Size).WithZ(0), uv.Min + uv.Size * corner, color);
        }
    }

    public void Flush()
    {
        if (_count > 0)
            painter.Quads(_page, _corners[.._count]);
        _count = 0;
    }
}
