/*
 * Samples a smooth curve through four-component knots, with one cubic per span shaped by the knots
 * at its ends and their outer neighbours.
 */
namespace Engine.Modelling;

internal static class Spline
{
    /// <summary>Points along a Catmull-Rom curve through the knots. Two knots make a straight line.</summary>
    public static Vector4[] Through(Vector4[] knots, bool closed, int stepsPerSpan = 3)
    {
        if (knots.Length < 3)
            return knots;

        // Four knots at three steps give 12 points when closed, without repeating the first, or 10
        // when open, ending on the last knot.
        var points = new Vector4[closed ? knots.Length * stepsPerSpan : (knots.Length - 1) * stepsPerSpan + 1];
        for (int i = 0; i < points.Length; i++)
        {
            var (span, step) = Math.DivRem(i, stepsPerSpan);
            var (a, b, c, d) = (Knot(span - 1), Knot(span), Knot(span + 1), Knot(span + 2));
            float t = (float)step / stepsPerSpan;
            points[i] = b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        return points;

        // Beyond an open end, the neighbouring knot is reflected through the end knot.
        Vector4 Knot(int i) => closed ? knots[(i + knots.Length) % knots.Length]
            : i < 0 ? 2 * knots[0] - knots[1]
            : i >= knots.Length ? 2 * knots[^1] - knots[^2]
            : knots[i];
    }
}
