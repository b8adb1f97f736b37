namespace Engine.Window;

/// <summary>
/// Finds the pixels that renderers would cover by letting them paint while nothing is drawn, so that a camera's layer
/// with depth covers only those: sparks and glows are measured with the meshes.
/// </summary>
internal sealed partial class GpuPainter
{
    private bool _measuring;
    private Rect _measured;

    private Rect Measure(ReadOnlySpan<DrawList.Entry> entries)
    {
        (_measuring, _measured) = (true, default);
        PaintAll(entries);
        _measuring = false;
        return _measured;
    }

    private void MeasureSubtree(Node root)
    {
        var list = TakeList();
        list.Gather(root);
        PaintAll(list.All);
        _spareLists.Push(list);
    }

    private void Measured(Rect pixels)
    {
        pixels = _pass.Clip.Intersect(pixels);
        _measured = _measured is { Width: > 0, Height: > 0 }
            ? Rect.Spanning(Vector2.Min(_measured.Min, pixels.Min), Vector2.Max(_measured.Max, pixels.Max))
            : pixels;
    }
}
