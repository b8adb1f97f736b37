/*
 * Paints a whole frame: the cameras by rising order, then the UI on top. Each camera's list is
 * sorted into backdrop, middle and overlay, and only stretches that hold meshes go through a layer
 * with depth. Models shown inside other drawings take a similar path through Subtree. The current
 * pass and fade are shared state, so code that changes them for a nested drawing puts them back,
 * while each camera sets its own pass.
 */
using Engine.UI;

namespace Engine.Window;

internal sealed partial class GpuPainter
{
    private readonly List<Camera> _cameras = [];
    private readonly Stack<DrawList> _spareLists = [];

    /// <summary>Draws what every camera sees, and then the UI.</summary>
    public void PaintFrame(RenderTarget frame)
    {
        // Set before any painting, because Supersampling reads it: a frame 1920 pixels wide for a
        // screen of 1280 gives 1.5.
        Textures.Density = (float)frame.Width / Screen.Width;
        if (Graphics.WarmUpRequested)
            WarmUp(frame);

        frame.Clear(byte.MaxValue);
        foreach (var camera in CamerasInOrder())
            Paint(camera, frame);

        LookAtScreen(frame);
        Guard.Run(static painter => Canvas.PaintAll(painter), this);

        // Held quads join the batch here, so this precedes the flush, and both precede the
        // disposal of far layers that those quads may draw from.
        LayLayers(onto: frame);
        _quads.Flush();
        _clips.Clear();
        _meshes.EndFrame();
        _depthLayers.EndFrame();
        ForgetUnusedFarLayers();
        Textures.EndFrame();
    }

    public override void Subtree(Node root, float alpha = 1)
    {
        if (_measuring)
            MeasureSubtree(root);
        else
            PaintSubtree(root, alpha, Supersampling);
    }

    private void PaintSubtree(Node root, float alpha, int supersampling)
    {
        float outerFade = _fade;
        // Replaces the outer fade instead of multiplying with it: 0.5 inside 0.5 stays 0.5.
        _fade = alpha;
        var list = TakeList();
        list.Gather(root);

        // Only the stretch of the list that holds meshes needs depth; sparks may then fly beyond the model's box.
        int end = list.All.Length;
        // With a mesh, a mesh and two sparks after an empty backdrop, end drops from 4 to 2, and
        // the sparks are painted without depth.
        while (end > 0 && list.All[end - 1].Renderer is not MeshRenderer)
            end--;

        int start = list.EndOfBackdrop;
        // Without meshes past the backdrop, end may have fallen below start; raising it leaves the
        // depth stretch empty and paints the rest flat.
        end = Math.Max(start, end);
        var pixels = list.MeshBounds() is { } bounds ? _pass.PixelsOf(bounds) : default;
        PaintBackdrop(list, pixels, supersampling);
        if (start < end)
            PaintWithDepth(list.All[start..end], pixels, supersampling);
        PaintAll(list.All[end..]);
        _spareLists.Push(list);
        _fade = outerFade;
    }

    private void Paint(Camera camera, RenderTarget frame)
    {
        // From screen units to frame pixels: 640 of 1280 units become 960 of 1920 pixels.
        var crop = new Rect(camera.Crop.Min / Screen.Size * frame.Size, camera.Crop.Size / Screen.Size * frame.Size);
        if (camera.Background is { } background)
        {
            LookAtScreen(frame);
            _pass = _pass.ClippedTo(crop);
            PaintSky(background);
        }

        (_pass, ViewRotation) = (Pass.Through(camera, frame).ClippedTo(crop), camera.Node.Rotation);
        var list = TakeList();
        list.Gather(camera);
        PaintBackdrop(list, _pass.Clip, supersampling: 1, camera);

        var middle = list.All[list.EndOfBackdrop..list.StartOfOverlay];
        // The middle is painted twice, first only to measure its pixels. The room is the whole
        // crop, so the layer's size does not follow the moving meshes.
        if (HasMesh(middle))
            PaintWithDepth(middle, Measure(middle), Supersampling, room: _pass.Clip.Size);
        else
            PaintAll(middle);

        PaintAll(list.All[list.StartOfOverlay..]);
        // Handed back only now, as the slices above point into the list's own storage.
        _spareLists.Push(list);
    }

    // Far meshes have a layer with depth of their own, behind everything else that has depth. At plain resolution, it
    // fills a quarter of the pixels that the same meshes would among the fight's.
    private void PaintBackdrop(DrawList list, Rect pixels, int supersampling, Camera? camera = null)
    {
        var backdrop = list.All[..list.EndOfBackdrop];
        PaintAll(backdrop[..list.StartOfFarMeshes]);
        var far = backdrop[list.StartOfFarMeshes..];
        if (far.IsEmpty)
            return;

        // Without a camera there is no key to keep a layer under, so a pooled one serves.
        if (camera is null)
            PaintWithDepth(far, pixels, supersampling);
        else
            PaintFarLayer(camera, far, pixels);
    }

    private static bool HasMesh(ReadOnlySpan<DrawList.Entry> entries)
    {
        foreach (var entry in entries)
        {
            if (entry.Renderer is MeshRenderer)
                return true;
        }

        return false;
    }

    private void PaintAll(ReadOnlySpan<DrawList.Entry> entries)
    {
        foreach (var (renderer, _) in entries)
        {
            Begin(renderer.Node.WorldMatrix);
            Guard.Run(static job => job.renderer.Paint(job.painter), (renderer, painter: this));
        }
    }

    private void PaintSky(Gradient sky)
    {
        var below = (At: 0f, Color: sky.Evaluate(0));
        // One band more than there are stops: stops at 0.3 and 0.7 give 0 to 0.3, 0.3 to 0.7, and
        // a last one up to 1 in the final stop's colour.
        for (int i = 0; i <= sky.Stops.Length; i++)
        {
            var above = i < sky.Stops.Length ? sky.Stops[i] : (At: 1, below.Color);
            var (bottom, top) = (Vector3.Up * below.At * Screen.Height, Vector3.Up * above.At * Screen.Height);
            var across = Vector3.Right * Screen.Width;
            Quads(null,
            [
                new(bottom, default, below.Color), new(bottom + across, default, below.Color),
                new(top + across, default, above.Color), new(top, default, above.Color),
            ]);
            below = above;
        }
    }

    private void LookAtScreen(RenderTarget frame)
    {
        (_pass, ViewRotation) = (Pass.Flat(Screen.Area, frame), Quaternion.Identity);
        Begin(Matrix4x4.Identity);
    }

    private List<Camera> CamerasInOrder()
    {
        _cameras.Clear();
        foreach (var camera in Roster<Camera>.All)
        {
            int place = _cameras.Count;
            // Stepping back only past greater orders keeps cameras of equal order as the roster
            // has them.
            while (place > 0 && _cameras[place - 1].Order > camera.Order)
                place--;
            _cameras.Insert(place, camera);
        }

        return _cameras;
    }

    // Lists nest: a camera's sprite can be the picture of a model.
    private DrawList TakeList() => _spareLists.TryPop(out var list) ? list : new DrawList();
}
