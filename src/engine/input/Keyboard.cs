namespace Engine;

/// <summary>The keys, as of this frame.</summary>
public static class Keyboard
{
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; private set; } = "";

    public static bool IsHeld(Key key) => Held.Contains(key);

    public static bool WentDown(Key key) => Pressed.Contains(key);

    /// <summary>Hides this frame's press from everyone who asks later, as a modal overlay must.</summary>
    public static void Swallow(Key key) => Pressed.Remove(key);

    /// <summary>As <see cref="Swallow"/>, for every key and all that was typed.</summary>
    public static void SwallowAll() => BeginFrame();

    internal static void BeginFrame()
    {
        Pressed.Clear();
        Typed = "";
    }

    internal static void Press(Key key)
    {
        Held.Add(key);
        Pressed.Add(key);
    }

    internal static void Release(Key key) => Held.Remove(key);

    internal static void ReleaseAll() => Held.Clear();

    internal static void Type(char character) => Typed += character;
}
