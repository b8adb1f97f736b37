namespace Engine.UI;

/// <summary>Sizes its node to the text or the layout group on it.</summary>
public sealed class SizeFitter : LayoutDriver
{
    public bool FitsWidth { get; set; } = true;

    public bool FitsHeight { get; set; } = true;

    /// <summary>A text that is wider than this wraps or shrinks.</summary>
    public float MaxWidth { get; set; } = float.MaxValue;

    /// <summary>The length that the node has once it is fitted.</summary>
    internal float Length(int axis) => axis switch
    {
        Axis.X when FitsWidth => MathF.Min(MaxWidth, Layout.PreferredLength(RectNode, axis)),
        Axis.Y when FitsHeight => Layout.PreferredLength(RectNode, axis),
        _ => RectNode.Size[axis],
    };

    internal override bool Apply(int axis, bool forced) =>
        !Layout.IsSizedByParent(RectNode, axis) && Layout.Resize(RectNode, axis, Length(axis));
}
