namespace Engine;

/// <summary>The game's one source of chance. The same seed and the same input repeat a game exactly.</summary>
public static class Rng
{
    private static Chance _chance = new();

    /// <summary>A number in 0..1, both ends included.</summary>
    public static float Value => _chance.Value;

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

    public static void Seed(int seed) => _chance = new Chance(seed);

    /// <summary>A whole number in [min, max); an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => _chance.Range(min, max);

    /// <summary>A number between the two ends, both included.</summary>
    public static float Range(float min, float max) => _chance.Range(min, max);
}
