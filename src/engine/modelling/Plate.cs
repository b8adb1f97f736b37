/*
 * Turns a polygon into a solid Surface. The outline is bevelled into a rim, a grid of four rings
 * around it forms the side and edges, and ear clipping fills both caps. Its triples index rim
 * corners, so they address the first ring directly and the last by an offset.
 */
namespace Engine.Modelling;

/// <summary>Gives a flat outline, which may be concave, a thickness and a rounded edge.</summary>
internal static class Plate
{
    public static Surface Extrude(Vector2[] outline, float depth)
    {
        var extent = outline.Aggregate(Vector2.Max) - outline.Aggregate(Vector2.Min);
        // The smaller limit wins: depth 0.1 on a 1 by 2 outline gives min(0.03, 0.05) = 0.03.
        float bevel = MathF.Min(depth * 0.3f, MathF.Min(extent.X, extent.Y) * 0.05f);
        var rim = Contour.Bevel(outline, closed: true, bevel * 2);
        var surface = Surface.Grid(3, rim.Count, (row, column) =>
        {
            // The extra last column wraps to corner 0, which closes the ring.
            var (point, normal) = rim[column % rim.Count];
            float side = row < 2 ? -1 : 1;
            return row is 0 or 3
                ? new(point.WithZ(side * depth / 2), Vector3.Forward * side)
                : new((point + normal * bevel / 2).WithZ(side * (depth / 2 - bevel)), normal.WithZ(0));
        });

        // Row 3 starts here, as each row holds rim.Count + 1 points.
        int front = 3 * (rim.Count + 1);
        foreach (var (a, b, c) in Triangulate(rim.ConvertAll(corner => corner.Point)))
            surface.Faces.AddRange(new(a, b, c), new(front + a, front + b, front + c));
        return surface;
    }

    /// <summary>Clips one ear after another off an anticlockwise polygon.</summary>
    private static IEnumerable<(int, int, int)> Triangulate(List<Vector2> polygon)
    {
        List<int> left = [.. Enumerable.Range(0, polygon.Count)];
        while (left.Count >= 3)
        {
            // If no corner qualifies this gives 0, so one is still removed and the loop ends.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Corner(i);
            // A point lying on an edge also blocks the ear.
            return IsLeft(a, b, c) && !left.Any(p => p != a && p != b && p != c && !IsLeft(b, a, p)
                && !IsLeft(c, b, p) && !IsLeft(a, c, p));
        }

        bool IsLeft(int from, int to, int point) =>
            Contour.Cross(polygon[to] - polygon[from], polygon[point] - polygon[from]) > 0;
    }
}
