namespace Engine.UI;

/// <summary>Indices into a <see cref="Vector2"/>, for layout code that treats both directions alike.</summary>
internal static class Axis
{
    public const int X = 0;
    public const int Y = 1;
}
