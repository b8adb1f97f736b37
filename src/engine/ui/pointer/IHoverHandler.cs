namespace Engine.UI;

/// <summary>Hears the held pointer come onto and leave its node or anything below it. A release leaves too.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
