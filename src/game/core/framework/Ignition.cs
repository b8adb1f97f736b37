namespace Q5;

/// <summary>Starts a scene and drives its manager. Every scene holds one.</summary>
public sealed class Ignition : Component
{
    private const string SeveralManagers =
        "Ignition: multiple active <i>SceneManager</i> objects found. "
        + "Scene must have only 1 or no managers or <b>ManagerOverride</b> must be specified.";

    /// <summary>Needed by a scene that is loaded beside another, since the search for a manager covers both.</summary>
    public SceneManager? ManagerOverride { get; set; }

    public Referencer? Referencer { get; set; }

    public SceneManager? ActiveManager { get; private set; }

    protected override void OnWake()
    {
        App.Initialize();
        ActiveManager = ManagerOverride.IsAlive() ? ManagerOverride : FindManager();
        Referencer?.Init();
        ActiveManager?.FirstAwake();
    }

    protected override void OnStart() => ActiveManager?.FirstStart();

    protected override void OnUpdate() => ActiveManager?.FirstUpdate();

    private static SceneManager? FindManager()
    {
        var managers = Stage.FindAll<SceneManager>().FindAll(manager => manager.Node.IsActive);
        if (managers.Count > 1)
            EngineLog.Error(SeveralManagers);
        return managers.FirstOrDefault();
    }
}
