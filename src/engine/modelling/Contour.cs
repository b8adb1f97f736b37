namespace Engine.Modelling;

/// <summary>The flat outlines and profiles from which plates and lathed shapes are made.</summary>
internal static class Contour
{
    /// <summary>The cosine of the turn beyond which a bend counts as a corner.</summary>
    private const float CornerCosine = 0.75f;

    public static Vector2[] Points((float X, float Y)[] points) => [.. points.Select(p => new Vector2(p.X, p.Y))];

    public static Vector2[] Curve(Vector2[] knots, bool closed) =>
        [.. Spline.Through([.. knots.Select(knot => new Vector4(knot, 0, 0))], closed).Select(p => p.AsVector2())];

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The points in anticlockwise order with their outward normals, each corner cut off into two.</summary>
    public static List<(Vector2 Point, Vector2 Normal)> Bevel(Vector2[] points, bool closed, float size)
    {
        // An open profile is closed along the axis to tell its inside from its outside.
        Vector2[] loop = closed ? points : [points[0] with { X = 0 }, .. points, points[^1] with { X = 0 }];
        if (loop.Select((point, i) => Cross(point, loop[(i + 1) % loop.Length])).Sum() < 0)
            points = [.. Enumerable.Reverse(points)];

        List<(Vector2, Vector2)> rim = [];
        for (int i = 0; i < points.Length; i++)
        {
            var before = closed || i > 0 ? points[i] - points[(i + points.Length - 1) % points.Length] : default;
            var after = closed || i < points.Length - 1 ? points[(i + 1) % points.Length] - points[i] : default;
            bool isEnd = before == default || after == default;
            if (isEnd || Vector2.Dot(before.Normalized, after.Normalized) > CornerCosine)
            {
                rim.Add((points[i], Outwards(before.Normalized + after.Normalized)));
                continue;
            }

            float cut = MathF.Min(size, MathF.Min(before.Length(), after.Length()) * 0.3f);
            rim.Add((points[i] - before.Normalized * cut, Outwards(before)));
            rim.Add((points[i] + after.Normalized * cut, Outwards(after)));
        }

        return rim;
    }

    /// <summary>
    /// Whether a point is on the inner side of every edge of a rim. Such points make up a convex region, even where
    /// the rim is not convex.
    /// </summary>
    public static bool Surrounds(List<(Vector2 Point, Vector2 Normal)> rim, Vector2 point)
    {
        for (int i = 1; i < rim.Count; i++)
        {
            if (Cross(rim[i].Point - rim[i - 1].Point, point - rim[i].Point) <= 0)
                return false;
        }

        return true;
    }

    private static Vector2 Outwards(Vector2 along) => new Vector2(along.Y, -along.X).Normalized;
}
