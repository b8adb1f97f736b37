using System.Diagnostics.CodeAnalysis;

namespace Engine.Window;

internal sealed partial class GpuPainter
{
    // Layers come in a few sizes, so that a model that moves or grows can keep using the same one.
    private const int LayerSizeStep = 64;

    // What stays beyond the layers that this frame used: two or three of a camera's size, with their depths.
    private const int LayerBudgetInBytes = 12 << 20;
    private const float PhotographMargin = 1.04f;

    // A spare layer serves a picture of at least a quarter of its pixels; a small model keeps a layer of its own.
    private const float MostWaste = 4;

    private readonly GpuCache<Vector2, RenderTarget> _depthLayers = new(LayerBudgetInBytes, layer => layer.Bytes);
    private readonly HashSet<RenderTarget> _layersInUse = [];

    // Small pixels show their steps less and cost more to smooth, most of all in software.
    private static float DensityWithoutSupersampling => OpenGl.IsSoftware ? 0.7f : 1.2f;

    private int Supersampling =>
        Graphics.QualityLevel == Graphics.FullQuality && Textures.Density < DensityWithoutSupersampling ? 2 : 1;

    /// <summary>
    /// Paints into a finer layer that has depth, and lays that over some pixels of the current target.
    /// </summary>
    /// <param name="room">
    /// The largest area that the caller paints in this way, so that a layer of that size serves it in every frame.
    /// </param>
    private void PaintWithDepth(
        ReadOnlySpan<DrawList.Entry> entries, Rect pixels, int supersampling, Vector2? room = null)
    {
        if (LayerArea(pixels) is not { } area)
            return;

        var layer = TakeLayer(Vector2.Max(room ?? area.Size, area.Size), supersampling);
        layer.Clear(part: new Rect(Vector2.Zero, area.Size * supersampling));
        PaintInto(layer, area, entries, supersampling);
        WaitToLay(layer, area, supersampling);
    }

    // Whole pixels of the current target, with one to spare all round for the smoothing of the edges.
    private Rect? LayerArea(Rect pixels)
    {
        var area = _pass.ClippedTo(new Rect(pixels.Min - Vector2.One, pixels.Size + new Vector2(2))).Clip;
        return _pass.Shows(area) ? area : null;
    }

    private void PaintInto(RenderTarget layer, Rect area, ReadOnlySpan<DrawList.Entry> entries, int supersampling)
    {
        var outer = _pass;
        _pass = outer.Magnified(area.Min, layer, supersampling)
            .ClippedTo(new Rect(Vector2.Zero, area.Size * supersampling));
        PaintAll(entries);
        LayLayers(onto: layer);
        _pass = outer;
    }

    private RenderTarget TakeLayer(Vector2 pixels, int supersampling)
    {
        var steps = Vector2.Round(pixels / LayerSizeStep, MidpointRounding.ToPositiveInfinity);
        var size = steps * LayerSizeStep * supersampling;
        _quads.Flush();
        if (!TryTakeSpareLayer(size, out var layer))
        {
            while (_depthLayers.TryGet(size, out layer) && _layersInUse.Contains(layer))
                size.X += LayerSizeStep;
            layer ??= _depthLayers.Add(size, new RenderTarget((int)size.X, (int)size.Y, hasDepth: true));
        }

        _layersInUse.Add(layer);
        return layer;
    }

    // Any spare layer that is large enough serves, since only the part in use is cleared and laid. A camera whose crop
    // grows or shrinks, as the fight's does while the board's table slides in, then keeps one layer instead of making
    // one of each size on the way (up to 17 MiB each): thirty levels made 13 layers instead of 294. Of the layers
    // that fit, the smallest is taken.
    private bool TryTakeSpareLayer(Vector2 size, [NotNullWhen(true)] out RenderTarget? layer)
    {
        Vector2? best = null;
        foreach (var spare in _depthLayers.Keys)
        {
            bool fits = spare.X >= size.X && spare.Y >= size.Y && spare.X * spare.Y <= size.X * size.Y * MostWaste;
            if (fits && (best is not { } smallest || spare.X * spare.Y < smallest.X * smallest.Y)
                && !_layersInUse.Contains(_depthLayers.Peek(spare)!))
                best = spare;
        }

        layer = null;
        return best is { } found && _depthLayers.TryGet(found, out layer);
    }

    private Texture Photograph(ModelSprite sprite, int width, int height)
    {
        var model = sprite.Model;
        var subject = sprite.Frame ?? Outline(model);
        var fit = subject.Size / sprite.Size;
        var picture = new RenderTarget(width, height);
        picture.Clear();

        var interrupted = (_pass, ViewRotation, Transform, Grey, Additive);
        _pass = Pass.Flat(Rect.Around(subject.Center, sprite.Size * MathF.Max(fit.X, fit.Y)), picture);
        ViewRotation = Quaternion.Identity;
        PaintSubtree(model, alpha: 1, supersampling: 2);
        LayLayers(onto: picture);
        _quads.Flush();
        (_pass, ViewRotation, Transform, Grey, Additive) = interrupted;
        return picture;
    }

    // By vertices, since the box around a turned model's boxes would leave it small and off centre.
    private static Rect Outline(Node model)
    {
        Bounds? all = null;
        foreach (var renderer in model.FindAllBelow<MeshRenderer>())
        {
            foreach (var vertex in renderer is { IsEnabled: true, Mesh: { } mesh } ? mesh.Vertices : [])
            {
                var swollen = vertex.Position + vertex.Normal * renderer.Outline.OutlineWidth;
                var point = Vector3.Transform(swollen, renderer.BoneMatrix(vertex.Bone));
                all = all?.Including(point) ?? Bounds.At(point);
            }
        }

        return Rect.Around(all?.Center.XY ?? Vector2.Zero, (all?.Size.XY ?? Vector2.One) * PhotographMargin);
    }
}
