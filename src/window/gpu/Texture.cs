using PixelFormat = Raylib_cs.PixelFormat;

namespace Engine.Window;

/// <summary>Premultiplied RGBA on the graphics device, filtered smoothly and clamped at its edges.</summary>
internal unsafe class Texture : IDisposable
{
    private readonly int _bytesPerPixel;

    /// <summary>Without pixels it is there to be drawn into, and so has its bottom row first.</summary>
    public Texture(int width, int height, nint pixels = 0)
        : this(width, height, pixels, PixelFormat.UncompressedR8G8B8A8, bytesPerPixel: 4)
    {
    }

    private Texture(int width, int height, nint pixels, PixelFormat format, int bytesPerPixel)
    {
        (Width, Height, TopRowFirst, _bytesPerPixel) = (width, height, pixels != 0, bytesPerPixel);
        Id = Rlgl.LoadTexture((void*)pixels, width, height, format, 1);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    public uint Id { get; }
    public int Width { get; }
    public int Height { get; }
    public bool TopRowFirst { get; }

    public Vector2 Size => new(Width, Height);

    public virtual int Bytes => Width * Height * _bytesPerPixel;

    public static Texture Plain(uint rgba) => new(1, 1, (nint)(&rgba));

    /// <summary>
    /// A white picture kept as its coverage alone, in two bytes a pixel instead of four: the device reads each pixel
    /// back as the premultiplied white (a, a, a, a). The pairs are packed into the front of the pixels given, which
    /// are overwritten; each pair lands before the pixels still to be read.
    /// </summary>
    public static Texture Coverage(int width, int height, Span<byte> premultipliedRgba)
    {
        for (int pixel = 0; pixel < width * height; pixel++)
            premultipliedRgba[2 * pixel] = premultipliedRgba[2 * pixel + 1] = premultipliedRgba[4 * pixel + 3];
        fixed (byte* first = premultipliedRgba)
            return new(width, height, (nint)first, PixelFormat.UncompressedGrayAlpha, bytesPerPixel: 2);
    }

    public virtual void Dispose() => Rlgl.UnloadTexture(Id);
}
