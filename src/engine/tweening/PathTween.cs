/*
 * Samples the spline once into points with their running distance, then turns eased time into a
 * distance and interpolates between the two samples around it.
 */
namespace Engine.Tweening;

/// <summary>Moves a node at an even speed along a Catmull-Rom spline from where it is through some points.</summary>
internal sealed class PathTween(Node node, Vector3[] waypoints, float duration) : Tween(duration)
{
    private const int StepsPerLeg = 10;
    private const float SamePlace = 1e-4f;

    private readonly List<(float Distance, Vector3 Point)> _steps = [];

    private protected override void ReadStart()
    {
        // A node already at the first waypoint adds no leg of almost no length. An empty array
        // throws here.
        bool startsHere = Vector3.Distance(node.Position, waypoints[0]) < SamePlace;
        Vector3[] points = startsHere ? waypoints : [node.Position, .. waypoints];
        _steps.Add((0, points[0]));
        for (int leg = 0; leg < points.Length - 1; leg++)
        {
            // Stops one step short, because the leg's end is added exactly below.
            for (int step = 1; step < StepsPerLeg; step++)
                AddStep(OnSpline(points, leg, (float)step / StepsPerLeg));
            AddStep(points[leg + 1]);
        }
    }

    private protected override void Show(float time, float waysGone)
    {
        // The clamp holds overshooting eases at the path's ends and keeps the search below within
        // the list. Loops gone are ignored, so an incremental loop repeats the same path.
        float distance = Maths.Clamp01(Shape(time)) * _steps[^1].Distance;
        int next = 0;
        while (_steps[next].Distance < distance)
            next++;

        var (from, to) = (_steps[Math.Max(0, next - 1)], _steps[next]);
        node.Position = Vector3.Lerp(from.Point, to.Point, Maths.InverseLerp(from.Distance, to.Distance, distance));
    }

    private static Vector3 OnSpline(Vector3[] points, int leg, float t)
    {
        var (b, c) = (points[leg], points[leg + 1]);
        // An end without a neighbour mirrors the other point: 2b - c lies as far before b as c
        // lies after it. A single leg thus becomes a straight, even line.
        var a = leg > 0 ? points[leg - 1] : 2 * b - c;
        var d = leg + 2 < points.Length ? points[leg + 2] : 2 * c - b;
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private void AddStep(Vector3 point) =>
        _steps.Add((_steps[^1].Distance + Vector3.Distance(_steps[^1].Point, point), point));
}
