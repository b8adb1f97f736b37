namespace Engine.UI;

/// <summary>A component that belongs on a <see cref="RectNode"/>.</summary>
public abstract class UiComponent : Component
{
    public RectNode RectNode => (RectNode)Node;
}
