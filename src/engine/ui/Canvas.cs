using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Puts the graphics at and below its node on the screen, over every camera, in sibling order. The outermost canvas
/// makes its node cover the screen; one further down only lifts its part of the tree to an order of its own.
/// </summary>
public sealed class Canvas(int order = 0) : Component
{
    private static readonly List<Canvas> BackToFront = [];

    /// <summary>Higher orders lie on top. Among equals, the one enabled last does.</summary>
    public int Order { get; set; } = order;

    /// <summary>Off, the pointer passes through everything on this canvas.</summary>
    public bool TakesPointer { get; set; } = true;

    public static bool IsPointerOverUi => HitTest(Pointer.Position) is not null;

    /// <summary>A node that covers the screen and carries a canvas.</summary>
    public static RectNode Create(string name, int order = 0) =>
        CoverScreen(new RectNode(name)).With(new Canvas(order));

    /// <summary>The topmost ray target at a point of the screen.</summary>
    public static Graphic? HitTest(Vector2 point)
    {
        var canvases = Sorted();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].TakesPointer && CanvasTree.HitTest(canvases[i].Node, point) is { } hit)
                return hit;
        }

        return WorldCanvas.HitTest(point);
    }

    /// <summary>Draws every screen canvas. The painter's world must be the virtual screen.</summary>
    public static void PaintAll(Painter painter)
    {
        foreach (var canvas in Sorted())
            CanvasTree.Paint(canvas.Node, painter);
    }

    protected internal override void OnEnable()
    {
        if (Node is RectNode { Parent: not RectNode } outermost)
            CoverScreen(outermost);
        Roster<Canvas>.Add(this);
    }

    protected internal override void OnDisable() => Roster<Canvas>.Remove(this);

    private static RectNode CoverScreen(RectNode node)
    {
        (node.SizeDelta, node.AnchoredPosition) = (Screen.Size, Screen.Center);
        return node;
    }

    // An insertion sort: stable, free of garbage, and there are only a handful of canvases.
    private static List<Canvas> Sorted()
    {
        BackToFront.Clear();
        foreach (var canvas in Roster<Canvas>.All)
        {
            int place = BackToFront.Count;
            while (place > 0 && BackToFront[place - 1].Order > canvas.Order)
                place--;
            BackToFront.Insert(place, canvas);
        }

        return BackToFront;
    }
}
