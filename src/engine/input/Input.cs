namespace Engine;

/// <summary>The one queue that a window or a test feeds. Events take effect at the start of the next frame.</summary>
public static class Input
{
    private static readonly Queue<Event> Events = [];

    private enum Kind
    {
        Press,
        Move,
        Release,
        Scroll,
        KeyDown,
        KeyUp,
        Character,
        FocusGained,
        FocusLost,
    }

    public static void Press(Vector2 position) => Events.Enqueue(new Event(Kind.Press, position));

    public static void Move(Vector2 position) => Events.Enqueue(new Event(Kind.Move, position));

    public static void Release(Vector2 position) => Events.Enqueue(new Event(Kind.Release, position));

    /// <summary>Notches of the wheel; away from the player is positive.</summary>
    public static void Scroll(Vector2 position, float notches) =>
        Events.Enqueue(new Event(Kind.Scroll, position, Notches: notches));

    public static void KeyDown(Key key) => Events.Enqueue(new Event(Kind.KeyDown, Key: key));

    public static void KeyUp(Key key) => Events.Enqueue(new Event(Kind.KeyUp, Key: key));

    public static void Type(char character) => Events.Enqueue(new Event(Kind.Character, Character: character));

    public static void Focus(bool focused) => Events.Enqueue(new Event(focused ? Kind.FocusGained : Kind.FocusLost));

    internal static void Dispatch()
    {
        Keyboard.BeginFrame();
        Pointer.WentDown = Pointer.WentUp = false;

        // A press after a release waits for the next frame, so that polling code sees each touch begin before it ends.
        while (Events.TryPeek(out var next) && !(next.Kind == Kind.Press && Pointer.WentUp))
            Handle(Events.Dequeue());
        PointerRouter.EndFrame();
    }

    private static void Handle(Event e)
    {
        switch (e.Kind)
        {
            case Kind.Press: PointerRouter.Press(e.Position); break;
            case Kind.Move: PointerRouter.Move(e.Position); break;
            case Kind.Release: PointerRouter.Release(e.Position); break;
            case Kind.Scroll: UiPointer.Scroll(e.Position, e.Notches); break;
            case Kind.KeyDown: Keyboard.Press(e.Key); break;
            case Kind.KeyUp: Keyboard.Release(e.Key); break;
            case Kind.Character: Keyboard.Type(e.Character); break;
            case Kind.FocusGained: Host.SetFocus(true); break;
            case Kind.FocusLost: LoseFocus(); break;
        }
    }

    // The releases will go to some other window.
    private static void LoseFocus()
    {
        PointerRouter.Release(Pointer.Position);
        Keyboard.ReleaseAll();
        Host.SetFocus(false);
    }

    private readonly record struct Event(
        Kind Kind, Vector2 Position = default, float Notches = 0, Key Key = Key.None, char Character = default);
}
