namespace QelKitInternal;

/// <summary>Whether one kind of ad is ready. The native half is asked at most twice a second.</summary>
internal sealed class AdAvailability(string tooOftenWarning)
{
    private const double SecondsBetweenChecks = 0.5;

    private double _lastCheck = double.NegativeInfinity;
    private bool _hasAd;

    public bool Check(Func<bool> askNative)
    {
        if (Time.Real - _lastCheck >= SecondsBetweenChecks)
            (_lastCheck, _hasAd) = (Time.Real, askNative());
        else
            QelKitDebug.LogWarning(tooOftenWarning);
        return _hasAd;
    }

    /// <summary>The ad that was ready has been used.</summary>
    public void Clear() => _hasAd = false;
}
