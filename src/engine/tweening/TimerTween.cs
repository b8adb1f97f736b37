/*
 * Changes nothing as it runs; only its duration and the base tween's callbacks matter.
 */
namespace Engine.Tweening;

internal sealed class TimerTween(float duration) : Tween(duration)
{
    private protected override void Show(float time, float waysGone) { }
}
