namespace Engine.Window;

/// <summary>What the mouse did, at a place counted from the window's top left.</summary>
internal readonly record struct MouseEvent(MouseEvent.Kind What, Vector2 Position, float Notches = 0)
{
    public enum Kind
    {
        Press,
        Move,
        Release,
        Scroll,
    }
}
