using Engine.Rendering;
using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// White pictures of a run of letters, each as a fill and as an outline with its shadow. Texts are quads cut from
/// these pages, so a text that changes rasterises nothing.
/// </summary>
internal sealed class GlyphPage : Sprite
{
    public const int Letters = 32;

    private const float WidthInEms = 8;
    private const float MarginInEms = 0.08f;

    private readonly float _pixels;
    private readonly Cut[] _cuts = new Cut[2 * Letters];
    private readonly SKPath[] _shapes = new SKPath[Letters];

    public GlyphPage(Font font, char first, float pixels)
    {
        _pixels = pixels;
        for (int i = 0; i < Letters; i++)
            _shapes[i] = font.Shape((char)(first + i), pixels);
        Size = Pack();
    }

    public override Vector2 Size { get; }

    public override bool IsWhite => true;

    /// <summary>Where a letter's picture goes, in ems from its origin, and where it lies on the page.</summary>
    public (Rect Area, Rect Uv) Find(char letter, bool outline)
    {
        var (box, origin) = _cuts[letter % Letters + (outline ? Letters : 0)];
        var size = new Vector2(box.Width, box.Height);
        var corner = new Vector2(origin.X + box.Left, Size.Y - origin.Y - box.Bottom);
        var area = new Rect(new Vector2(box.Left, -box.Bottom) / _pixels, size / _pixels);
        return (area, new Rect(corner / Size, size / Size));
    }

    protected override void Draw(SKCanvas canvas)
    {
        using var fill = Swollen(Font.Plumpness);
        using var outline = Swollen(Font.OutlineReach);

        for (int i = 0; i < Letters; i++)
        {
            var outlineOrigin = _cuts[Letters + i].Origin;
            DrawAt(_cuts[i].Origin, fill);
            DrawAt(outlineOrigin, outline);
            DrawAt(outlineOrigin + new SKPoint(0, Font.ShadowDrop * _pixels), outline);

            void DrawAt(SKPoint origin, SKPaint paint)
            {
                canvas.Save();
                canvas.Translate(origin);
                canvas.DrawPath(_shapes[i], paint);
                canvas.Restore();
            }
        }
    }

    private SKPaint Swollen(float ems) => new()
    {
        Color = SKColors.White,
        IsAntialias = true,
        Style = SKPaintStyle.StrokeAndFill,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeWidth = 2 * ems * _pixels,
    };

    /// <summary>Sets the pictures on shelves, and tells how large the page turned out.</summary>
    private Vector2 Pack()
    {
        float width = MathF.Ceiling(WidthInEms * _pixels);
        float x = 0, top = 0, bottom = 1;
        for (int i = 0; i < _cuts.Length; i++)
        {
            var box = BoxOf(_shapes[i % Letters], outline: i >= Letters);
            if (x + box.Width > width)
                (x, top) = (0, bottom);

            _cuts[i] = new Cut(box, new SKPoint(x - box.Left, top - box.Top));
            x += box.Width;
            bottom = MathF.Max(bottom, top + box.Height);
        }

        return new Vector2(width, MathF.Ceiling(bottom));
    }

    private SKRect BoxOf(SKPath shape, bool outline)
    {
        if (shape.IsEmpty)
            return SKRect.Empty;

        float margin = (MarginInEms + (outline ? Font.OutlineReach : 0)) * _pixels;
        var box = SKRect.Inflate(shape.Bounds, margin, margin);
        return box with { Bottom = box.Bottom + (outline ? Font.ShadowDrop * _pixels : 0) };
    }

    /// <summary>A picture's box about its letter's origin, and that origin's place on the page.</summary>
    private readonly record struct Cut(SKRect Box, SKPoint Origin);
}
