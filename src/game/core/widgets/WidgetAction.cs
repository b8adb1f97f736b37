/*
 * Serves both as the step run per widget and as a transition's completion.
 */
namespace Q5.UI;

public delegate void WidgetAction(Widget widget);
