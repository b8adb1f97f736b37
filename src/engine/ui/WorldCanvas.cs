using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A canvas in the x-y plane of the world, drawn like a sprite by the cameras that see its node. Scale the node to
/// turn the pixels of the rectangles below it into world units.
/// </summary>
public sealed class WorldCanvas : Renderer
{
    public bool TakesPointer { get; set; } = true;

    public override void Paint(Painter painter) => CanvasTree.Paint(Node, painter);

    internal static Graphic? HitTest(Vector2 screen)
    {
        foreach (var canvas in Roster<WorldCanvas>.All)
        {
            if (!canvas.TakesPointer || Camera.Seeing(canvas.Node) is not { } camera)
                continue;

            var world = camera.ScreenToWorld(screen.WithZ(camera.WorldToScreen(canvas.Node.Position).Z));
            if (CanvasTree.HitTest(canvas.Node, world.XY) is { } hit)
                return hit;
        }

        return null;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Roster<WorldCanvas>.Add(this);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Roster<WorldCanvas>.Remove(this);
    }
}
