using System.Runtime.InteropServices;

namespace Engine.Window;

/// <summary>How the C heap, which holds the renderer's textures and layers, hands out large blocks.</summary>
internal static unsafe class NativeHeap
{
    // The GNU C library's own name for itself; other C libraries are left as they are.
    private const string GnuLibrary = "libc.so.6";
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    // By default a block gets a mapping of its own only above a threshold that rises to the largest block freed so
    // far. Once the first layer is dropped, every texture and layer is carved from the heap, and the holes that they
    // leave stay in the process: 57 to 86 MiB lay free in the heap at the peaks of thirty levels, against 22 to 35
    // with this. From a mebibyte on, a block goes back to the system when it is freed; smaller ones, which come and
    // go in every frame, stay cheap.
    private const int OwnMappingFrom = 1 << 20;

    // Setting the threshold stops the heap's top from being kept in step with it, at 128 KiB: the top would then
    // shrink and grow again tens of times in each frame, and the fight's frame took half a millisecond longer.
    private const int KeptAtTop = 8 << 20;

    /// <summary>Gives large blocks mappings of their own. Called before the renderer starts.</summary>
    public static void MapLargeBlocksApart()
    {
        if (NativeLibrary.TryLoad(GnuLibrary, out nint library)
            && NativeLibrary.TryGetExport(library, "mallopt", out nint mallopt))
        {
            var set = (delegate* unmanaged<int, int, int>)mallopt;
            set(MmapThreshold, OwnMappingFrom);
            set(TrimThreshold, KeptAtTop);
        }
    }
}
