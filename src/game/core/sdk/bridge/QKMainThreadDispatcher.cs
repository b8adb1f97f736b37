namespace QelKitInternal;

/// <summary>The way from any thread to the main one: posted actions run in order at the next update.</summary>
public sealed class QKMainThreadDispatcher : Component
{
    private static readonly Lock Gate = new();
    private static readonly List<Action> Posted = [];
    private static Thread? _mainThread;

    private readonly List<Action> _due = [];

    /// <summary>Until the SDK has started there is no other thread that could ask.</summary>
    public static bool IsMainThread => _mainThread is null || _mainThread == Thread.CurrentThread;

    public static void Post(Action action)
    {
        lock (Gate)
            Posted.Add(action);
    }

    protected override void OnWake() => _mainThread = Thread.CurrentThread;

    protected override void OnUpdate() => RunPosted();

    // There may be no further frame, and a reward that has been earned belongs in the save that follows.
    protected override void OnPause(bool paused) => RunPosted();

    private void RunPosted()
    {
        lock (Gate)
        {
            _due.AddRange(Posted);
            Posted.Clear();
        }

        foreach (var action in _due)
            Run(action);
        _due.Clear();
    }

    // The game's own callbacks run in here, so a failure goes to the plain log, which is never switched off.
    private static void Run(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            EngineLog.Error($"[QKMainThreadDispatcher] Action error: {QKUtils.Describe(exception)}");
        }
    }
}
