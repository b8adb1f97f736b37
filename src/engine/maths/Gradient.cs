namespace Engine;

/// <summary>Colours along 0..1, blended between the stops and constant beyond them.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    public ReadOnlySpan<(float At, Color Color)> Stops => stops;

    public static implicit operator Gradient(Color color) => Through(color, color);

    /// <summary>Two or more colours, evenly spaced.</summary>
    public static Gradient Through(params Color[] colors) =>
        new([.. colors.Select((color, i) => (i / (colors.Length - 1f), color))]);

    public Color Evaluate(float at)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            if (at < to.At)
                return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.At, to.At, at));
        }

        return stops[^1].Color;
    }
}
