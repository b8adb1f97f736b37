/*
 * Gives the UI tests a root canvas, short ways to build nodes, and a record of what gets painted.
 * Tests hang boxes and targets under Root, let frames run, and call Painted, which sends all
 * canvases through a fresh NotingPainter. That painter turns corners into quads in screen space
 * and keeps a stack of clips, so tests can compare places, areas and colours without a picture.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests;

/// <summary>An empty screen canvas, and a painter that notes what it is given.</summary>
public abstract class UiRun : EngineRun
{
    protected UiRun() => Root = Stage.Add(Canvas.Create("Root"));

    protected RectNode Root { get; }

    protected static RectNode Box(float width, float height, float x = 0, float y = 0) =>
        new() { SizeDelta = new Vector2(width, height), AnchoredPosition = new Vector2(x, y) };

    /// <summary>
    /// A box with an image, so unlike a bare Box it is painted and can be hit by the pointer.
    /// </summary>
    protected static RectNode Target(float width, float height, float x = 0, float y = 0) =>
        Box(width, height, x, y).With(new Image { IsRayTarget = true });

    /// <summary>A point given from the middle of the screen.</summary>
    protected static Vector2 Spot(float x, float y) => Screen.Center + new Vector2(x, y);

    protected static List<Quad> Painted()
    {
        var painter = new NotingPainter();
        Canvas.PaintAll(painter);
        return painter.Noted;
    }

    /// <summary>On the screen and after clipping. A subtree counts as one quad without area.</summary>
    protected sealed record Quad(Sprite? Sprite, Rect Box, float Area, Color Color);

    protected sealed class NotingPainter : Painter
    {
        /// <summary>
        /// Starts with the whole screen, so there is a clip to peek at before the first mask.
        /// </summary>
        private readonly Stack<Rect> _clips = new([Screen.Area]);

        public List<Quad> Noted { get; } = [];

        /// <summary>
        /// When false, quads are skipped without allocating, for tests that count memory.
        /// </summary>
        public bool IsNoting { get; init; } = true;

        public override void Quads(Sprite? sprite, ReadOnlySpan<Vertex> corners)
        {
            for (int i = 0; IsNoting && i < corners.Length; i += 4)
            {
                var (a, b) = (Place(corners[i]), Place(corners[i + 1]));
                var (c, d) = (Place(corners[i + 2]), Place(corners[i + 3]));
                // Half the cross product of the diagonals, which also holds for slanted quads: 200
                // × 100 gives 40000 / 2 = 20000. It measures the whole quad, while the box beside
                // it is cut by the clip.
                float area = Vector3.Cross(c - a, d - b).Length() / 2;
                Noted.Add(new Quad(sprite, Rect.Spanning(a.XY, c.XY).Intersect(_clips.Peek()), area, corners[i].Color));
            }
        }

        /// <summary>
        /// A canvas is expected to hand over nodes as subtrees, so a mesh arriving here fails the
        /// test.
        /// </summary>
        public override void Mesh(MeshRenderer renderer) => throw new NotSupportedException();

        public override void Subtree(Node root, float alpha) => Noted.Add(new(null, default, 0, new(1, 1, 1, alpha)));

        /// <summary>
        /// Cut by the clip below it, so a nested mask can only narrow the view.
        /// </summary>
        public override void PushClip(Rect world) => _clips.Push(world.Intersect(_clips.Peek()));

        public override void PopClip() => _clips.Pop();

        private Vector3 Place(Vertex vertex) => Vector3.Transform(vertex.Position, Transform);
    }
}
