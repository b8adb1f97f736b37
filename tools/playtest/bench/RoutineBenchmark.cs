/*
 * Starts every routine on one shared component, made on first use, with a wait far too long to end
 * during measuring.
 */
namespace LunchPunch.Playtest;

internal sealed class RoutineBenchmark(int seed) : OverheadBenchmark(seed, "waiting routine")
{
    private Sleeper? _sleeper;

    protected override void AddOne() => (_sleeper ??= Stage.Add(new Node()).Add(new Sleeper())).StartRoutine(Sleep());

    private static IEnumerator<Wait> Sleep()
    {
        yield return Wait.Seconds(Ages);
    }

    private sealed class Sleeper : Component;
}
