/*
 * Draws a canvas's nodes depth first, each parent before its children and earlier siblings before
 * later ones, and searches them for the pointer in the reverse order, so that what lies on top is
 * hit first. Both walks begin by looking above the root, where canvas groups can fade it or let
 * the pointer through, and apply the groups and clip masks from the root downwards as they go. A
 * child with a running canvas of its own is left out, because that canvas starts its own walk.
 */
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// The two walks over a canvas's nodes: drawing from back to front, and hit-testing from front to back.
/// </summary>
internal static class CanvasTree
{
    private const float Invisible = 1f / 255;

    public static void Paint(Node root, Painter painter) => Paint(root, painter, AlphaAbove(root), inModel: false);

    public static Graphic? HitTest(Node root, Vector2 world) => IsReachable(root) ? HitBelow(root, world) : null;

    /// <summary>
    /// Leaves out the node's own group, which Paint multiplies in itself. Two groups of 0.5 above
    /// the root give 0.25.
    /// </summary>
    private static float AlphaAbove(Node node) =>
        node.Parent is { } parent ? AlphaAbove(parent) * (Running<CanvasGroup>(parent)?.Alpha ?? 1) : 1;

    private static bool IsReachable(Node node) =>
        node.Parent is not { } parent || !LetsPointerThrough(parent) && IsReachable(parent);

    private static bool LetsPointerThrough(Node node) => Running<CanvasGroup>(node) is { BlocksPointer: false };

    private static T? Running<T>(Node node)
        where T : Component => node.Get<T>() is { IsRunning: true } component ? component : null;

    private static bool IsOnParentsCanvas(Node child) => child.ActiveSelf && Running<Canvas>(child) is null;

    private static void Paint(Node node, Painter painter, float alpha, bool inModel)
    {
        alpha *= Running<CanvasGroup>(node)?.Alpha ?? 1;
        // Leaves before the clip is pushed, so that every push below meets its pop.
        if (alpha < Invisible || node.LocalScale.X == 0 || node.LocalScale.Y == 0)
            return;

        var mask = Running<ClipMask>(node);
        if (mask is not null)
            painter.PushClip(mask.Area);

        PaintGraphics(node, painter, alpha);
        // The flag goes down with the recursion, so a subtree is handed to the painter once, at
        // its topmost model root, while the graphics below are still painted one by one.
        if (!inModel && IsModelRoot(node))
        {
            painter.Subtree(node, alpha);
            inModel = true;
        }

        foreach (var child in node.Children)
        {
            if (IsOnParentsCanvas(child))
                Paint(child, painter, alpha, inModel);
        }

        if (mask is not null)
            painter.PopClip();
    }

    // Meshes, sprites and particles need nothing more than a place in the tree to be drawn in its order.
    private static bool IsModelRoot(Node node) =>
        node.Parent is RectNode && (node is not RectNode || node.Get<Renderer>() is not null);

    private static void PaintGraphics(Node node, Painter painter, float alpha)
    {
        foreach (var component in node.Components)
        {
            if (component is Graphic { IsRunning: true } graphic && graphic.Alpha * alpha >= Invisible)
            {
                painter.Begin(node.WorldMatrix);
                graphic.Paint(painter, graphic.Color.WithAlpha(MathF.Min(1, graphic.Alpha * alpha)));
            }
        }
    }

    private static Graphic? HitBelow(Node node, Vector2 point)
    {
        // Without a mask the comparison is null == false, which does not hold, so the search goes
        // on.
        if (LetsPointerThrough(node) || Running<ClipMask>(node)?.Area.Contains(point) == false)
            return null;

        for (int i = node.ChildCount - 1; i >= 0; i--)
        {
            if (IsOnParentsCanvas(node.Child(i)) && HitBelow(node.Child(i), point) is { } hit)
                return hit;
        }

        // Comes after the children, since they are painted over this node's own graphic.
        return Running<Graphic>(node) is { IsRayTarget: true } graphic && graphic.Covers(point) ? graphic : null;
    }
}
