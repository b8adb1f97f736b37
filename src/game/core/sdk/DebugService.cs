namespace QelKitInternal;

/// <summary>The SDK's developer switches. A disabled ad counts as watched.</summary>
public sealed class DebugService
{
    public static DebugService Instance { get; } = new();

    public bool RewardedDisabled { get; set; }

    public bool InterstitialDisabled { get; set; }

    public bool BannerDisabled { get; set; }

    internal double StartTime { get; set; }

    /// <summary>The remote configuration has marked this device as a developer's.</summary>
    internal void Start()
    {
        QelKitDebug.IsOn = true;
        QelKitDebug.Log(FormattableString.Invariant($"Debugging, {Time.Real - StartTime:0.00} s after the start."));
    }
}
