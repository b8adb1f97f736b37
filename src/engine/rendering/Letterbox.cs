namespace Engine.Rendering;

/// <summary>The place of the virtual screen in a window: as large as fits, centred, on whole pixels.</summary>
public readonly record struct Letterbox(Vector2 WindowSize)
{
    /// <summary>In window pixels from the bottom left. Never empty, even in a minimised window.</summary>
    public Rect Area
    {
        get
        {
            var fit = WindowSize / Screen.Size;
            var size = Vector2.Max(Vector2.One, Vector2.Round(Screen.Size * MathF.Min(fit.X, fit.Y)));
            return new Rect(Vector2.Truncate((WindowSize - size) / 2), size);
        }
    }

    /// <summary>From a place in the window, counted from its top left as a mouse is, to virtual pixels.</summary>
    public Vector2 ToScreen(Vector2 mouse) =>
        (mouse with { Y = WindowSize.Y - mouse.Y } - Area.Min) / Area.Size * Screen.Size;
}
