namespace Engine;

/// <summary>The game's one source of chance. The same seed and the same input repeat a game exactly.</summary>
public static class Rng
{
    private static Random _random = new();

    /// <summary>A number in 0..1, both ends included.</summary>
    public static float Value => _random.Next((1 << 24) + 1) / (float)(1 << 24);

    public static Vector3 InsideUnitSphere
    {
        get
        {
            Vector3 point;
            do
                point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            while (point.LengthSquared() > 1);
            return point;
        }
    }

    public static void Seed(int seed) => _random = new Random(seed);

    /// <summary>A whole number in [min, max); an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A number between the two ends, both included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);
}
