namespace Engine;

/// <summary>
/// A designer's curve: smooth through its keys, level at peaks and at both ends, and constant beyond them.
/// </summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    private bool _straight;

    /// <summary>A curve that runs from key to key in straight lines.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys) { _straight = true };

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(i - 1, i, time);
        }

        return keys[^1].Value;
    }

    private float Between(int a, int b, float time)
    {
        float span = keys[b].Time - keys[a].Time;
        float t = (time - keys[a].Time) / span;
        if (_straight)
            return float.Lerp(keys[a].Value, keys[b].Value, t);

        float slopes = SlopeAt(a) * t * (1 - t) * (1 - t) - SlopeAt(b) * t * t * (1 - t);
        return float.Lerp(keys[a].Value, keys[b].Value, t * t * (3 - 2 * t)) + slopes * span;
    }

    // The harmonic mean of the two neighbouring slopes never swings past a key.
    private float SlopeAt(int i)
    {
        if (i == 0 || i == keys.Length - 1)
            return 0;

        float before = (keys[i].Value - keys[i - 1].Value) / (keys[i].Time - keys[i - 1].Time);
        float after = (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}
