/*
 * Adds tweens too long to finish while measured, with empty callbacks.
 */
namespace LunchPunch.Playtest;

internal sealed class TweenBenchmark(int seed) : OverheadBenchmark(seed, "running tween")
{
    protected override void AddOne() => Tweens.Between(0f, 1f, Ages, static _ => { });
}
