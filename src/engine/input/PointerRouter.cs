namespace Engine;

/// <summary>Turns the raw pointer into callbacks, for the UI and for the world alike.</summary>
internal static class PointerRouter
{
    // Virtual pixels between the samples of a drag: far less than a board cell, so a fast drag skips none.
    private const float SampleSpacing = 16;

    // A drag may leave the window; what happens far outside it is of no interest and must not cost samples.
    private static readonly Vector2 Reach = Screen.Size * 2;

    public static void Press(Vector2 position)
    {
        if (Pointer.IsHeld)
            return;

        Pointer.Position = Pointer.PressPosition = position;
        Pointer.IsHeld = Pointer.WentDown = true;
        UiPointer.Press();
        WorldPointer.Press();
    }

    public static void Move(Vector2 position)
    {
        position = Vector2.Clamp(position, -Reach, Reach);
        if (!Pointer.IsHeld)
        {
            Pointer.Position = position;
            return;
        }

        var from = Pointer.Position;
        int samples = Maths.CeilToInt(Vector2.Distance(from, position) / SampleSpacing);
        for (int i = 1; i <= samples; i++)
        {
            Pointer.Position = Vector2.Lerp(from, position, (float)i / samples);
            WorldPointer.Hover();
        }

        if (samples > 0)
            UiPointer.Drag(position - from);
    }

    public static void Release(Vector2 position)
    {
        if (!Pointer.IsHeld)
            return;

        Move(position);
        Pointer.IsHeld = false;
        Pointer.WentUp = true;
        UiPointer.Release();
        WorldPointer.Release();
    }

    /// <summary>Things move under a still finger too.</summary>
    public static void EndFrame()
    {
        if (!Pointer.IsHeld)
            return;

        UiPointer.Hover();
        WorldPointer.Hover();
    }
}
