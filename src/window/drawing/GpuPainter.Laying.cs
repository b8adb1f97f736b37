using System.Runtime.CompilerServices;

namespace Engine.Window;

/// <summary>
/// In software, drawing with a layer waits until the renderer's threads have filled it. So a painted layer is held
/// back, and so is every quad that covers pixels of something held back, until the target is done or a mesh is drawn
/// into it: meanwhile this thread goes on with what lies elsewhere, such as the board under a fight, while those
/// threads fill the layer. Drawings that cover no pixel in common look the same in either order, and those that do
/// keep theirs.
/// </summary>
internal sealed partial class GpuPainter
{
    // Past this many, holding back would cost more in comparisons than it spares.
    private const int MostHeld = 256;

    private readonly List<Held> _held = [];

    /// <summary>Holds back a painted layer, to be laid over an area of the current target.</summary>
    private void WaitToLay(RenderTarget layer, Rect area, int supersampling)
    {
        var outer = _pass;
        _pass = Pass.Flat(outer.Target.Area, outer.Target) with { Clip = area };
        Begin(Matrix4x4.Identity);
        Span<Vertex> corners = stackalloc Vertex[4];
        SetCorners(corners, area, new Rect(Vector2.Zero, area.Size * supersampling / layer.Size), Color.White);
        var (toClip, fade) = (_pass.WorldToClip, outer.Target.HasDepth ? 1 : _fade);
        var held = new Held(_pass, layer, grey: 0, area);
        for (int i = 0; i < corners.Length; i++)
            held.Corners[i] = Corner(corners[i], toClip, layer, fade);
        Hold(held);
        _pass = outer;
    }

    /// <summary>Draws what is held back for the target, in its order.</summary>
    private void LayLayers(RenderTarget onto)
    {
        if (_held.Count == 0)
            return;

        int kept = 0;
        for (int i = 0; i < _held.Count; i++)
        {
            var held = _held[i];
            if (held.Pass.Target == onto)
                Release(held);
            else
                _held[kept++] = held;
        }

        _held.RemoveRange(kept, _held.Count - kept);
    }

    /// <summary>Draws the quad now, unless it covers pixels of something held back, behind which it then waits.</summary>
    private void EmitOrHold(ReadOnlySpan<QuadBatch.Corner> quad, Texture texture)
    {
        if (_held.Count == 0)
        {
            quad.CopyTo(_quads.Add(_pass, texture, Grey));
            return;
        }

        Span<Vector4> projected = stackalloc Vector4[quad.Length];
        for (int i = 0; i < quad.Length; i++)
            projected[i] = quad[i].Position;
        var pixels = _pass.Clip.Intersect(_pass.PixelsOf(projected));
        if (!CoversHeld(pixels))
        {
            quad.CopyTo(_quads.Add(_pass, texture, Grey));
            return;
        }

        var held = new Held(_pass, texture, Grey, pixels);
        quad.CopyTo(held.Corners);
        Hold(held);
    }

    private bool CoversHeld(Rect pixels)
    {
        foreach (var held in _held)
        {
            if (held.Pass.Target == _pass.Target && held.Pixels.Intersect(pixels) is { Width: > 0, Height: > 0 })
                return true;
        }

        return false;
    }

    private void Hold(in Held held)
    {
        if (_held.Count == MostHeld)
            LayLayers(onto: held.Pass.Target);
        _held.Add(held);
    }

    private void Release(in Held held)
    {
        ReadOnlySpan<QuadBatch.Corner> corners = held.Corners;
        corners.CopyTo(_quads.Add(held.Pass, held.Texture, held.Grey));
        if (held.Texture is RenderTarget layer)
            _layersInUse.Remove(layer);
    }

    /// <summary>A quad, and the pixels of its target that it may cover.</summary>
    private struct Held(Pass pass, Texture texture, float grey, Rect pixels)
    {
        public FourCorners Corners;

        public readonly Pass Pass => pass;

        public readonly Texture Texture => texture;

        public readonly float Grey => grey;

        public readonly Rect Pixels => pixels;
    }

    [InlineArray(4)]
    private struct FourCorners
    {
        private QuadBatch.Corner _corner;
    }
}
