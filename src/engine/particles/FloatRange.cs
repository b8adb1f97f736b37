namespace Engine.Particles;

/// <summary>A number that each particle draws for itself. Write one number, or a pair of limits.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) limits) => new(limits.Min, limits.Max);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
