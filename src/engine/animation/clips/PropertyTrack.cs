/*
 * Writes to a property the value its keys give at a time, mixed at partial weight with what it
 * already holds, such as a fading clip's pose.
 */
using Engine.Tweening;

namespace Engine.Animation;

/// <summary>The keys of one property. Only one that can be read can be faded into.</summary>
internal sealed class PropertyTrack<T>(Func<T>? read, Action<T> write, Keyframe<T>[] keys)
    where T : struct
{
    public void Pose(float time, float weight)
    {
        var value = ValueAt(time);
        write(weight < 1 && read is not null ? Blend.Between(read(), value, weight) : value);
    }

    private T ValueAt(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            // Time has reached the from key here, so two keys at one time jump to the later
            // without a zero span.
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return Blend.Between(from.Value, to.Value, to.Ease.At(Maths.InverseLerp(from.Time, to.Time, time)));
        }

        return keys[^1].Value;
    }
}
