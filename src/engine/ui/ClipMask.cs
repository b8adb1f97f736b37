namespace Engine.UI;

/// <summary>Confines drawing and hits at and below its node to the node's upright rectangle.</summary>
public sealed class ClipMask : UiComponent
{
    internal Rect Area => RectNode.WorldRect;
}
