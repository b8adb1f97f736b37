/*
 * Feeds a countdown ticks by hand and checks that a pause freezes the remaining time.
 */
namespace LunchPunch.Tests.Publisher;

public sealed class RealTimeCountdownTests
{
    [Fact]
    public void TimeAwayAndTheFrameAfterItDoNotCountAndTheCountStopsAtZero()
    {
        var countdown = new RealTimeCountdown();
        countdown.Start(1);
        Assert.True(countdown.Tick(0.25f));
        Assert.Equal(0.75f, countdown.Remaining);

        countdown.Pause(true);
        Assert.False(countdown.Tick(0.25f));
        countdown.Pause(false);
        // These 30 seconds are dropped as the first tick after resuming; the next tick counts
        // again.
        Assert.False(countdown.Tick(30));
        Assert.Equal(0.75f, countdown.Remaining);

        Assert.True(countdown.Tick(2));
        Assert.Equal((0f, true, 1f), (countdown.Remaining, countdown.IsOver, countdown.Duration));
    }
}
