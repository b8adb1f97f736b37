using Engine.Window;

namespace LunchPunch.Playtest;

/// <summary>What the engine spends in each frame on one more of something, among few and among very many.</summary>
internal abstract class OverheadBenchmark(int seed, string subject) : Benchmark(seed)
{
    protected const float Ages = 1e7f;

    private const double BudgetInNanoseconds = 6;
    private const int Frames = 2000;

    // Other programs on a shared machine only ever add time, and they come and go, which moved the same build
    // between 6.5 and 13 ns. The quickest of short rounds spread over a second or two is what the engine costs.
    private const int Rounds = 16;
    private const int FramesInARound = Frames / Rounds;
    private static readonly TimeSpan BetweenRounds = TimeSpan.FromMilliseconds(50);

    private static readonly int[] Crowds = [1000, 10_000];

    public override IEnumerable<Figure> Measure(GameWindow window)
    {
        Settle();
        double idle = QuickestRound();
        int count = 0;
        foreach (int crowd in Crowds)
        {
            for (; count < crowd; count++)
                AddOne();

            Settle();
            double nanoseconds = (QuickestRound() - idle) * 1e6 / crowd;
            yield return new Figure($"One {subject} among {crowd}", nanoseconds, "ns", BudgetInNanoseconds);
        }

        yield return new Figure($"Garbage of {count} {subject}s in a frame", BytesPerFrame(Frames), "bytes", 0);
    }

    protected abstract void AddOne();

    private double QuickestRound()
    {
        double quickest = double.PositiveInfinity;
        for (int round = 0; round < Rounds; round++)
        {
            quickest = Math.Min(quickest, Median(TimeFrames(FramesInARound)));
            Settle(BetweenRounds);
        }

        return quickest;
    }
}
