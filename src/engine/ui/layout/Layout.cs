namespace Engine.UI;

/// <summary>Runs layout groups and size fitters: all widths first, then all heights, since texts wrap.</summary>
public static class Layout
{
    // Drivers run in the order they were enabled, so a change may need another pass to reach an earlier one.
    private const int MostPasses = 4;
    private const float Tolerance = 0.01f;

    /// <summary>Lays out a subtree inside this call, also one that is not active yet.</summary>
    public static void Rebuild(Node root)
    {
        Rebuild(root, Axis.X);
        Rebuild(root, Axis.Y);
    }

    /// <summary>The layout phase of a frame.</summary>
    internal static void Update()
    {
        bool changed = true;
        for (int pass = 0; changed && pass < MostPasses; pass++)
            changed = Update(Axis.X) | Update(Axis.Y);
    }

    /// <summary>What the node's content asks for; without content, the length that it has.</summary>
    internal static float PreferredLength(RectNode node, int axis)
    {
        float? length = null;
        foreach (var component in node.Components)
        {
            if (!component.IsEnabled)
                continue;

            if (component is LayoutItem item && item.PreferredLength(axis) is { } wish)
                return wish;

            if (component is IHasPreferredSize content)
                length = axis == Axis.X ? content.PreferredWidth : content.PreferredHeight;
        }

        return length ?? node.Size[axis];
    }

    /// <summary>The length that a node takes when no group sizes it.</summary>
    internal static float OwnLength(RectNode node, int axis) =>
        node.Get<SizeFitter>() is { IsEnabled: true } fitter ? fitter.Length(axis) : node.Size[axis];

    internal static bool IsSizedByParent(RectNode node, int axis) =>
        node.Parent?.Get<LayoutGroup>() is { IsEnabled: true } group && group.Controls(axis) && !IsIgnored(node);

    internal static bool IsIgnored(Node node) => node.Get<LayoutItem>() is { IsEnabled: true, IsIgnored: true };

    internal static bool Resize(RectNode node, int axis, float length)
    {
        if (MathF.Abs(node.Size[axis] - length) < Tolerance)
            return false;

        node.Size = node.Size.WithElement(axis, length);
        return true;
    }

    private static bool Update(int axis)
    {
        bool changed = false;
        foreach (var driver in Roster<LayoutDriver>.All)
            changed |= driver.Apply(axis, forced: false);
        return changed;
    }

    private static void Rebuild(Node node, int axis)
    {
        if (node.Get<SizeFitter>() is { IsEnabled: true } fitter)
            fitter.Apply(axis, forced: true);
        if (node.Get<LayoutGroup>() is { IsEnabled: true } group)
            group.Apply(axis, forced: true);

        foreach (var child in node.Children)
        {
            if (child.ActiveSelf)
                Rebuild(child, axis);
        }
    }
}
