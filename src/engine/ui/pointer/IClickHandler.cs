namespace Engine.UI;

/// <summary>Hears a press and a release on its node, unless a drag came in between.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
