/*
 * Draws a mesh and a sprite, both plain and with Grey at 1, once through PaintWithDepth and once
 * through Subtree. The request flag is cleared first, and the closing flush sends out quads that
 * would otherwise still wait in the batch.
 */
namespace Engine.Window;

internal sealed partial class GpuPainter
{
    /// <summary>Drivers finish compiling a shader only when it first draws, so each one draws a speck.</summary>
    private void WarmUp(RenderTarget frame)
    {
        Graphics.WarmUpRequested = false;
        Vector3[] corners = [Vector3.Zero, Vector3.Up * 16, Vector3.Right * 16];
        // Both windings are listed, so back-face culling leaves one of them from either side.
        var triangle = new Mesh(
            [.. corners.Select(at => new MeshVertex(at, Vector3.Back, Color.White))],
            [0, 1, 2, 0, 2, 1]);
        var specks = new Node().With(
            new MeshRenderer(triangle),
            new MeshRenderer(triangle) { Material = { Grey = 1 } },
            new SpriteRenderer(new BitmapSprite(2, 2)) { Size = new Vector2(16) },
            new SpriteRenderer(new BitmapSprite(2, 2)) { Size = new Vector2(16), Material = { Grey = 1 } });

        LookAtScreen(frame);
        var list = new DrawList();
        list.Gather(specks);
        PaintWithDepth(list.All, new Rect(0, 0, 16, 16), Supersampling);
        Subtree(specks);
        LayLayers(onto: frame);
        _quads.Flush();
    }
}
