/*
 * Samples a spline through the knots, gives each sample a ring where the skin touches the ball,
 * and joins the rings into a grid. Position and radius share one vector, so both are smoothed
 * together. Further rings on the first and last ball close the ends.
 */
namespace Engine.Modelling;

/// <summary>The skin around a ball that travels along a curve and changes its radius (w) on the way.</summary>
internal static class Hose
{
    public static Surface Along(Vector4[] knots, int segments)
    {
        var path = Spline.Through(knots, closed: false, stepsPerSpan: Math.Clamp(segments / 3, 2, 5));
        int capSteps = Math.Max(2, segments / 4);
        List<Ring> rings = [];
        var frame = Quaternion.Identity;
        for (int i = 0; i < path.Length; i++)
        {
            var travel = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
            // Turning the previous frame on by the shortest way keeps neighbouring rings from
            // twisting against each other.
            frame = Quaternion.Between(frame.Rotate(Vector3.Up), travel.AsVector3()) * frame;
            // Where the ball grows, the skin touches it behind its equator: a growth of 3 over a
            // distance of 5 gives asin(-0.6), about -37 degrees.
            float taper = MathF.Asin(Math.Clamp(-travel.W / travel.AsVector3().Length(), -0.9f, 0.9f));
            rings.Add(new(path[i], frame, taper));
        }

        // Cap runs from the end ring to the pole, so the first cap is reversed to make rows run
        // pole to pole.
        rings = [.. Cap(rings[0], -1).Reverse(), .. rings, .. Cap(rings[^1], 1)];
        return Surface.Grid(rings.Count - 1, segments, (row, column) =>
            rings[row].Point(MathF.Tau * column / segments));

        IEnumerable<Ring> Cap(Ring end, int side)
        {
            // An end thinner than a third of the thickest knot gets a single step.
            int steps = end.Ball.W * 3 < knots.Max(knot => knot.W) ? 1 : capSteps;
            return Enumerable.Range(1, steps).Select(step =>
                end with { Latitude = float.Lerp(end.Latitude, side * MathF.PI / 2, (float)step / steps) });
        }
    }

    /// <summary>The circle of latitude at which the skin touches the ball.</summary>
    private readonly record struct Ring(Vector4 Ball, Quaternion Frame, float Latitude)
    {
        public SurfacePoint Point(float longitude)
        {
            var (height, girth) = MathF.SinCos(Latitude);
            var normal = Frame.Rotate(new(MathF.Sin(longitude) * girth, height, MathF.Cos(longitude) * girth));
            return new(Ball.AsVector3() + normal * MathF.Abs(Ball.W), normal);
        }
    }
}
