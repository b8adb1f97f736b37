namespace Engine.UI;

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Goes to the node that was pressed, wherever the pointer is by then. It precedes the click.</summary>
    void OnPointerUp(PointerEvent pointer);
}
