/*
 * Runs an iterator, and those nested in it, as one sequence. Routines gives it a Slot and calls
 * Resume when it is due; RunToNextWait takes steps until one yields a wait that is not nested, and
 * Begin enters that wait in the table at Slot. Slot must therefore be set before the first Resume.
 */
namespace Engine;

/// <summary>A sequence of steps spread over frames; start one with <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Func<bool>? _condition;
    private WaitKind _waitingFor;

    internal Routine(IEnumerator<Wait> steps) => _steps = steps;

    public bool IsRunning { get; private set; } = true;

    /// <summary>Its place among the running routines; -1 outside them.</summary>
    internal int Slot { get; set; } = -1;

    internal bool AwaitsEndOfFrame => IsRunning && _waitingFor == WaitKind.EndOfFrame;

    /// <summary>Safe at any time, also from inside the routine and after it has ended.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        if (Slot >= 0)
            Routines.Ended(Slot);
    }

    internal void Resume()
    {
        try
        {
            // A false condition leaves the table entry as it is, so it is asked again next frame.
            if (_waitingFor != WaitKind.Condition || _condition!())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            // Nested steps share this catch, so their exception ends the callers too.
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
                // If A yields B's steps, A is pushed and B starts at once; when B runs out, A goes
                // on in the same call.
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
        _condition = wait.Subject as Func<bool>;
        // Seconds(0.5f) begun at 10 is due once the game clock reaches 10.5. EndOfFrame is never
        // due here; ResumeAtEndOfFrame finds it through AwaitsEndOfFrame.
        Routines.Schedule(Slot, wait.Kind switch
        {
            WaitKind.GameTime => new(Time.Now + wait.Duration, Routines.Due.GameClock, Time.Frame),
            WaitKind.RealTime => new(Time.Real + wait.Duration, Routines.Due.RealClock, Time.Frame),
            WaitKind.Condition => Routines.Due.EveryFrame(Time.Frame),
            _ => Routines.Due.Never,
        });
    }
}
