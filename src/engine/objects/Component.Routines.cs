namespace Engine;

public abstract partial class Component
{
    private List<Routine>? _routines;
    private List<(string Name, Routine Routine)>? _invokes;

    /// <summary>Runs the steps up to their first wait now, and the rest over time while the node stays active.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!Node.IsActive || IsDestroyed)
        {
            EngineLog.Warning($"No routine can start on the inactive {this}.");
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static other => !other.IsRunning);
        _routines.Add(routine);
        Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    /// <summary>Calls a method after a delay in game time: never inside this call, and also on a hidden node.</summary>
    public void InvokeLater(Action method, float delay)
    {
        var routine = new Routine(CallAfter(method, delay));
        _invokes ??= [];
        _invokes.RemoveAll(static invoke => !invoke.Routine.IsRunning);
        _invokes.Add((method.Method.Name, routine));
        Routines.Start(routine);
    }

    /// <summary>Cancels the waiting calls of the named method, or all of them.</summary>
    public void CancelInvoke(string? methodName = null)
    {
        foreach (var (name, routine) in _invokes ?? [])
        {
            if (methodName is null || name == methodName)
                routine.Stop();
        }
    }

    private static IEnumerator<Wait> CallAfter(Action method, float delay)
    {
        yield return Wait.Seconds(delay);
        method();
    }

    private void StopEverything()
    {
        StopAllRoutines();
        CancelInvoke();
    }
}
