using System.Runtime.CompilerServices;

namespace Engine.Window;

/// <summary>
/// In software, drawing with a layer waits until the renderer's threads have filled it. So a layer is laid over its
/// target only when something else is to cover the same pixels, or the target is done: meanwhile this thread goes on
/// with what lies elsewhere, such as the board under a fight, while those threads fill the layer. Drawings that cover
/// no pixel in common look the same in either order.
/// </summary>
internal sealed partial class GpuPainter
{
    private readonly List<Laying> _unlaid = [];

    /// <summary>Makes a painted layer wait to be laid over an area of the current target.</summary>
    private void WaitToLay(RenderTarget layer, Rect area, int supersampling)
    {
        var outer = _pass;
        _pass = Pass.Flat(outer.Target.Area, outer.Target) with { Clip = area };
        Begin(Matrix4x4.Identity);
        Span<Vertex> corners = stackalloc Vertex[4];
        SetCorners(corners, area, new Rect(Vector2.Zero, area.Size * supersampling / layer.Size), Color.White);
        var (toClip, fade) = (_pass.WorldToClip, outer.Target.HasDepth ? 1 : _fade);
        var laying = new Laying(_pass, layer);
        for (int i = 0; i < corners.Length; i++)
            laying.Corners[i] = Corner(corners[i], toClip, layer, fade);
        _unlaid.Add(laying);
        _pass = outer;
    }

    /// <summary>Lays every layer that waits over the target, in the order in which they were painted.</summary>
    private void LayLayers(RenderTarget onto) => LayLayers(onto, Rect.Spanning(Vector2.Zero, onto.Size));

    // Only those up to the last one under the quad need to be laid before it.
    private void LayLayersUnder(ReadOnlySpan<QuadBatch.Corner> quad)
    {
        if (_unlaid.Count == 0)
            return;

        Span<Vector4> projected = stackalloc Vector4[quad.Length];
        for (int i = 0; i < quad.Length; i++)
            projected[i] = quad[i].Position;
        LayLayers(_pass.Target, _pass.Clip.Intersect(_pass.PixelsOf(projected)));
    }

    private void LayLayers(RenderTarget onto, Rect pixels)
    {
        int last = -1;
        for (int i = 0; i < _unlaid.Count; i++)
        {
            if (_unlaid[i].Pass.Target == onto && _unlaid[i].Pass.Shows(pixels))
                last = i;
        }

        int kept = 0;
        for (int i = 0; i < _unlaid.Count; i++)
        {
            var laying = _unlaid[i];
            if (i > last || laying.Pass.Target != onto)
            {
                _unlaid[kept++] = laying;
                continue;
            }

            ReadOnlySpan<QuadBatch.Corner> corners = laying.Corners;
            corners.CopyTo(_quads.Add(laying.Pass, laying.Layer, grey: 0));
            _layersInUse.Remove(laying.Layer);
        }

        _unlaid.RemoveRange(kept, _unlaid.Count - kept);
    }

    /// <summary>A layer that is painted and waits to be laid over some pixels of its target.</summary>
    private struct Laying(Pass pass, RenderTarget layer)
    {
        public FourCorners Corners;

        public readonly Pass Pass => pass;

        public readonly RenderTarget Layer => layer;
    }

    [InlineArray(4)]
    private struct FourCorners
    {
        private QuadBatch.Corner _corner;
    }
}
