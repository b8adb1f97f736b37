using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Engine.Rendering;

/// <summary>
/// A drawing in <c>assets/art</c>. Its root element gives the size (<c>width</c> and <c>height</c>, or else the
/// <c>viewBox</c>), and may add <c>data-border="all"</c> or <c>"left bottom right top"</c> and <c>data-ppu</c>.
/// </summary>
internal sealed class SvgSprite(string name) : Sprite
{
    public const float DefaultPixelsPerUnit = 100;

    private readonly Lazy<Header> _header = new(() => ReadHeader(name));
    private readonly Lazy<SKPicture> _picture = new(() => Record(name));

    public override Vector2 Size => _header.Value.Size;

    public override Border Border => _header.Value.Border;

    public override float PixelsPerUnit => _header.Value.PixelsPerUnit;

    // A little of what the art uses: a gradient, a shape used from the definitions, strokes, turns and opacity.
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" width="16" height="16">
          <defs>
            <radialGradient id="g"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000"/></radialGradient>
            <path id="p" d="M1 1q4-2 8 0L5 9z"/>
          </defs>
          <path d="M0 0h16v16H0z" fill="url(#g)"/>
          <g fill="none" stroke="#fff" stroke-width="2" opacity=".5"><use href="#p" transform="translate(2 2) rotate(10)"/></g>
          <circle cx="8" cy="8" r="3" fill="#f00"/>
        </svg>
        """;

    public static string PathOf(string name) => $"art/{name}.svg";

    /// <summary>Reads and draws a small drawing, which loads and compiles the reader and the rasteriser.</summary>
    public static void WarmUp()
    {
        using var drawing = SKSvg.CreateFromSvg(Sample);
        using var bitmap = new SKBitmap(16, 16);
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawPicture(drawing.Picture);
    }

    public override string ToString() => name;

    protected override void Draw(SKCanvas canvas)
    {
        var picture = _picture.Value;
        canvas.Scale(Size.X / picture.CullRect.Width, Size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    // The reader's model of a drawing, kept for every drawing shown so far, took some 7 MB of the collector's heap,
    // many times what the picture recorded from it holds; the picture is all that drawing it again needs.
    private static SKPicture Record(string name)
    {
        using var drawing = SKSvg.CreateFromSvg(Assets.ReadText(PathOf(name)));
        var picture = drawing.Picture ?? throw new InvalidDataException($"{PathOf(name)} draws nothing.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    // Layout needs only the root element, which is far cheaper to read than the drawing.
    private static Header ReadHeader(string name)
    {
        using var root = XmlReader.Create(new StringReader(Assets.ReadText(PathOf(name))));
        root.MoveToContent();
        var size = (Numbers(root, "width"), Numbers(root, "height"), Numbers(root, "viewBox")) switch
        {
            ([var width], [var height], _) => new Vector2(width, height),
            (_, _, [_, _, var width, var height]) => new Vector2(width, height),
            _ => throw new InvalidDataException($"{PathOf(name)} has no size."),
        };
        var border = Numbers(root, "data-border") switch
        {
            [var all] => new Border(all, all, all, all),
            [var left, var bottom, var right, var top] => new Border(left, bottom, right, top),
            _ => default,
        };
        return new Header(size, border, Numbers(root, "data-ppu") is [var given] ? given : DefaultPixelsPerUnit);
    }

    private static float[] Numbers(XmlReader element, string attribute) => Array.ConvertAll(
        element.GetAttribute(attribute)?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [],
        number => float.Parse(number, CultureInfo.InvariantCulture));

    private sealed record Header(Vector2 Size, Border Border, float PixelsPerUnit);
}
