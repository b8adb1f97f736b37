using SkiaSharp;

namespace Engine.UI;

/// <summary>The game's one typeface. All measures are in ems, with y up from the baseline.</summary>
internal sealed class Font
{
    public const float CapHeight = 0.714f;
    public const float LineHeight = 1.18f;

    /// <summary>How far the outline reaches beyond a letter: half of its stroke.</summary>
    public const float OutlineReach = 0.12f;

    public const float ShadowDrop = 0.07f;

    // Shapes are taken at one large size, where hinting cannot distort them, and scaled.
    private const float ShapeSize = 1024;
    private const char Substitute = '?';

    private static readonly Lazy<Font> Loaded = new(() => new Font());

    private readonly SKFont _font;
    private readonly Dictionary<char, float> _advances = [];
    private readonly Dictionary<(int Block, int Step), GlyphPage> _pages = [];

    private Font()
    {
        using var file = typeof(Font).Assembly.GetManifestResourceStream("font.ttf");
        using var data = SKData.Create(file);
        _font = new SKFont(SKTypeface.FromData(data), ShapeSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }

    public static Font Shared => Loaded.Value;

    public float Advance(char letter)
    {
        if (!_advances.TryGetValue(letter, out float advance))
            _advances[letter] = advance = _font.MeasureText([GlyphOf(letter)]) / ShapeSize;
        return advance;
    }

    /// <summary>The page with a letter's pictures, drawn for sizes near the one given.</summary>
    public GlyphPage PageOf(char letter, float pixels)
    {
        var key = (Block: letter / GlyphPage.Letters, Step: Math.Clamp(Maths.RoundToInt(2 * MathF.Log2(pixels)), 10, 15));
        if (!_pages.TryGetValue(key, out var page))
            _pages[key] = page = new GlyphPage(this, (char)(key.Block * GlyphPage.Letters), MathF.Pow(2, key.Step / 2f));
        return page;
    }

    /// <summary>A letter's shape at a size in pixels, with y down as Skia has it.</summary>
    public SKPath Shape(char letter, float pixels)
    {
        var path = char.IsControl(letter) ? new SKPath() : _font.GetGlyphPath(GlyphOf(letter)) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(pixels / ShapeSize, pixels / ShapeSize));
        return path;
    }

    private ushort GlyphOf(char letter) => _font.GetGlyph(letter) is not 0 and var glyph ? glyph : _font.GetGlyph(Substitute);
}
