namespace Engine;

/// <summary>
/// A stream of chance. <see cref="Rng"/> holds the game's own; a look that must never change how a game goes, such as
/// the scenery's idling, draws from one of its own.
/// </summary>
public sealed class Chance(Random random)
{
    public Chance()
        : this(new Random())
    {
    }

    public Chance(int seed)
        : this(new Random(seed))
    {
    }

    /// <summary>A number in 0..1, both ends included.</summary>
    public float Value => random.Next((1 << 24) + 1) / (float)(1 << 24);

    /// <summary>A whole number in [min, max); an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>A number between the two ends, both included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value);
}
