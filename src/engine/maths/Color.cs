/*
 * Colour arithmetic works channel by channel on the stored sRGB values, alpha included, and clamps
 * nothing, so results can leave 0..1.
 */
namespace Engine;

/// <summary>An sRGB colour with straight alpha, each channel 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    /// <summary>
    /// Transparent black: halfway from here to White is half-transparent grey, not white.
    /// </summary>
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>An opaque colour written as <c>0xRRGGBB</c>.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f);

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Vector4 ToVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The target takes this colour's alpha, so only R, G and B move: 0.2 lightened by 0.5 gives
    /// 0.6.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);
}
