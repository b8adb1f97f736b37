using System.Diagnostics;

namespace Engine.Window;

/// <summary>Holds the main loop to <see cref="Host.TargetFrameRate"/> and measures its frames.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = new();
    private double _lastFrame;
    private double _due;

    /// <summary>Returns the seconds since the last frame.</summary>
    public float WaitForFrame()
    {
        _clock.Start();
        double early = _due - _clock.Elapsed.TotalSeconds;
        if (early > 0)
            Thread.Sleep(TimeSpan.FromSeconds(early));

        // Counting from the time that was due evens out coarse sleeps; a late frame is not made up for.
        double now = _clock.Elapsed.TotalSeconds;
        _due = Math.Max(now, _due + (Host.TargetFrameRate > 0 ? 1.0 / Host.TargetFrameRate : 0));
        float seconds = (float)(now - _lastFrame);
        _lastFrame = now;
        return seconds;
    }
}
