namespace Engine.Window;

/// <summary>
/// What the graphics device was asked to do in a frame. Unlike times, these do not change with the machine's load,
/// so they show whether a change to drawing helps.
/// </summary>
public readonly record struct DrawCounts(int DrawCalls, int Triangles, long LayerPixels)
{
    private static DrawCounts _counting;

    /// <summary>The counts of the last frame that was shown.</summary>
    public static DrawCounts LastFrame { get; private set; }

    internal static void CountDraw(int triangles) =>
        _counting = _counting with { DrawCalls = _counting.DrawCalls + 1, Triangles = _counting.Triangles + triangles };

    /// <summary>The pixels of the targets that were cleared for drawing into, a measure of what filling costs.</summary>
    internal static void CountLayer(long pixels) => _counting = _counting with { LayerPixels = _counting.LayerPixels + pixels };

    internal static void EndFrame() => (LastFrame, _counting) = (_counting, default);
}
