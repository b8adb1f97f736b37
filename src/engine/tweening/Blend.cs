/*
 * Mixes two values of a generic struct type by comparing T with each supported type and
 * reinterpreting the bits to reach that type's own lerp.
 */
using System.Runtime.CompilerServices;

namespace Engine.Tweening;

internal static class Blend
{
    /// <summary>Unclamped. The compiler keeps only the branch of each type, so nothing is tested or boxed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T Between<T>(T from, T to, float t)
        where T : struct
    {
        if (typeof(T) == typeof(float))
            return As<float, T>(float.Lerp(As<T, float>(from), As<T, float>(to), t));
        // Halves round to the even number: from 0 to 5 at 0.5 gives 2.5, hence 2.
        if (typeof(T) == typeof(int))
            return As<int, T>((int)Math.Round(double.Lerp(As<T, int>(from), As<T, int>(to), t)));
        if (typeof(T) == typeof(Vector2))
            return As<Vector2, T>(Vector2.Lerp(As<T, Vector2>(from), As<T, Vector2>(to), t));
        if (typeof(T) == typeof(Vector3))
            return As<Vector3, T>(Vector3.Lerp(As<T, Vector3>(from), As<T, Vector3>(to), t));
        if (typeof(T) == typeof(Color))
            return As<Color, T>(Color.Lerp(As<T, Color>(from), As<T, Color>(to), t));
        // A bool flips once t reaches 1, which an ease that overshoots does before the end.
        if (typeof(T) == typeof(bool))
            return t < 1 ? from : to;

        throw new NotSupportedException($"A {typeof(T).Name} cannot be blended.");
    }

    /// <summary>
    /// BitCast throws when the sizes differ; each call here runs only where both types are the
    /// same.
    /// </summary>
    private static TTo As<TFrom, TTo>(TFrom value) => Unsafe.BitCast<TFrom, TTo>(value);
}
