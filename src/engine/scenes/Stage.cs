namespace Engine;

/// <summary>The loaded scenes. A scene is a named list of top nodes, which wake and update in that order.</summary>
public static class Stage
{
    private static readonly Dictionary<string, Func<IEnumerable<Node>>> Recipes = [];
    private static readonly List<Scene> Loaded = [new Scene("Persistent")];
    private static readonly Queue<SceneLoad> Loading = [];

    /// <summary>Raised when a scene has woken.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>The home of nodes that outlive scenes.</summary>
    public static Scene Persistent => Loaded[0];

    /// <summary>Where <see cref="Add"/> puts nodes: the first scene loaded, until another is chosen.</summary>
    public static Scene ActiveScene { get; set; } = Persistent;

    public static IReadOnlyList<Scene> Scenes => Loaded;

    public static void Define(string name, Func<IEnumerable<Node>> build) => Recipes[name] = build;

    public static T Add<T>(T node)
        where T : Node => ActiveScene.Add(node);

    /// <summary>Builds and wakes a scene inside this call, beside those that are loaded.</summary>
    public static Scene Load(string name)
    {
        var load = new SceneLoad(name, Recipes[name]());
        while (load.BuildNext())
        {
        }

        Finish(load);
        return load.Scene;
    }

    /// <summary>As <see cref="Load"/>, spread over the coming frames.</summary>
    public static SceneLoad LoadGradually(string name)
    {
        var load = new SceneLoad(name, Recipes[name]());
        Loading.Enqueue(load);
        return load;
    }

    /// <summary>Destroys the scene's nodes at the end of this frame.</summary>
    public static void Unload(Scene scene)
    {
        Loaded.Remove(scene);
        scene.Root.Destroy();
        if (ActiveScene == scene)
            ActiveScene = Loaded[^1];
    }

    public static Scene? FindScene(string name) => Loaded.Find(scene => scene.Name == name);

    /// <summary>The first match in the loaded scenes. It walks them all, so keep it out of per-frame code.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class =>
        Loaded.Select(scene => scene.Root.FindBelow<T>(includeInactive)).FirstOrDefault(match => match is not null);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Loaded.SelectMany(scene => scene.Root.FindAllBelow<T>(includeInactive))];

    internal static void ContinueLoading()
    {
        if (Loading.TryPeek(out var load) && !load.BuildNext())
            Finish(Loading.Dequeue());
    }

    private static void Finish(SceneLoad load)
    {
        Loaded.Add(load.Scene);
        if (ActiveScene == Persistent)
            ActiveScene = load.Scene;
        load.Wake();
        Guard.Run(() => SceneLoaded?.Invoke(load.Scene));
    }
}
