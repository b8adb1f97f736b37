namespace Engine;

/// <summary>Behaviour or data attached to a <see cref="Engine.Node"/>. Create one with <c>new</c> and add it.</summary>
public abstract partial class Component : Destroyable, IElement
{
    private Node? _node;
    private bool _woken;
    private bool _started;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is on no node yet.");

    /// <summary>The component's own switch. A disabled component still wakes, and its routines go on.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            SyncWithNode();
        }
    } = true;

    /// <summary>Enabled, on an active node: true between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal int TimesEnabled { get; private set; }

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        // Marked first, so that nothing from here on can wake it or destroy it a second time.
        bool wasRunning = IsRunning;
        IsDestroyed = true;
        IsEnabled = IsRunning = false;
        if (wasRunning)
            Guard.Run(static c => c.OnDisable(), this);
        if (_woken)
            Guard.Run(static c => c.OnDestroy(), this);
        StopEverything();
        _node?.Forget(this);
    }

    public override string ToString() => $"{_node?.Name} ({GetType().Name})";

    internal void AttachTo(Node node)
    {
        if (_node is not null)
            throw new InvalidOperationException($"{this} is already on a node.");

        _node = node;
        SyncWithNode();
    }

    /// <summary>Sends whichever callbacks are due. Each may switch the node again, hence the fresh tests.</summary>
    internal void SyncWithNode()
    {
        if (_node is null || IsDestroyed)
            return;

        if (!_node.IsActive)
            StopAllRoutines();

        if (_node.IsActive && !_woken)
        {
            _woken = true;
            Guard.Run(static c => c.OnWake(), this);
        }

        bool shouldRun = _node.IsActive && IsEnabled;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            BeginRunning();
        else
            Guard.Run(static c => c.OnDisable(), this);
    }

    internal void StartIfRunning()
    {
        if (_started || !IsRunning)
            return;

        _started = true;
        Guard.Run(static c => c.OnStart(), this);
    }

    /// <summary>Once, inside the call that first makes the node active.</summary>
    protected internal virtual void OnWake() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, just before the first update, so that a creator can still set fields after waking it.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After updates and routines, before tweens: the place of whatever plays clips.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnPause(bool paused) { }

    private void BeginRunning()
    {
        TimesEnabled++;
        UpdatePhase.Enlist(this);
        if (!_started)
            Lifecycle.QueueStart(this);
        Guard.Run(static c => c.OnEnable(), this);
    }
}
