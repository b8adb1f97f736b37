using SkiaSharp;

namespace Engine.Rendering;

/// <summary>A picture that is made of pixels: a video's current frame, or a downloaded image.</summary>
public sealed class BitmapSprite : Sprite
{
    private readonly SKBitmap _bitmap;

    public BitmapSprite(int width, int height)
        : this(new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul)) =>
        _bitmap.Erase(SKColors.Black);

    private BitmapSprite(SKBitmap bitmap) => _bitmap = bitmap;

    public override Vector2 Size => new(_bitmap.Width, _bitmap.Height);

    public override bool HasFixedPixels => true;

    /// <summary>Reads a PNG or JPEG; null when the bytes are no image.</summary>
    public static BitmapSprite? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        return codec is not null && SKBitmap.Decode(codec) is { } bitmap ? new BitmapSprite(bitmap) : null;
    }

    /// <summary>Replaces the content with RGBA bytes, top row first.</summary>
    public void SetPixels(ReadOnlySpan<byte> rgba)
    {
        rgba.CopyTo(_bitmap.GetPixelSpan());
        _bitmap.NotifyPixelsChanged();
        Version++;
    }

    protected override void Draw(SKCanvas canvas)
    {
        using var pixels = _bitmap.PeekPixels();
        using var image = SKImage.FromPixels(pixels);
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
    }
}
