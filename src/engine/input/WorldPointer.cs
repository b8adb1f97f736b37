namespace Engine;

// PENDING(lead)
internal static class WorldPointer
{
    public static void Press() { }

    public static void Hover() { }

    public static void Release() { }
}
