namespace Engine.Tweening;

// A tween's time is read off the clock of all tweens, from the moment it was made. What the frame's quick path needs
// of the current loop is worked out here whenever the loop, the delay, the clock or the pause change.
public abstract partial class Tween
{
    private double _origin;
    private double _pausedAt;
    private bool _isPaused;
    private double _lapBegins;
    private double _lapEnds;
    private double _lapRate;
    private float _lapShift;
    private float _waysGone;

    // Until when the frame may take the quick path: the end of the loop while the tween is in mid-run, driven by the
    // frame and without a callback on each update, and never otherwise.
    private double _steadyUntil = double.NegativeInfinity;

    public bool IsPaused
    {
        get => _isPaused;
        set
        {
            if (value == _isPaused)
                return;

            double elapsed = Elapsed;
            _isPaused = value;
            Elapsed = elapsed;
        }
    }

    /// <summary>Seconds of its own clock since it was made, less the time it was paused.</summary>
    private double Elapsed
    {
        get => _isPaused ? _pausedAt : Tweens.Clock(IsInRealTime) - _origin;
        set
        {
            _pausedAt = value;
            _origin = Tweens.Clock(IsInRealTime) - value;
            PlaceLap();
        }
    }

    private bool IsBackwards => _loopType == LoopType.Yoyo && (_lap & 1) == 1;

    private int WaysGone => _loopType == LoopType.Incremental ? _lap : 0;

    private void PlaceLap()
    {
        _lapBegins = _origin + _delay + _lapStart;
        _lapEnds = _lapBegins + _duration;
        _lapRate = (IsBackwards ? -1.0 : 1.0) / _duration;
        _lapShift = IsBackwards ? 1 : 0;
        _waysGone = WaysGone;
        UpdateSteadiness();
    }

    private void UpdateSteadiness() => _steadyUntil =
        IsRunning && _hasBegun && !_isPaused && !_isNested && _onUpdate is null ? _lapEnds : double.NegativeInfinity;
}
