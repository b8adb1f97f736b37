/*
 * Receives the pointer events and hands them to virtual methods that subclasses override. Clicks,
 * presses and releases pass only while Interactive holds, which it does not during a transition.
 */
namespace Q5.UI;

public partial class Widget : IClickHandler, IPressHandler, IHoverHandler
{
    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (Interactive)
            PointerClick(pointer);
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (Interactive)
            PointerDown(pointer);
    }

    /// <summary>
    /// A release is dropped too if the widget stopped being interactive after the press; leaving it
    /// still arrives.
    /// </summary>
    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        if (Interactive)
            PointerUp(pointer);
    }

    // Entering and leaving always arrive, so that a pressed look can be dropped.
    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => PointerEnter(pointer);

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => PointerExit(pointer);

    protected virtual void PointerClick(PointerEvent pointer) { }

    protected virtual void PointerDown(PointerEvent pointer) { }

    protected virtual void PointerUp(PointerEvent pointer) { }

    protected virtual void PointerEnter(PointerEvent pointer) { }

    protected virtual void PointerExit(PointerEvent pointer) { }
}
