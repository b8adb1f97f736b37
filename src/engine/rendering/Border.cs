namespace Engine.Rendering;

/// <summary>The widths of a sprite's four edges, in its own pixels.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top)
{
    public Vector2 Low => new(Left, Bottom);
    public Vector2 High => new(Right, Top);
}
