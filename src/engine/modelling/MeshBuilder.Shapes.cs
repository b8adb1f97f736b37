namespace Engine.Modelling;

// Every edge is a little rounded: the outline is an inflated copy, which would crack open at a sharp one.
public sealed partial record MeshBuilder
{
    private const float RightAngle = MathF.PI / 2;

    public MeshBuilder Ball(float radius) => Ball(radius, radius, radius);

    /// <summary>An ellipsoid around the pen.</summary>
    public MeshBuilder Ball(float radiusX, float radiusY, float radiusZ)
    {
        var radii = new Vector3(radiusX, radiusY, radiusZ);
        int segments = Segments(MathF.Max(radiusX, MathF.Max(radiusY, radiusZ)));
        var surface = Surface.Grid(segments / 2, segments, (row, column) =>
        {
            var direction = Direction(MathF.Tau * row / segments - RightAngle, MathF.Tau * column / segments);
            return new(direction * radii, (direction / radii).Normalized);
        });
        float core = Core(segments) * Core(segments);
        return Draw(surface, point => (point / radii).Length() < core);
    }

    /// <summary>The upper half of an ellipsoid, standing on the pen.</summary>
    public MeshBuilder Dome(float radius, float height)
    {
        int steps = Math.Max(3, Segments(radius) / 4);
        var arc = Enumerable.Range(0, steps + 1).Select(i => MathF.SinCos(RightAngle * i / steps));
        return Revolve([Vector2.Zero, .. arc.Select(angle => new Vector2(angle.Cos * radius, angle.Sin * height))]);
    }

