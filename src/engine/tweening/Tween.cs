using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Tweening;

/// <summary>
/// A change spread over time, and its own handle. It never runs inside the call that makes it, so it can be set up
/// afterwards, and it reads its start value when its delay ends. A handle that is over stays harmless.
/// </summary>
public abstract partial class Tween
{
    /// <summary>A loop count without end.</summary>
    public const int Forever = -1;

    private double _lapStart;
    private int _lap;
    private bool _hasBegun;
    private bool _hasStartValue;
    private bool _isNested;
    private float _duration;

    private protected Tween(float duration)
    {
        _origin = Tweens.GameClock;
        Duration = MathF.Max(0, duration);
        Tweens.Add(this);
    }

    /// <summary>Neither completed nor killed. A tween that is delayed or paused still counts.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Seconds of one loop.</summary>
    public float Duration
    {
        get => _duration;
        private protected set
        {
            _duration = value;
            PlaceLap();
        }
    }

    /// <summary>Driven by a sequence instead of by the frame.</summary>
    internal bool IsNested
    {
        get => _isNested;
        set
        {
            _isNested = value;
            UpdateSteadiness();
        }
    }

    private bool IsOwnerGone => _owner is { IsDestroyed: true };

    /// <summary>Seconds from its making to its end; an endless tween counts as one loop.</summary>
    internal float TotalDuration => _delay + Duration * Math.Max(1, _loops);

    /// <summary>Stops it where it is and completes nothing. Safe at any time, also from its own callbacks.</summary>
    public void Kill()
    {
        IsRunning = false;
        UpdateSteadiness();
    }

    // Hot path: nearly every call finds a steady tween in the middle of a loop, and that case is inlined. It reads
    // only what was worked out when the loop began, and writes nothing into the tween. A tween that calls back on each
    // update is never steady, so that the quick pass has nothing to do after showing.
    /// <summary>
    /// False, having done nothing, unless the tween was steady and is still in the same loop. The clocks are the game's
    /// and the real one, at <see cref="Tweens.Frame.GameClockIndex"/> and <see cref="Tweens.Frame.RealClockIndex"/>.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal bool TryAdvanceSteadily(ReadOnlySpan<double> clocks)
    {
        // The index is only ever one of the two, so it is not tested against the span's length.
        double clock = Unsafe.Add(ref MemoryMarshal.GetReference(clocks), _clock);
        if (clock >= _steadyUntil || IsOwnerGone)
            return false;

        Show((float)((clock - _lapBegins) * _lapRate) + _lapShift, _waysGone);
        return true;
    }

    /// <summary>Any tween, also in a frame in which one of the clocks stands still.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    internal void Advance(in Tweens.Frame frame)
    {
        if (frame.Moves(IsInRealTime) && !_isPaused)
            MoveTo(frame.Clock(IsInRealTime) - _origin);
    }

    // Kept out of the frame's loop, whose registers it would otherwise take.
    [MethodImpl(MethodImplOptions.NoInlining)]
    internal void MoveTo(double elapsed)
    {
        if (IsOwnerGone)
            Kill();
        if (!IsRunning || elapsed < _delay || (!_hasBegun && !Begin()))
            return;

        double time = elapsed - _delay;
        if (time - _lapStart >= Duration && !PassLapEnds(time))
            return;

        ShowLap(Duration > 0 ? (float)(time - _lapStart) / Duration : 1);
        Raise(_onUpdate);
    }

    /// <summary>Goes back to the start, for the next loop of the sequence that holds it.</summary>
    internal void Rewind()
    {
        if (!_hasBegun || IsOwnerGone)
            return;

        (_lap, _lapStart, _hasBegun, IsRunning) = (0, 0, false, true);
        PlaceLap();
        Restart();
        Undo();
    }

    /// <summary>Once, when the delay has ended.</summary>
    private protected virtual void ReadStart() { }

    /// <summary>
    /// Applies the state at a time in 0..1, after so many whole ways that an incremental loop has gone.
    /// </summary>
    private protected abstract void Show(float time, float waysGone);

    /// <summary>Before each further loop.</summary>
    private protected virtual void Restart() { }

    private protected virtual void Undo() => Show(0, 0);

    private protected float Shape(float time) => _curve is null ? _ease.At(time) : _curve.Evaluate(time);

    /// <summary>The shape by the default ease or by none, which need no call; false for every other shape.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private protected bool TryShapePlainly(float time, out float shaped)
    {
        shaped = time >= 1 ? 1 : _ease == Ease.OutQuad ? time * (2 - time) : time;
        return _curve is null && (_ease == Ease.OutQuad || _ease == Ease.Linear);
    }

    private bool Begin()
    {
        _hasBegun = true;
        if (!_hasStartValue)
            ReadStart();
        _hasStartValue = true;
        UpdateSteadiness();
        Raise(_onStart);
        return IsRunning;
    }

    /// <summary>Plays every loop that ends by this time to its end. False when the tween is over.</summary>
    private bool PassLapEnds(double time)
    {
        do
        {
            ShowLap(1);
            if (_lap + 1 == _loops)
                Complete();
            if (!IsRunning)
                return false;

            _lap++;
            _lapStart += Duration;
            Restart();
        }
        while (time - _lapStart >= Duration && (Duration > 0 || _loops != Forever));

        PlaceLap();
        return true;
    }

    private void ShowLap(float time) => Show(IsBackwards ? 1 - time : time, WaysGone);

    private void Complete()
    {
        Raise(_onUpdate);
        if (!IsRunning)
            return;

        IsRunning = false;
        UpdateSteadiness();
        Raise(_onComplete);
    }

    private static void Raise(Action? callback)
    {
        if (callback is not null)
            Guard.Run(callback);
    }
}
