namespace Engine;

/// <summary>Every running routine, resumed in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    // Resuming at the frame's end would otherwise cost a second walk over all routines in every frame.
    private static bool _anyAwaitsEndOfFrame;

    public static void Start(Routine routine)
    {
        Running.Add(routine);
        Advance(routine);
    }

    public static void Resume()
    {
        var (now, real, frame) = (Time.Now, Time.Real, Time.Frame);
        bool anyEnded = false;
        for (int i = 0; i < Running.Count; i++)
        {
            var routine = Running[i];
            if (!routine.IsRunning)
                anyEnded = true;
            else if (routine.MayResume(now, real, frame))
                Advance(routine);
        }

        if (anyEnded)
            Running.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void ResumeAtEndOfFrame()
    {
        if (!_anyAwaitsEndOfFrame)
            return;

        _anyAwaitsEndOfFrame = false;
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].AwaitsEndOfFrame)
                Advance(Running[i]);
        }
    }

    private static void Advance(Routine routine)
    {
        routine.Resume();
        _anyAwaitsEndOfFrame |= routine.AwaitsEndOfFrame;
    }
}
