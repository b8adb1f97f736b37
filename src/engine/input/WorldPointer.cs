/*
 * Turns the position of the held pointer into messages for the node under it. Press and Hover pick
 * afresh, and MoveOnto sends exit and enter only when the picked node changes. Release goes to the
 * node found by the last Press, wherever the pointer is by then, and clears both fields.
 */
using Engine.Rendering;

namespace Engine;

/// <summary>Tells the nodes of the world what the held pointer does to their pick shapes.</summary>
internal static class WorldPointer
{
    private static Node? _pressed;
    private static Node? _hovered;

    public static void Press()
    {
        _pressed = Pick();
        Send(_pressed, static target => target.OnWorldPress());
        Hover();
    }

    public static void Hover()
    {
        // Comes first, so that a new node hears enter before its first over.
        MoveOnto(Pick());
        Send(_hovered, static target => target.OnWorldOver());
    }

    public static void Release()
    {
        Send(_pressed, static target => target.OnWorldRelease());
        _pressed = null;
        MoveOnto(null);
    }

    private static void MoveOnto(Node? node)
    {
        if (node == _hovered)
            return;

        Send(_hovered, static target => target.OnWorldExit());
        _hovered = node;
        Send(_hovered, static target => target.OnWorldEnter());
    }

    /// <summary>What is drawn last lies on top, so the last camera that hits anything decides.</summary>
    private static Node? Pick()
    {
        (Node? Node, int Order) top = (null, int.MinValue);
        foreach (var camera in Roster<Camera>.All)
        {
            // A tie goes to the later camera: with orders 0, 5, 5 the third wins if it hits.
            if (camera.Order >= top.Order && PickShape.Cast(camera.ScreenRay(Pointer.Position), camera.LayerMask) is { } hit)
                top = (hit.Node, camera.Order);
        }

        return top.Node;
    }

    private static void Send(Node? node, Action<IWorldPointerTarget> message)
    {
        // Activity is read again before each component, so a handler that deactivates the node
        // silences the rest.
        for (int i = 0; node is { IsActive: true } && i < node.Components.Length; i++)
        {
            if (node.Components[i] is IWorldPointerTarget target)
                Guard.Run(message, target);
        }
    }
}
