namespace LunchPunch.Core;

public static partial class Extensions
{
    /// <summary>Euler angles, each anywhere on the circle.</summary>
    public static Vector3 RandomVector3Rotation() => new(RandomAngle(), RandomAngle(), RandomAngle());

    public static Quaternion RandomYRotation() =>
        Quaternion.CreateFromAxisAngle(Vector3.Up, RandomAngle() * Maths.DegToRad);

    /// <summary>Any one element. The list must not be empty.</summary>
    public static T RandomResult<T>(this IReadOnlyList<T> items) => items[Rng.Range(0, items.Count)];

    /// <summary>Any one element but the first that equals <paramref name="excluded"/>.</summary>
    public static T RandomResultApart<T>(this IReadOnlyList<T> items, T excluded)
    {
        List<T> others = [.. items];
        others.Remove(excluded);
        return others.RandomResult();
    }

    /// <summary>Takes any one element out of the list.</summary>
    public static T RandomOneUseResult<T>(this List<T> items)
    {
        int index = Rng.Range(0, items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }

    /// <summary>Any index but the last <paramref name="number"/>.</summary>
    public static int RandomIndex<T>(this IReadOnlyList<T> items, int number) => Rng.Range(0, items.Count - number);

    /// <summary>Shuffles in place, unlike the LINQ method of the same name.</summary>
    public static void Shuffle<T>(this IList<T> items)
    {
        for (int i = 0; i < items.Count; i++)
        {
            int j = Rng.Range(i, items.Count);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    private static float RandomAngle() => Rng.Range(-180f, 180f);
}
