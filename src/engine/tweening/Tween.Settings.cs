namespace Engine.Tweening;

public abstract partial class Tween
{
    private float _delay;
    private Ease _ease;
    private Curve? _curve;
    private int _loops = 1;
    private LoopType _loopType;
    // Which of the frame's clocks it reads, by index, so that the frame's quick pass picks it without a test.
    private int _clock = Tweens.Frame.GameClockIndex;
    private Destroyable? _owner;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;

    internal object? Target { get; private set; }

    internal int? Id { get; private set; }

    private bool IsInRealTime => _clock == Tweens.Frame.RealClockIndex;

    public Tween Eased(Ease ease)
    {
        (_ease, _curve) = (ease, null);
        return this;
    }

    /// <summary>Eases by a curve over the times 0..1, whose values may leave 0..1. Null keeps the ease.</summary>
    public Tween Eased(Curve? curve)
    {
        _curve = curve;
        return this;
    }

    public Tween After(float delay)
    {
        double elapsed = Elapsed;
        _delay = MathF.Max(0, delay);
        Elapsed = elapsed;
        return this;
    }

    /// <summary>
    /// Plays so many times in all, or <see cref="Forever"/>; 0 plays once. A yoyo's way back is a loop.
    /// </summary>
    public Tween Looped(int count = Forever, LoopType type = LoopType.Restart)
    {
        (_loops, _loopType) = (count < 0 ? Forever : Math.Max(1, count), type);
        PlaceLap();
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime()
    {
        double elapsed = Elapsed;
        _clock = Tweens.Frame.RealClockIndex;
        Elapsed = elapsed;
        return this;
    }

    /// <summary>Names the target by which it can be killed. It dies silently with a node or a component.</summary>
    public Tween For(object target)
    {
        (Target, _owner) = (target, target as Destroyable);
        return this;
    }

    public Tween WithId(int id)
    {
        Id = id;
        return this;
    }

    /// <summary>When the delay has ended.</summary>
    public Tween OnStart(Action? callback)
    {
        _onStart += callback;
        return this;
    }

    /// <summary>After each change of the value, the last one included.</summary>
    public Tween OnUpdate(Action? callback)
    {
        _onUpdate += callback;
        UpdateSteadiness();
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        _onComplete += callback;
        return this;
    }
}
