using System.Diagnostics;
using Engine.Window;

namespace LunchPunch.Playtest;

/// <summary>A group of figures, measured in a fresh game. The command finds every subclass.</summary>
internal abstract class Benchmark(int seed) : GameRun(seed)
{
    // Long enough for the runtime to have replaced its first, quick compilation of the hot code.
    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(1);

    private const int EmptyFrames = 200;
    private const double SmoothFrame = 1000 / 60.0;
    private const double SlowestFrameBudget = 50;

    public abstract IEnumerable<Figure> Measure(GameWindow window);

    /// <summary>The median frame of a drawn scene that holds nothing yet, against which drawing is measured.</summary>
    protected Figure EmptyFrame(GameWindow window)
    {
        Draw = window.Draw;
        Settle();
        return new Figure("Empty frame, median", Median(TimeFrames(EmptyFrames)), "ms");
    }

    protected static double Percentile(IEnumerable<double> values, double share)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(int)((sorted.Length - 1) * share)];
    }

    protected static double Median(IEnumerable<double> values) => Percentile(values, 0.5);

    /// <summary>
    /// What any screen must meet: its slow frames within twice its median, or under a sixtieth of a second, and no
    /// frame over 50 ms.
    /// </summary>
    protected static IEnumerable<Figure> SlowFrames(string name, IReadOnlyCollection<double> frames)
    {
        yield return new Figure($"{name}, 99th-percentile frame", Percentile(frames, 0.99), "ms",
            Math.Max(2 * Median(frames), SmoothFrame));
        yield return new Figure($"{name}, slowest frame", frames.Max(), "ms", SlowestFrameBudget);
    }

    protected void Settle() => Settle(SettlingTime);

    /// <summary>Plays frames for a while, unmeasured.</summary>
    protected void Settle(TimeSpan time)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < time;)
            Step();
    }

    /// <summary>The milliseconds that each of the coming frames takes.</summary>
    protected double[] TimeFrames(int count) => TimeFramesWhile(() => true, count);

    /// <summary>The milliseconds that each of the coming frames takes, for as long as something holds.</summary>
    protected double[] TimeFramesWhile(Func<bool> holds, int most)
    {
        List<double> times = new(most);
        while (times.Count < most && holds())
        {
            long began = Stopwatch.GetTimestamp();
            Step();
            times.Add(Milliseconds(began, Stopwatch.GetTimestamp()));
        }

        return [.. times];
    }

    protected static double Milliseconds(long fromTimestamp, long toTimestamp) =>
        (toTimestamp - fromTimestamp) * 1000.0 / Stopwatch.Frequency;

    protected double BytesPerFrame(int frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(frames);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames;
    }
}
