using Engine.Rendering;

namespace Engine.UI;

/// <summary>Something that a canvas draws in its node's rectangle.</summary>
public abstract class Graphic : UiComponent, ITinted
{
    /// <summary>Multiplies the graphic's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the rectangle catches the pointer, however transparent it is. Off unless asked for.</summary>
    public bool IsRayTarget { get; set; }

    /// <summary>Draws in the node's own space. The tint is <see cref="Color"/>, faded by the groups above.</summary>
    protected internal abstract void Paint(Painter painter, Color tint);

    internal bool Covers(Vector2 point)
    {
        // Every point maps into a rectangle that is scaled to nothing.
        var scale = Node.WorldScale;
        return scale.X != 0 && scale.Y != 0 && RectNode.Rect.Contains(Node.ToLocal(point.WithZ(Node.Position.Z)).XY);
    }
}
