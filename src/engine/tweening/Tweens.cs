using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Tweening;

/// <summary>
/// Every running tween. They update in the order they were made, so the later one wins a shared property.
/// </summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    // How far this frame's update has come, and whether it has met tweens that are over.
    private static int _next;
    private static bool _anyToDrop;

    /// <summary>Seconds of game time that the tweens have been given, which a tween's own time is read from.</summary>
    internal static double GameClock { get; private set; }

    /// <summary>The same in real time.</summary>
    internal static double RealClock { get; private set; }

    public static int Count => Running.Count(tween => tween.IsRunning && !tween.IsNested);

    /// <summary>Makes room ahead of time, so that a busy moment does not have to.</summary>
    public static void Reserve(int tweens, int sequences) => Running.EnsureCapacity(tweens + sequences);

    /// <summary>Tweens a float, an int, a vector or a colour from what it is when the delay ends.</summary>
    public static Tween Value<T>(Func<T> read, Action<T> write, T to, float duration)
        where T : struct => new ValueTween<T>(read, write, to, duration);

    /// <summary>Tweens a float, an int, a vector or a colour between two given ends.</summary>
    public static Tween Between<T>(T from, T to, float duration, Action<T> write)
        where T : struct => new ValueTween<T>(from, write, to, duration);

    /// <summary>A tween that only lets time pass, and then calls back.</summary>
    public static Tween Timer(float duration, Action? onComplete = null) =>
        new TimerTween(duration).OnComplete(onComplete);

    public static Sequence Sequence() => new();

    /// <summary>
    /// Kills the tweens of a target, delayed ones too. A node and each of its components are targets apart.
    /// </summary>
    public static void Kill(object target)
    {
        foreach (var tween in Running)
        {
            if (tween.Target == target && !tween.IsNested)
                tween.Kill();
        }
    }

    /// <inheritdoc cref="Kill"/>
    public static void KillTweens(this Destroyable target) => Kill(target);

    public static void KillId(int id)
    {
        foreach (var tween in Running)
        {
            if (tween.Id == id)
                tween.Kill();
        }
    }

    internal static void Add(Tween tween) => Running.Add(tween);

    internal static double Clock(bool inRealTime) => inRealTime ? RealClock : GameClock;

    internal static void Update()
    {
        GameClock += Time.Delta;
        RealClock += Time.RealDelta;
        // A tween that a callback makes lies beyond this count, and so starts in the next frame.
        int count = Running.Count;
        (_next, _anyToDrop) = (0, false);
        while (_next < count)
        {
            try
            {
                AdvanceFrom(count);
            }
            catch (Exception exception)
            {
                Running[_next].Kill();
                EngineLog.Exception(exception);
            }
        }

        if (_anyToDrop)
            Running.RemoveAll(static tween => !tween.IsRunning || tween.IsNested);
    }

    // The hot loop stands outside the try block, which would keep its locals out of registers. For the same reason
    // its place and its finding are kept in fields rather than in parameters that point at the caller's variables.
    // It is compiled once and fully: a profile taken while the game runs its many kinds of tween only adds guesses at
    // the kind, which the next kind misses.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AdvanceFrom(int count)
    {
        var frame = new Frame(GameClock, RealClock, Time.Delta > 0, Time.RealDelta > 0);
        int first = _next;
        var tweens = CollectionsMarshal.AsSpan(Running)[first..count];
        if (frame.GameMoves && frame.RealMoves)
        {
            // Hot path: both clocks move in nearly every frame, and most tweens are steady. Counted from the start of
            // the span, so that the compiler can leave out the test of each index against its length.
            ReadOnlySpan<double> clocks = [frame.GameClock, frame.RealClock];
            for (int i = 0; i < tweens.Length; _next = first + ++i)
            {
                var tween = tweens[i];
                if (!tween.TryAdvanceSteadily(clocks))
                    Advance(tween, frame);
            }
        }
        else
        {
            for (int i = 0; i < tweens.Length; _next = first + ++i)
                Advance(tweens[i], frame);
        }
    }

    private static void Advance(Tween tween, in Frame frame)
    {
        if (tween.IsRunning && !tween.IsNested)
            tween.Advance(frame);
        else
            _anyToDrop = true;
    }

    /// <summary>Both clocks as this frame leaves them, and whether each has moved. Time that stands runs nothing.</summary>
    internal readonly record struct Frame(double GameClock, double RealClock, bool GameMoves, bool RealMoves)
    {
        /// <summary>Where each clock stands among the two that the quick pass hands to a tween.</summary>
        public const int GameClockIndex = 0;

        /// <inheritdoc cref="GameClockIndex"/>
        public const int RealClockIndex = 1;

        public double Clock(bool inRealTime) => inRealTime ? RealClock : GameClock;

        public bool Moves(bool inRealTime) => inRealTime ? RealMoves : GameMoves;
    }
}
