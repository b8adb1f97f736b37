namespace com;

/// <summary>Helpers for trees of nodes, colours and the UI.</summary>
public static partial class Extensions
{
    /// <summary>Moves a child to a new parent, if it is one of the root's.</summary>
    public static void DetachChild(this Node root, Node child, Node? newParent)
    {
        if (child.Parent == root)
            child.SetParent(newParent);
    }

    public static void DetachChildren(this Node root, Node? newParent)
    {
        foreach (var child in root.Children.ToArray())
            child.SetParent(newParent);
    }

    /// <summary>The root goes on counting them until the end of the frame.</summary>
    public static void DeleteChildren(this Node root)
    {
        foreach (var child in root.Children)
            child.Destroy();
    }

    public static void DeleteChildrenImmediate(this Node root)
    {
        foreach (var child in root.Children.ToArray())
            child.DestroyNow();
    }

    public static void ActivateChildExclusively(this Node root, Node child)
    {
        foreach (var other in root.Children.ToArray())
            other.SetActive(other == child);
    }

    /// <summary>
    /// The box in the world around all that is drawn at and below the root. Trails are drawn as lines.
    /// </summary>
    public static Bounds GetBounds(this Node root, bool excludeTrailRenderers = false) => root.FindAllBelow<Renderer>()
        .Where(renderer => !(excludeTrailRenderers && renderer is LineRenderer))
        .Select(renderer => renderer.Bounds)
        .DefaultIfEmpty(Bounds.At(root.Position))
        .Aggregate((all, next) => all.Including(next));

    /// <summary>Stops the player, with its objects in the first pose of its default clip.</summary>
    public static void Rewind2(this ClipPlayer animation)
    {
        animation.Stop();
        animation.Rewind();
        animation.DefaultClip?.Sample(0);
    }
}
