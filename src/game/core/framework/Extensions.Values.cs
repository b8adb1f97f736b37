using System.Collections;
using System.Globalization;

namespace com;

public static partial class Extensions
{
    public static Vector2 ToXZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector3 AddY(this Vector2 v, float y) => new(v.X, y, v.Y);

    public static Vector2 GetRandomPointInside(this Rect rect) =>
        new(Rng.Range(rect.Min.X, rect.Max.X), Rng.Range(rect.Min.Y, rect.Max.Y));

    /// <summary>RRGGBB, as a rich-text colour tag wants it after its "#".</summary>
    public static string ToHex(this Color color) => $"{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}";

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a "#". It throws on text that is not hexadecimal.</summary>
    public static Color ToColor(this string text)
    {
        string digits = text.StartsWith('#') ? text[1..] : text;
        if (digits.Length == 6)
            digits += "FF";

        uint rgba = uint.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return Color.Hex((int)(rgba >> 8)).WithAlpha((rgba & 0xff) / 255f);
    }

    public static int Count(this IEnumerable items) => Enumerable.Count(items.Cast<object>());

    private static int ToByte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * 255);
}
