namespace Engine;

/// <summary>The mouse, which behaves as one finger. A tap that fits in one frame both went down and went up.</summary>
public static class Pointer
{
    /// <summary>In virtual pixels. Inside a pointer callback it is the place of that event.</summary>
    public static Vector2 Position { get; internal set; }

    /// <summary>Where the latest press began.</summary>
    public static Vector2 PressPosition { get; internal set; }

    public static bool IsHeld { get; internal set; }

    public static bool WentDown { get; internal set; }

    public static bool WentUp { get; internal set; }

    /// <summary>Whether the window shows the system's own mouse pointer; a scene may draw a picture of one instead.</summary>
    public static bool ShowsSystemCursor { get; set; } = true;

    /// <summary>Hides this frame's press from everyone who polls for it later, as a modal overlay must.</summary>
    public static void Swallow() => WentDown = false;
}
