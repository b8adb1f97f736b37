/*
 * Wraps a framebuffer around the colour texture made by the base class, with a depth buffer if
 * asked for. Bind comes before drawing and sets the viewport and scissor; Clear also leaves this
 * framebuffer bound, but with a scissor of its own or none. CopyToWindow ends with the window
 * bound, so drawing here again needs another Bind.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Window;

/// <summary>A texture that can be drawn into.</summary>
internal sealed partial class RenderTarget : Texture
{
    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();

    public RenderTarget(int width, int height, bool hasDepth = false)
        : base(width, height)
    {
        HasDepth = hasDepth;
        Attach(Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D);
        if (hasDepth)
        {
            // The last argument asks for a renderbuffer instead of a texture, which must match the
            // kind attached next.
            uint depth = Rlgl.LoadTextureDepth(width, height, true);
            Attach(depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer);
        }
    }

    public bool HasDepth { get; }

    public override int Bytes => base.Bytes * (HasDepth ? 2 : 1);

    public Rect Area => new(Vector2.Zero, Size);

    /// <summary>Directs drawing to a rectangle of it, in pixels.</summary>
    public void Bind(Rect clip)
    {
        Rlgl.EnableFramebuffer(_framebuffer);
        // The viewport spans the whole target whatever the clip, so clipping cuts the picture
        // without moving or scaling it.
        Rlgl.Viewport(0, 0, Width, Height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)clip.Min.X, (int)clip.Min.Y, (int)clip.Width, (int)clip.Height);
    }

    /// <param name="part">The pixels to clear, when the rest will not be used.</param>
    public void Clear(byte alpha = 0, Rect? part = null)
    {
        Rlgl.EnableFramebuffer(_framebuffer);
        if (part is { } pixels)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor((int)pixels.Min.X, (int)pixels.Min.Y, (int)pixels.Width, (int)pixels.Height);
        }
        else
        {
            Rlgl.DisableScissorTest();
        }

        // OpenGL clears depth only while depth writing is on, and QuadBatch.Flush turns it off.
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor(0, 0, 0, alpha);
        Rlgl.ClearScreenBuffers();
        var cleared = part?.Size ?? Size;
        DrawCounts.CountLayer((long)cleared.X * (long)cleared.Y);
    }

    /// <summary>Clears the window and puts this picture in it, with its bottom left corner at a pixel.</summary>
    public void CopyToWindow(Vector2 corner)
    {
        const uint ReadFramebuffer = 0x8CA8;
        const int ColorBuffer = 0x4000;

        Rlgl.DisableFramebuffer();
        // A scissor left over from Bind would cut both the clear and the copy.
        Rlgl.DisableScissorTest();
        Rlgl.ClearColor(0x12, 0x09, 0x17, byte.MaxValue);
        // A picture of the window's own size overwrites it, so only other sizes need the border
        // cleared.
        if (Width != Raylib.GetRenderWidth() || Height != Raylib.GetRenderHeight())
            Rlgl.ClearScreenBuffers();

        var (x, y) = ((int)corner.X, (int)corner.Y);
        // Only the reading side is bound to this target; the writing side stays on the window.
        Rlgl.BindFramebuffer(ReadFramebuffer, _framebuffer);
        rlBlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, ColorBuffer);
        Rlgl.DisableFramebuffer();
    }

    public override void Dispose()
    {
        // This also deletes the attached depth buffer, so its id is not kept. The colour texture
        // is left to the base class.
        Rlgl.UnloadFramebuffer(_framebuffer);
        base.Dispose();
    }

    // Raylib-cs declares this one without its parameters.
    [LibraryImport(Raylib.NativeLibName)]
    private static partial void rlBlitFramebuffer(
        int fromLeft, int fromBottom, int fromRight, int fromTop, int left, int bottom, int right, int top, int mask);

    private void Attach(uint id, FramebufferAttachType slot, FramebufferAttachTextureType kind) =>
        Rlgl.FramebufferAttach(_framebuffer, id, slot, kind, 0);
}
