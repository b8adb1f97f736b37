using Engine.UI;

namespace Engine;

/// <summary>
/// Delivers the pointer to the UI. The topmost ray target wins, and an event goes to the nearest node at or above it
/// that has a running handler. Entering and leaving are told to every node on the way up.
/// </summary>
internal static class UiPointer
{
    // Virtual pixels that a finger may slip before its press becomes a drag.
    private const float DragThreshold = 20;

    private static readonly List<Node> Entered = [];

    private static Node? _pressed;
    private static Node? _clickable;
    private static Node? _draggable;
    private static bool _dragging;

    private static PointerEvent Here => new(Pointer.Position);

    private static Node? Target => Canvas.HitTest(Pointer.Position)?.Node;

    public static void Press()
    {
        var target = Target;
        MoveOnto(target);
        _pressed = Nearest<IPressHandler>(target);
        _clickable = Nearest<IClickHandler>(target);
        _draggable = Nearest<IDragHandler>(target);
        _dragging = false;
        Send<IPressHandler, PointerEvent>(_pressed, Here, static (handler, e) => handler.OnPointerDown(e));
    }

    public static void Drag(Vector2 delta)
    {
        Hover();
        var travel = Pointer.Position - Pointer.PressPosition;
        if (_draggable is not null && !_dragging && travel.Length() >= DragThreshold)
        {
            BeginDrag();
            delta = travel;
        }

        if (_dragging)
            Send<IDragHandler, PointerEvent>(_draggable, Here with { Delta = delta }, static (h, e) => h.OnDrag(e));
    }

    public static void Hover() => MoveOnto(_dragging ? null : Target);

    public static void Release()
    {
        var clicked = _clickable == Nearest<IClickHandler>(Target) ? _clickable : null;
        LetGo();
        Send<IClickHandler, PointerEvent>(clicked, Here, static (handler, e) => handler.OnPointerClick(e));
        if (_dragging)
            Send<IDragHandler, PointerEvent>(_draggable, Here, static (handler, e) => handler.OnDragEnd(e));

        (_clickable, _draggable, _dragging) = (null, null, false);
        MoveOnto(null);
    }

    public static void Scroll(Vector2 position, float notches) =>
        Send<IWheelHandler, float>(
            Nearest<IWheelHandler>(Canvas.HitTest(position)?.Node), notches, static (h, n) => h.OnWheel(n));

    private static void BeginDrag()
    {
        _dragging = true;
        _clickable = null;
        if (_pressed != _draggable)
            LetGo();
        MoveOnto(null);
        Send<IDragHandler, PointerEvent>(_draggable, Here, static (handler, e) => handler.OnDragBegin(e));
    }

    private static void LetGo()
    {
        var pressed = _pressed;
        _pressed = null;
        Send<IPressHandler, PointerEvent>(pressed, Here, static (handler, e) => handler.OnPointerUp(e));
    }

    private static void MoveOnto(Node? target)
    {
        for (int i = 0; i < Entered.Count; i++)
        {
            var node = Entered[i];
            if (target?.IsAtOrBelow(node) == true)
                continue;

            // A button that closes its dialog is hidden by now, and must still drop its pressed look.
            Entered.RemoveAt(i--);
            Send<IHoverHandler, PointerEvent>(node, Here, static (h, e) => h.OnPointerExit(e), evenHidden: true);
        }

        for (var node = target; node is not null; node = node.Parent)
        {
            if (Entered.Contains(node))
                continue;

            Entered.Add(node);
            Send<IHoverHandler, PointerEvent>(node, Here, static (handler, e) => handler.OnPointerEnter(e));
        }
    }

    private static Node? Nearest<THandler>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is THandler && component.IsRunning)
                    return node;
            }
        }

        return null;
    }

    private static void Send<THandler, T>(Node? node, T argument, Action<THandler, T> call, bool evenHidden = false)
    {
        // By index, because a handler may add or destroy components.
        for (int i = 0; node is not null && i < node.Components.Length; i++)
        {
            var component = node.Components[i];
            if (component is THandler handler && (evenHidden ? component.IsEnabled : component.IsRunning))
                Guard.Run(static s => s.call(s.handler, s.argument), (call, handler, argument));
        }
    }
}
