namespace LunchPunch.Core;

/// <summary>
/// The time for every timer of the game. It follows the server where it can, so that setting the device's clock
/// forward earns nothing.
/// </summary>
public static class Connection
{
    /// <summary>A server timestamp has been seen. This is never taken back.</summary>
    public static bool ConfigUpdated { get; private set; }

    public static int CachedTimeStamp { get; set; }

    public static bool IsInternetConnectionPresent() => Device.IsOnline;

    public static bool IsTimeFresh()
    {
        int timestamp = QelKit.remoteConfig.runtime.timestamp;
        if (!ConfigUpdated && timestamp != CachedTimeStamp)
            (CachedTimeStamp, ConfigUpdated) = (timestamp, true);
        return ConfigUpdated;
    }

    public static int GetLiveServerTime() => QKManager.Instance.RemoteConfigManager.ServerTime;

    /// <summary>In Unix seconds.</summary>
    public static long GetCurrentTime() =>
        IsInternetConnectionPresent() && IsTimeFresh()
            ? GetLiveServerTime()
            : new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();

    /// <summary>Seconds since the player was last here; negative when the clock has gone back.</summary>
    public static long GetTimeDifference() => GetCurrentTime() - Game.LastTimeActive;
}