    /// <summary>A box around the pen, with its edges rounded to the given radius.</summary>
    public MeshBuilder Box(float width, float height, float depth, float rounding)
    {
        var half = new Vector3(width, height, depth) / 2;
        rounding = MathF.Min(rounding, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        int steps = Segments(rounding) / 4;
        int rows = 2 * steps + 3;
        return Draw(Surface.Grid(rows, 4 * (steps + 1), (row, column) =>
        {
            if (row == 0 || row == rows)
            {
                var lid = row == 0 ? Vector3.Down : Vector3.Up;
                return new(lid * half, lid);
            }

            var (level, rise) = Math.DivRem(row - 1, steps + 1);
            var (corner, turn) = Math.DivRem(column % (4 * (steps + 1)), steps + 1);
            var normal = Direction(
                RightAngle * (level - 1 + (float)rise / steps), RightAngle * (corner + (float)turn / steps));
            var side = new Vector3(corner < 2 ? 1 : -1, level * 2 - 1, corner is 0 or 3 ? 1 : -1);
            return new(side * (half - new Vector3(rounding)) + normal * rounding, normal);
        }));
    }

    /// <summary>Stands on the pen.</summary>
    public MeshBuilder Cylinder(float radius, float height) => Cylinder(radius, radius, height);

    /// <summary>Stands on the pen.</summary>
    public MeshBuilder Cylinder(float bottomRadius, float topRadius, float height) =>
        Lathe((0, 0), (bottomRadius, 0), (topRadius, height), (0, height));

    /// <summary>Stands on the pen.</summary>
    public MeshBuilder Cone(float radius, float height) => Cylinder(radius, radius * 0.06f, height);

    /// <summary>A ring lying flat around the pen.</summary>
    public MeshBuilder Torus(float radius, float thickness)
    {
        int around = Segments(radius + thickness), across = Segments(thickness);
        return Draw(Surface.Grid(across, around, (row, column) =>
        {
            float longitude = MathF.Tau * column / around;
            var normal = Direction(MathF.Tau * row / across, longitude);
            return new(Direction(0, longitude) * radius + normal * thickness, normal);
        }));
    }

    /// <summary>Spins a profile of straight lines about y. Start and end it at radius 0 for a closed shape.</summary>
    public MeshBuilder Lathe(params (float Radius, float Y)[] profile) => Revolve(Contour.Points(profile));

    /// <summary>Spins a smooth curve through the points about y.</summary>
    public MeshBuilder CurvedLathe(params (float Radius, float Y)[] profile) =>
        Revolve(Contour.Curve(Contour.Points(profile), closed: false));

    /// <summary>A plate with the given outline in x and y, as thick as <paramref name="depth"/> around z = 0.</summary>
    public MeshBuilder Extrude(float depth, params (float X, float Y)[] outline) =>
        Draw(Plate.Extrude(Contour.Points(outline), depth));

    /// <summary>A plate whose outline is a smooth curve through the points.</summary>
    public MeshBuilder CurvedExtrude(float depth, params (float X, float Y)[] outline) =>
        Draw(Plate.Extrude(Contour.Curve(Contour.Points(outline), closed: true), depth));

    /// <summary>A star-shaped plate with one point up.</summary>
    public MeshBuilder Star(float radius, float depth, int points = 5, float waist = 0.5f) => Draw(Plate.Extrude(
        [.. Enumerable.Range(0, points * 2).Select(i => Clockwise(i, points * 2) * radius * (i % 2 == 0 ? 1 : waist))],
        depth));

    /// <summary>A one-sided oval facing +z, without an outline: a spot of paint for a wrapped pen.</summary>
    public MeshBuilder Spot(float radiusX, float radiusY)
    {
        int segments = Segments(MathF.Max(radiusX, radiusY) * 2), rings = Math.Max(1, segments / 8);
        var ringWidth = new Vector2(radiusX, radiusY) / rings;
        Outlined(0).Draw(Surface.Grid(rings, segments, (ring, column) =>
            new((Clockwise(column, segments) * ringWidth * ring).WithZ(0), Vector3.Forward)));
        return this;
    }

    /// <summary>A round-ended rod from the pen to a point, which may taper.</summary>
    public MeshBuilder Capsule(float x, float y, float z, float radius, float? endRadius = null) =>
        Tube((0, 0, 0, radius), (x, y, z, endRadius ?? radius));

    /// <summary>A round-ended hose that curves smoothly through the knots.</summary>
    public MeshBuilder Tube(params (float X, float Y, float Z, float Radius)[] knots) => Draw(Hose.Along(
        [.. knots.Select(knot => new Vector4(knot.X, knot.Y, knot.Z, knot.Radius))],
        Segments(knots.Max(knot => knot.Radius))));

    private static Vector3 Direction(float latitude, float longitude)
    {
        var (height, girth) = MathF.SinCos(latitude);
        return new(MathF.Sin(longitude) * girth, height, MathF.Cos(longitude) * girth);
    }

    /// <summary>The share of a circle's radius that the polygon standing in for it covers all round.</summary>
    private static float Core(int segments) => MathF.Cos(MathF.PI / segments);

    private static Vector2 Clockwise(int step, int steps) =>
        new(MathF.Sin(MathF.Tau * step / steps), MathF.Cos(MathF.Tau * step / steps));

    private MeshBuilder Revolve(Vector2[] profile)
    {
        float radius = profile.Max(point => point.X);
        float height = profile.Max(point => point.Y) - profile.Min(point => point.Y);
        var rim = Contour.Bevel(profile, closed: false, MathF.Min(radius, height) * 0.15f);
        int segments = Segments(radius);
        var surface = Surface.Grid(rim.Count - 1, segments, (row, column) =>
        {
            var (point, normal) = rim[row];
            var outwards = Direction(0, MathF.Tau * column / segments);
            return new(outwards * point.X + Vector3.Up * point.Y, outwards * normal.X + Vector3.Up * normal.Y);
        });
        float core = Core(segments);
        bool closed = profile[0].X == 0 && profile[^1].X == 0;
        return Draw(surface, closed ? Encloses : null);

        bool Encloses(Vector3 point) => Contour.Surrounds(rim, new(float.Hypot(point.X, point.Z) / core, point.Y));
    }
}
