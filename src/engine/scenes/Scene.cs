namespace Engine;

/// <summary>A set of nodes that is loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Root = Node.NewSceneRoot(name);

    public string Name => Root.Name;

    public ReadOnlySpan<Node> Nodes => Root.Children;

    internal Node Root { get; }

    /// <summary>Puts a node at the top of this scene, where it keeps its place in the world and wakes.</summary>
    public T Add<T>(T node)
        where T : Node
    {
        node.SetParent(Root);
        return node;
    }
}
