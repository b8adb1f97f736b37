using Engine.Window;

namespace LunchPunch.Playtest;

/// <summary>What the engine spends in each frame on one more of something, among few and among very many.</summary>
internal abstract class OverheadBenchmark(int seed, string subject) : Benchmark(seed)
{
    protected const float Ages = 1e7f;

    private const double BudgetInNanoseconds = 6;
    private const int Frames = 2000;

    private static readonly int[] Crowds = [1000, 10_000];

    public override IEnumerable<Figure> Measure(GameWindow window)
    {
        Settle();
        double idle = Median(TimeFrames(Frames));
        int count = 0;
        foreach (int crowd in Crowds)
        {
            for (; count < crowd; count++)
                AddOne();

            Settle();
            double nanoseconds = (Median(TimeFrames(Frames)) - idle) * 1e6 / crowd;
            yield return new Figure($"One {subject} among {crowd}", nanoseconds, "ns", BudgetInNanoseconds);
        }

        yield return new Figure($"Garbage of {count} {subject}s in a frame", BytesPerFrame(Frames), "bytes", 0);
    }

    protected abstract void AddOne();
}
