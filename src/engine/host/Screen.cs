namespace Engine;

/// <summary>The one virtual screen, origin at the bottom left. The window letterboxes it, so it never changes.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;
    public static Rect Area => new(Vector2.Zero, Size);
}
