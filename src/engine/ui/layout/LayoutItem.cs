namespace Engine.UI;

/// <summary>A node's wishes towards the layout group above it.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>The group neither places the node nor leaves room for it.</summary>
    public bool IsIgnored { get; set; }

    public float? PreferredWidth { get; set; }

    public float? PreferredHeight { get; set; }

    internal float? PreferredLength(int axis) => axis == Axis.X ? PreferredWidth : PreferredHeight;
}
