/*
 * Keeps one layer of far meshes per camera from frame to frame, repaints it only when what it
 * shows has changed, and disposes of it after a frame in which that camera did not use it.
 */
using System.Runtime.InteropServices;

namespace Engine.Window;

internal sealed partial class GpuPainter
{
    private readonly Dictionary<Camera, FarLayer> _farLayers = [];

    // A camera's scenery, which is laid again as it was unless something in it has changed.
    private void PaintFarLayer(Camera camera, ReadOnlySpan<DrawList.Entry> meshes, Rect pixels)
    {
        if (LayerArea(pixels) is not { } area)
            return;

        ref var kept = ref CollectionsMarshal.GetValueRefOrAddDefault(_farLayers, camera, out _);
        kept ??= new FarLayer();
        // Queued quads are drawn first, since the next call may clear or replace the layer.
        _quads.Flush();
        if (!kept.HoldsAlready(meshes, _pass, area))
            PaintInto(kept.Layer!, area, meshes, supersampling: 1);
        WaitToLay(kept.Layer!, area, supersampling: 1);
    }

    private void ForgetUnusedFarLayers()
    {
        foreach (var (camera, layer) in _farLayers)
        {
            if (layer.WasUsed)
            {
                layer.WasUsed = false;
                continue;
            }

            layer.Dispose();
            // Removing an entry does not invalidate a dictionary's running enumeration.
            _farLayers.Remove(camera);
        }
    }
}
