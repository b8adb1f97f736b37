using System.Runtime.InteropServices;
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

    /// <summary>Where a style's own shadow falls, from the lettering that casts it.</summary>
    public static readonly Vector2 ShadowCast = new(0.05f, -0.1f);

    /// <summary>How far the fill is swollen, which rounds its corners to match the art.</summary>
    public const float Plumpness = 0.012f;

    // Outlines would close the gaps between words.
    private const float ExtraWordSpacing = 0.06f;
    private const float ExtraLetterSpacing = 0.012f;

    // Pages are drawn at sizes half an octave apart, from 32 to 181 pixels.
    private const int SmallestStep = 10;
    private const int LargestStep = 15;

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
        if (_advances.TryGetValue(letter, out float advance))
            return advance;

        float extra = letter == ' ' ? ExtraWordSpacing : ExtraLetterSpacing;
        return _advances[letter] = _font.MeasureText([GlyphOf(letter)]) / ShapeSize + extra;
    }

    /// <summary>The page with a letter's pictures, drawn for sizes near the one given.</summary>
    public GlyphPage PageOf(char letter, float pixels)
    {
        int block = letter / GlyphPage.Letters;
        int step = Math.Clamp(Maths.RoundToInt(2 * MathF.Log2(pixels)), SmallestStep, LargestStep);
        ref var page = ref CollectionsMarshal.GetValueRefOrAddDefault(_pages, (block, step), out _);
        return page ??= new GlyphPage(this, (char)(block * GlyphPage.Letters), MathF.Pow(2, step / 2f));
    }

    /// <summary>A letter's shape at a size in pixels, with y down as Skia has it.</summary>
    public SKPath Shape(char letter, float pixels)
    {
        var path = char.IsControl(letter) ? new SKPath() : _font.GetGlyphPath(GlyphOf(letter)) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(pixels / ShapeSize, pixels / ShapeSize));
        return path;
    }

    private ushort GlyphOf(char letter) =>
        _font.GetGlyph(letter) is not 0 and var glyph ? glyph : _font.GetGlyph(Substitute);
}
