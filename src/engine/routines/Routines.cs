namespace Engine;

/// <summary>Every running routine, resumed in the order they were started.</summary>
internal static class Routines
{
    // Hot path: most routines sleep through most frames, so the scan of each frame reads only this compact table
    // and touches a routine itself only when it is due. Ended routines are due never and are dropped after the scan.
    private static Routine[] _routines = new Routine[64];
    private static Due[] _dues = new Due[64];
    private static int _count;
    private static bool _anyEnded;

    // Resuming at the frame's end would otherwise cost a second walk over all routines in every frame.
    private static bool _anyAwaitsEndOfFrame;

    public static void Start(Routine routine)
    {
        if (_count == _routines.Length)
        {
            Array.Resize(ref _routines, _count * 2);
            Array.Resize(ref _dues, _count * 2);
        }

        routine.Slot = _count;
        _routines[_count] = routine;
        _dues[_count++] = Due.Never;
        Advance(routine);
    }

    /// <summary>When a routine may go on: at a time of one of the clocks, and not in the frame in which it waited.</summary>
    public static void Schedule(int slot, Due due) => _dues[slot] = due;

    public static void Ended(int slot)
    {
        _dues[slot] = Due.Never;
        _anyEnded = true;
    }

    public static void Resume()
    {
        Span<double> clocks = [Time.Now, Time.Real];
        int frame = Time.Frame;

        // A routine started by another one lies beyond the count it was started at, and waits for a later frame.
        for (int i = 0; i < _count; i++)
        {
            var due = _dues[i];
            if (clocks[due.Clock] >= due.Time && due.SinceFrame != frame)
                Advance(_routines[i]);
        }

        if (_anyEnded)
            DropEnded();
    }

    public static void ResumeAtEndOfFrame()
    {
        if (!_anyAwaitsEndOfFrame)
            return;

        _anyAwaitsEndOfFrame = false;
        for (int i = 0, count = _count; i < count; i++)
        {
            if (_routines[i].AwaitsEndOfFrame)
                Advance(_routines[i]);
        }
    }

    private static void Advance(Routine routine)
    {
        routine.Resume();
        _anyAwaitsEndOfFrame |= routine.AwaitsEndOfFrame;
    }

    private static void DropEnded()
    {
        _anyEnded = false;
        int kept = 0;
        for (int i = 0; i < _count; i++)
        {
            var routine = _routines[i];
            if (!routine.IsRunning)
            {
                routine.Slot = -1;
                continue;
            }

            routine.Slot = kept;
            (_routines[kept], _dues[kept]) = (routine, _dues[i]);
            kept++;
        }

        Array.Clear(_routines, kept, _count - kept);
        _count = kept;
    }

    /// <summary>The time of one clock from which a waiting routine may be resumed.</summary>
    internal readonly record struct Due(double Time, int Clock, int SinceFrame)
    {
        public const int GameClock = 0;
        public const int RealClock = 1;

        /// <summary>For a routine that has ended, or waits for the end of the frame.</summary>
        public static Due Never => new(double.PositiveInfinity, GameClock, -1);

        /// <summary>For a routine that asks its condition in every frame.</summary>
        public static Due EveryFrame(int since) => new(double.NegativeInfinity, GameClock, since);
    }
}
