using System.Globalization;

namespace LunchPunch.Core;

/// <summary>Small operations that every part of the game shares.</summary>
public static partial class Extensions
{
    private static readonly (float From, float Unit, string Pattern, string Letter)[] Magnitudes =
    [
        (1e12f, 1e12f, "0.##", "T"),
        (1e9f, 1e9f, "0.##", "B"),
        (1e7f, 1e6f, "0.#", "M"),
        (1e6f, 1e6f, "0.##", "M"),
        (1e5f, 1e3f, "0.#", "K"),
        (1e3f, 1e3f, "0.##", "K"),
    ];

    /// <summary>A short text with a magnitude letter: 12345 reads "12.35K".</summary>
    public static string ToDesignatedString(this float num)
    {
        foreach (var (from, unit, pattern, letter) in Magnitudes)
        {
            if (num >= from)
                return (num / unit).ToString(pattern, CultureInfo.InvariantCulture) + letter;
        }

        return num.ToString("0.#######", CultureInfo.InvariantCulture);
    }

    /// <inheritdoc cref="ToDesignatedString(float)"/>
    public static string ToDesignatedString(this int num) => num.ToFloat().ToDesignatedString();

    /// <summary>Thousands set apart by spaces: 1234567 reads "1 234 567". Negative numbers are not grouped.</summary>
    public static string ToFracturedString(this int num) =>
        num.ToString(num < 0 ? "D" : "N0", CultureInfo.InvariantCulture).Replace(',', ' ');

    public static float ToFloat(this int value) => value;

    /// <summary>Raises the variable to a minimum. Note that this is the opposite of <c>Math.Min</c>.</summary>
    public static void Min(this ref int i, int min) => i = Math.Max(i, min);

    /// <summary>Lowers the variable to a maximum. Note that this is the opposite of <c>Math.Max</c>.</summary>
    public static void Max(this ref int i, int max) => i = Math.Min(i, max);

    public static void MinMax(this ref int i, int min, int max) => i = i < min ? min : Math.Min(i, max);

    /// <summary>Raises the variable to a minimum, and leaves it finite.</summary>
    public static void Min(this ref float i, float min) => i.MinMax(min, float.MaxValue);

    /// <summary>Lowers the variable to a maximum, and leaves it finite.</summary>
    public static void Max(this ref float i, float max) => i.MinMax(float.MinValue, max);

    public static void MinMax(this ref float i, float min, float max) => i = i < min ? min : i > max ? max : i;

    /// <summary>Carries a value from one span over to another, without clamping.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    public static void SetX(this ref Vector3 vector, float value) => vector.X = value;

    public static void SetY(this ref Vector3 vector, float value) => vector.Y = value;

    public static void SetZ(this ref Vector3 vector, float value) => vector.Z = value;

    public static void LocalReset(this Node node)
    {
        node.LocalScale = Vector3.One;
        node.LocalRotation = Quaternion.Identity;
        node.LocalPosition = Vector3.Zero;
    }
}
