namespace Engine.UI;

/// <summary>Takes over a press that has begun to travel, on its node or below it.</summary>
public interface IDragHandler
{
    void OnDragBegin(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}
