namespace Engine;

/// <summary>A sequence of steps spread over frames; start one with <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Func<bool>? _condition;
    private WaitKind _waitingFor;
    private double _due;
    private int _waitingSinceFrame;

    internal Routine(IEnumerator<Wait> steps) => _steps = steps;

    public bool IsRunning { get; private set; } = true;

    internal bool AwaitsEndOfFrame => IsRunning && _waitingFor == WaitKind.EndOfFrame;

    /// <summary>Safe at any time, also from inside the routine and after it has ended.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>The cheap test, made for every routine in every frame. A condition is asked only when resuming.</summary>
    internal bool MayResume(double now, double real, int frame) => _waitingFor switch
    {
        WaitKind.GameTime => now >= _due,
        WaitKind.RealTime => real >= _due,
        _ => _waitingFor == WaitKind.Condition,
    } && frame != _waitingSinceFrame;

    internal void Resume()
    {
        try
        {
            if (_waitingFor != WaitKind.Condition || _condition!())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            EngineLog.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            if (!_steps.MoveNext())
            {
                ReturnToCaller();
            }
            else if (_steps.Current is { Kind: WaitKind.Nested, Subject: IEnumerator<Wait> nested })
            {
                (_callers ??= []).Push(_steps);
                _steps = nested;
            }
            else
            {
                Begin(_steps.Current);
                return;
            }
        }
    }

    private void ReturnToCaller()
    {
        if (_callers is { Count: > 0 })
            _steps = _callers.Pop();
        else
            Stop();
    }

    private void Begin(Wait wait)
    {
        _waitingFor = wait.Kind;
        _waitingSinceFrame = Time.Frame;
        _due = (wait.Kind == WaitKind.RealTime ? Time.Real : Time.Now) + wait.Duration;
        _condition = wait.Subject as Func<bool>;
    }
}
