namespace Engine.UI;

/// <summary>Distances inwards from the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all)
    {
    }

    public Insets(float sides, float ends)
        : this(sides, ends, sides, ends)
    {
    }

    /// <summary>The width and the height that they take up.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public Rect Shrink(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Size - Total);
}
