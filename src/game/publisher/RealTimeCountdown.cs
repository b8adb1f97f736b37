namespace QelKitInternal;

/// <summary>
/// A countdown of the publisher's pop-ups, in real time, since the game may stand still behind them. The time away
/// from the game does not count, and neither does the long frame that follows it.
/// </summary>
public sealed class RealTimeCountdown
{
    private bool _isPaused;
    private bool _shouldSkipUpdate;

    public float Duration { get; private set; }

    /// <summary>Never below 0.</summary>
    public float Remaining { get; private set; }

    public bool IsOver => Remaining <= 0;

    public void Start(float seconds)
    {
        Duration = Remaining = seconds;
        (_isPaused, _shouldSkipUpdate) = (false, false);
    }

    public void Pause(bool paused)
    {
        _isPaused = paused;
        _shouldSkipUpdate |= !paused;
    }

    /// <summary>Counts a frame off, unless the game is away or has just come back; false when nothing was counted.</summary>
    public bool Tick(float realSeconds)
    {
        if (_isPaused)
            return false;

        if (_shouldSkipUpdate)
        {
            _shouldSkipUpdate = false;
            return false;
        }

        Remaining = MathF.Max(0, Remaining - realSeconds);
        return true;
    }
}
