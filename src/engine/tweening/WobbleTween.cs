namespace Engine.Tweening;

/// <summary>Swings a vector through offsets from its start value and back to it. The ease shapes each swing.</summary>
internal sealed class WobbleTween(Func<Vector3> read, Action<Vector3> write, Vector3[] offsets, float duration)
    : Tween(duration)
{
    private Vector3 _rest;

    /// <summary>
    /// Out along the punch, then to and fro; elasticity is how far it swings to the other side, 0..1.
    /// </summary>
    public static Vector3[] Punch(Vector3 punch, float duration, int vibrato, float elasticity) =>
        Fading(duration, vibrato, swing => swing % 2 == 0 ? punch : -punch * Maths.Clamp01(elasticity));

    /// <summary>Each swing goes roughly opposite to the last, in the x-y plane, off by up to so many degrees.</summary>
    public static Vector3[] Shake(float strength, float duration, int vibrato, float randomness)
    {
        float angle = Rng.Range(0f, 360f);
        return Fading(duration, vibrato, _ =>
        {
            angle += 180 + Rng.Range(-randomness, randomness);
            return Quaternion.Euler(0, 0, angle).Rotate(Vector3.Right) * strength;
        });
    }

    private protected override void ReadStart() => _rest = read();

    private protected override void Show(float time, float waysGone)
    {
        // The root makes the first swings quick and the last ones slow.
        int swings = offsets.Length - 1;
        float place = (MathF.Sqrt(1 + 4 * time * swings * (swings + 1)) - 1) / 2;
        int swing = Math.Min((int)place, swings - 1);
        write(_rest + Vector3.Lerp(offsets[swing], offsets[swing + 1], Shape(place - swing)));
    }

    private static Vector3[] Fading(float duration, int swingsPerSecond, Func<int, Vector3> direction)
    {
        int swings = Math.Max(2, (int)(swingsPerSecond * duration));
        var offsets = new Vector3[swings + 1];
        for (int i = 0; i < swings - 1; i++)
            offsets[i + 1] = direction(i) * (1 - (float)i / swings);
        return offsets;
    }
}
