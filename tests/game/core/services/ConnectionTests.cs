/*
 * Checks where the game takes its time from: the server stamp in the configuration while online,
 * advanced by game time, and otherwise the device clock.
 */
namespace LunchPunch.Tests.Core;

public sealed class ConnectionTests : SdkRun
{
    private const int Stamp = 1_800_000_000;

    private long DeviceTime => WallClock.Now.ToUnixTimeSeconds();

    [Fact]
    public void WithoutATimestampTheDeviceTellsTheTime()
    {
        StartSdk();
        Game.SetLastTimeActive(DeviceTime + 60);

        // A last activity in the future gives a negative difference, not zero.
        Assert.Equal((-60, false), (Connection.GetTimeDifference(), Connection.IsTimeFresh()));
    }

    [Fact]
    public void ServerTimeIgnoresTheDeviceClockWhileOnline()
    {
        StartSdk(Stamped(Stamp));
        Device.IsOnline = false;
        Assert.Equal((DeviceTime, 0), (Connection.GetCurrentTime(), Connection.CachedTimeStamp));

        Device.IsOnline = true;
        WallClock.Now += TimeSpan.FromDays(1);
        // Only whole seconds count, so 42.7 adds 42; the day added to the device clock adds
        // nothing.
        StepBy(42.7f);
        Assert.Equal(Stamp + 42, Connection.GetCurrentTime());
    }

    /// <summary>
    /// Whether the later stamp agrees, lags by 100 seconds or is missing as 0, the clock runs on to
    /// 105.
    /// </summary>
    [Theory]
    [InlineData(Stamp + 100)]
    [InlineData(Stamp)]
    [InlineData(0)]
    public void ALaterConfigurationDoesNotMakeTimeJump(int laterStamp)
    {
        StartSdk(Stamped(Stamp));
        StepBy(100);
        Assert.Equal(Stamp + 100, Connection.GetCurrentTime());

        Deliver(Stamped(laterStamp));
        StepBy(5);

        Assert.Equal(Stamp + 105, Connection.GetCurrentTime());
    }

    private static string Stamped(int timestamp) => $$"""{"runtime": {"timestamp": {{timestamp}} } }""";
}
