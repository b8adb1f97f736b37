using Engine;
using Engine.Rendering;
using Engine.UI;

namespace LunchPunch.Harness;

/// <summary>Presses UI as a player would: on the screen, through real hit-testing.</summary>
public static class UiClicks
{
    // The middle first; then nearer the edges, for a node that is partly covered or scrolled out.
    private static readonly float[] Shares = [0.5f, 0.2f, 0.8f];

    extension(EngineRun run)
    {
        /// <summary>Taps a node, or fails with the reason why a player could not.</summary>
        public void Click(Node node) =>
            run.Tap(ReachablePoint(node) ?? throw new PlayFailure($"Cannot click {PathOf(node)}: {Obstacle(node)}."));

        public void Click(Component component) => run.Click(component.Node);
    }

    /// <summary>A point of the screen at which a press reaches the node or something below it.</summary>
    public static Vector2? ReachablePoint(Node node)
    {
        if (node is not RectNode { IsActive: true } rect)
            return null;

        var area = OnScreen(rect);
        return Shares
            .SelectMany(y => Shares.Select(x => (Vector2?)(area.Min + area.Size * new Vector2(x, y))))
            .FirstOrDefault(point => Screen.Area.Contains(point!.Value) && Reaches(point.Value, node));
    }

    private static Rect OnScreen(RectNode node)
    {
        var area = node.WorldRect;
        return node.FindAbove<WorldCanvas>() is { } canvas && Camera.Seeing(canvas.Node) is { } camera
            ? Rect.Spanning(camera.WorldToScreen(area.Min.WithZ(0)).XY, camera.WorldToScreen(area.Max.WithZ(0)).XY)
            : area;
    }

    private static bool Reaches(Vector2 point, Node node) => Canvas.HitTest(point)?.Node.IsAtOrBelow(node) == true;

    private static string Obstacle(Node node) => node switch
    {
        { IsActive: false } => "it is hidden",
        RectNode rect when !Screen.Area.Contains(OnScreen(rect).Center) => "it is off the screen",
        RectNode rect when Canvas.HitTest(OnScreen(rect).Center) is { } cover =>
            $"the press lands on {PathOf(cover.Node)}",
        _ => "nothing takes the pointer there",
    };

    private static string PathOf(Node node) => node.Parent is { } parent ? $"{PathOf(parent)}/{node.Name}" : node.Name;
}
