namespace Engine;

// PENDING(ui)
internal static class UiPointer
{
    public static void Press() { }

    public static void Drag(Vector2 delta) { }

    public static void Hover() { }

    public static void Release() { }

    public static void Scroll(Vector2 position, float notches) { }
}
