using PixelFormat = Raylib_cs.PixelFormat;

namespace Engine.Window;

/// <summary>Premultiplied RGBA on the graphics device, filtered smoothly and clamped at its edges.</summary>
internal unsafe class Texture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    /// <summary>Without pixels it is there to be drawn into, and so has its bottom row first.</summary>
    public Texture(int width, int height, nint pixels = 0)
    {
        (Width, Height, TopRowFirst) = (width, height, pixels != 0);
        Id = Rlgl.LoadTexture((void*)pixels, width, height, Format, 1);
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

    public virtual int Bytes => Width * Height * 4;

    public static Texture Plain(uint rgba) => new(1, 1, (nint)(&rgba));

    public virtual void Dispose() => Rlgl.UnloadTexture(Id);
}
