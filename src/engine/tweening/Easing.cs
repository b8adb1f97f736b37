using System.Runtime.CompilerServices;

namespace Engine.Tweening;

public static class Easing
{
    // Swings a tenth of the way past the end.
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>How far a movement has come at a time in 0..1. Both ends are exact.</summary>
    // Tests in a row rather than a switch: a running tween passes here in every frame, and the switch's jump table
    // and the jumps out of each of its arms cost more than the few tests before the default ease.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float At(this Ease ease, float t)
    {
        if (t >= 1)
            return 1;
        if (ease == Ease.OutQuad)
            return t * (2 - t);
        if (ease == Ease.Linear)
            return t;
        return Quadratic(ease, t);
    }

    private static float Quadratic(Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        _ => t <= 0 ? 0 : Elaborate(ease, t),
    };

    // Kept apart so that the common eases above are small enough to be inlined.
    private static float Elaborate(Ease ease, float t) => ease switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InCubic => Cube(t),
        Ease.OutCubic => 1 - Cube(1 - t),
        Ease.InOutCubic => t < 0.5f ? 4 * Cube(t) : 1 - 4 * Cube(1 - t),
        Ease.InBack => Back(t),
        Ease.OutBack => 1 - Back(1 - t),
        Ease.OutElastic => 1 - float.Exp2(-10 * t) * float.CosPi(2 * t / ElasticPeriod),
        Ease.OutBounce => Bounce(t),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };

    private static float Cube(float t) => t * t * t;

    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    // A fall and three hops, each half as long as the one before, in units of the fall's time.
    private static float Bounce(float t)
    {
        float time = t * 2.75f;
        var (apex, halfLength) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfLength * halfLength + (time - apex) * (time - apex);
    }
}
