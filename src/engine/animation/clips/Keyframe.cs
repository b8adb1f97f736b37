using Engine.Tweening;

namespace Engine.Animation;

/// <summary>
/// A value at a time in seconds, written <c>(time, value)</c> or <c>(time, value, ease)</c>. The ease shapes the way
/// from the key before; without one, that way starts and ends softly.
/// </summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}
