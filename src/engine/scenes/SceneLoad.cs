namespace Engine;

/// <summary>A scene that is being built, one of its top nodes in each frame.</summary>
public sealed class SceneLoad
{
    // The number of nodes is not known in advance, so each one closes this share of what is left of the bar.
    private const float ProgressPerNode = 0.1f;

    private readonly IEnumerator<Node> _nodes;

    internal SceneLoad(string name, IEnumerable<Node> nodes)
    {
        Scene = new Scene(name);
        _nodes = nodes.GetEnumerator();

        // Nothing wakes until the whole scene stands and is wired.
        Scene.Root.SetActive(false);
    }

    public Scene Scene { get; }

    /// <summary>0..1, and 1 only when the scene has woken.</summary>
    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>Builds one more top node; false when there is none left.</summary>
    internal bool BuildNext()
    {
        if (!_nodes.MoveNext())
            return false;

        Scene.Add(_nodes.Current);
        Progress = float.Lerp(Progress, 1, ProgressPerNode);
        return true;
    }

    internal void Wake()
    {
        Scene.Root.SetActive(true);
        (Progress, IsDone) = (1, true);
    }
}
