using System.Collections.Concurrent;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// A picture without a resolution. The window rasterises it as finely as it is shown, and caches that.
/// </summary>
public abstract class Sprite
{
    private static readonly Lazy<ConcurrentDictionary<string, SvgSprite>> Loaded = new();

    /// <summary>The natural size, in virtual pixels.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The edges that keep their size when the picture is sliced.</summary>
    public virtual Border Border => default;

    /// <summary>How many of its pixels make one world unit.</summary>
    public virtual float PixelsPerUnit => SvgSprite.DefaultPixelsPerUnit;

    public Vector2 WorldSize => Size / PixelsPerUnit;

    /// <summary>Rises when the content changes, so that a cached copy is made anew.</summary>
    public int Version { get; protected set; }

    /// <summary>True when rasterising it at another size than its own would gain nothing.</summary>
    public virtual bool HasFixedPixels => false;

    /// <summary>True when it is drawn in white alone, so that how much of each pixel it covers is all it holds.</summary>
    public virtual bool IsWhite => false;

    /// <summary>The shared sprite of <c>assets/art/NAME.svg</c>. The file is not read until it is needed.</summary>
    public static Sprite Load(string name) => Loaded.Value.GetOrAdd(name, static name => new SvgSprite(name));

    public static bool Exists(string name) => Assets.Exists(SvgSprite.PathOf(name));

    /// <summary>
    /// Readies the drawing of pictures on another thread, while a window opens: the first picture that it shows would
    /// otherwise wait a quarter of a second for the SVG reader and the rasteriser to load and compile.
    /// </summary>
    public static void WarmUpInBackground() => ThreadPool.QueueUserWorkItem(static _ =>
    {
        // Whatever fails here fails again when a picture is drawn, which reports it on the main thread.
        try
        {
            SvgSprite.WarmUp();
        }
        catch (Exception)
        {
        }
    });

    /// <summary>Premultiplied RGBA, top row first.</summary>
    public SKBitmap Rasterise(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Size.X, height / Size.Y);
        Draw(canvas);
        return bitmap;
    }

    /// <summary>Draws the picture from (0, 0) at its top left to <see cref="Size"/>.</summary>
    protected abstract void Draw(SKCanvas canvas);
}
