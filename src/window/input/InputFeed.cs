/*
 * Forwards window focus, mouse and keyboard state to Input each time Feed is called, in that
 * order. Mouse events come either from the queue that X11 fills or from polling Raylib, a choice
 * made once at construction. Both routes end in Send, which converts window positions to screen
 * positions before Input sees them. Keys go down from Raylib's queue and stay in _held until a
 * later check finds them up.
 */
using Raylib_cs;

namespace Engine.Window;

/// <summary>Passes the window's mouse, keys and focus on to <see cref="Input"/>.</summary>
internal sealed class InputFeed
{
    /// <summary>
    /// Runs at construction and looks for the current OpenGL display, so the window must already be
    /// open. False means that PollMouse has to do the work.
    /// </summary>
    private readonly bool _seesEveryMouseEvent = X11.TryWatchMouse();
    private readonly List<KeyboardKey> _held = [];
    private bool _focused = true;

    public void Feed()
    {
        // Only a change is reported. The field starts as true, so a window that opens without
        // focus reports the loss on the first call.
        if (_focused != Raylib.IsWindowFocused())
            Input.Focus(_focused = !_focused);

        if (!_seesEveryMouseEvent)
            PollMouse();
        while (X11.MouseEvents.TryDequeue(out var mouseEvent))
            Send(mouseEvent);

        FeedKeys();
    }

    private static void PollMouse()
    {
        var position = Raylib.GetMousePosition();
        // The move goes first, so Input knows the place before a press or release there.
        Send(new MouseEvent(MouseEvent.Kind.Move, position));
        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
            Send(new MouseEvent(MouseEvent.Kind.Press, position));
        if (Raylib.IsMouseButtonReleased(MouseButton.Left))
            Send(new MouseEvent(MouseEvent.Kind.Release, position));
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            Send(new MouseEvent(MouseEvent.Kind.Scroll, position, notches));
    }

    private static void Send(MouseEvent mouseEvent)
    {
        // Built anew for each event, so a resized window takes effect at once.
        var letterbox = new Letterbox(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        var position = letterbox.ToScreen(mouseEvent.Position);
        switch (mouseEvent.What)
        {
            // Pages that wait beside the screen must not be pressed through the bars.
            case MouseEvent.Kind.Press when Screen.Area.Contains(position): Input.Press(position); break;
            case MouseEvent.Kind.Move: Input.Move(position); break;
            case MouseEvent.Kind.Release: Input.Release(position); break;
            case MouseEvent.Kind.Scroll: Input.Scroll(position, mouseEvent.Notches); break;
        }
    }

    /// <summary>
    /// The range arms need both enums to list these keys in the same unbroken order: KeyboardKey.C
    /// is A + 2 and becomes Key.A + 2.
    /// </summary>
    private static Key Translate(KeyboardKey key) => key switch
    {
        >= KeyboardKey.A and <= KeyboardKey.Z => Key.A + (key - KeyboardKey.A),
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => Key.Digit0 + (key - KeyboardKey.Zero),
        >= KeyboardKey.F1 and <= KeyboardKey.F12 => Key.F1 + (key - KeyboardKey.F1),
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Space => Key.Space,
        KeyboardKey.Tab => Key.Tab,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.Delete => Key.Delete,
        KeyboardKey.LeftShift or KeyboardKey.RightShift => Key.Shift,
        KeyboardKey.LeftControl or KeyboardKey.RightControl => Key.Control,
        KeyboardKey.Left => Key.Left,
        KeyboardKey.Right => Key.Right,
        KeyboardKey.Up => Key.Up,
        KeyboardKey.Down => Key.Down,
        KeyboardKey.Minus or KeyboardKey.KpSubtract => Key.Minus,
        KeyboardKey.Equal or KeyboardKey.KpAdd => Key.Equals,
        _ => Key.None,
    };

    // Presses come from Raylib's queue, which also holds those that were over before the frame began.
    private void FeedKeys()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var key)
        {
            Input.KeyDown(Translate(key));
            _held.Add(key);
        }

        // Runs after the presses, so a key that was tapped and let go between frames still gets
        // its down and then its up. Counting backwards keeps the remaining indices valid after
        // RemoveAt.
        for (int i = _held.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsKeyDown(_held[i]))
                continue;

            Input.KeyUp(Translate(_held[i]));
            _held.RemoveAt(i);
        }

        while (Raylib.GetCharPressed() is > 0 and var character)
        {
            // A code point above 0xFFFF does not fit in one char and is dropped.
            if (character <= char.MaxValue)
                Input.Type((char)character);
        }
    }
}
