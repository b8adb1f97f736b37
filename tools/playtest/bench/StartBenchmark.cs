using System.Diagnostics;
using Engine.Window;

namespace LunchPunch.Playtest;

/// <summary>
/// From the launch of the process to the first frame and to the home screen. The frames are paced as the window paces
/// them: one that is done early waits for the next sixtieth of a second, and the game's clock moves on by as long as
/// the frame before took.
/// </summary>
internal sealed class StartBenchmark(int seed) : Benchmark(seed)
{
    private const double FirstFrameBudget = 1000;
    private const double HomeScreenBudget = 4000;

    private double _pacedMilliseconds;
    private float _lastFrameSeconds = FrameSeconds;

    public override IEnumerable<Figure> Measure(GameWindow window)
    {
        Draw = window.Draw;
        // Booting builds the loading screen, which the first frame waits for too.
        Boot();
        _pacedMilliseconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        PacedStep();
        yield return new Figure("Start, first frame", _pacedMilliseconds, "ms", FirstFrameBudget);

        while (!IsHomeScreenUp())
            PacedStep();
        yield return new Figure("Start, home screen", _pacedMilliseconds, "ms", HomeScreenBudget);
    }

    private static bool IsHomeScreenUp() =>
        MainReferencer.IsPublished && !IntroManager.Inst.IsAlive() && IsShown(Dialogs.DialogIntro);

    private void PacedStep()
    {
        long began = Stopwatch.GetTimestamp();
        StepBy(_lastFrameSeconds);
        double took = Math.Max(Milliseconds(began, Stopwatch.GetTimestamp()), FrameSeconds * 1000);
        _pacedMilliseconds += took;
        _lastFrameSeconds = (float)(took / 1000);
    }
}
