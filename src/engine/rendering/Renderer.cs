namespace Engine.Rendering;

/// <summary>
/// Something that cameras draw: solid meshes first, then the rest by sorting layer, by order, and from far to near.
/// Below a <see cref="RectNode"/> it is left to that node's canvas, which draws it in its own order.
/// </summary>
public abstract class Renderer : Component
{
    public SortingLayer SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>The box around what it draws, in the world.</summary>
    public virtual Bounds Bounds => Bounds.At(Node.Position);

    public bool IsOnCanvas
    {
        get
        {
            var above = Node.Parent;
            while (above is not (null or RectNode))
                above = above.Parent;
            return above is not null;
        }
    }

    /// <summary>The painter arrives with the node's world matrix as its transform, and with no effects set.</summary>
    public abstract void Paint(Painter painter);

    protected internal override void OnEnable() => Roster<Renderer>.Add(this);

    protected internal override void OnDisable() => Roster<Renderer>.Remove(this);
}
