/*
 * Work that must run on the main thread is handed to Enqueue, and OnUpdate later runs it there.
 * Initialize has to come first, on the main thread, because it puts the component on the
 * persistent stage, whose updates drain the queue.
 */
namespace LunchPunch.Publisher;

/// <summary>The sign-in's way back to the main thread: queued actions run in order at the next update.</summary>
public sealed class MainThreadDispatcher : Component
{
    private static readonly Lock Lock = new();
    private static MainThreadDispatcher? _instance;
    private static bool _initialized;

    private readonly Queue<Action?> _executionQueue = [];

    public static MainThreadDispatcher Instance
    {
        get
        {
            if (!_initialized)
            {
                EngineLog.Warning(
                    "[MainThreadDispatcher] Used before it was initialised, which fails when it happens off the main thread.");
                Initialize();
            }

            return _instance!;
        }
    }

    public static void Initialize()
    {
        // Later calls return early under the lock, so there is one instance and one node.
        lock (Lock)
        {
            if (_initialized)
                return;

            _instance = new MainThreadDispatcher();
            Stage.Persistent.Add(new Node(nameof(MainThreadDispatcher)).With(_instance));
            _initialized = true;
            EngineLog.Info("[MainThreadDispatcher] Initialized on the main thread.");
        }
    }

    public void Enqueue(Action? action)
    {
        lock (_executionQueue)
            _executionQueue.Enqueue(action);
    }

    protected override void OnUpdate()
    {
        lock (_executionQueue)
        {
            // The loop runs until the queue is empty, so an action queued by a running action
            // still runs in this update.
            while (_executionQueue.TryDequeue(out var action))
                if (action is not null)
                    Guard.Run(action);
        }
    }
}
