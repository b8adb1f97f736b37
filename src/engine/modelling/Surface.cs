namespace Engine.Modelling;

/// <summary>One shape in its own space, while it can still be dyed and cut. Its faces may wind either way.</summary>
internal sealed class Surface
{
    public List<SurfacePoint> Points { get; } = [];

    public List<Face> Faces { get; private set; } = [];

    /// <summary>Tells the points that it hides from view, if it is a closed and convex solid.</summary>
    public Predicate<Vector3>? Encloses { get; set; }

    /// <summary>A sheet of quads; <paramref name="point"/> gives each corner, from 0 to rows and to columns.</summary>
    public static Surface Grid(int rows, int columns, Func<int, int, SurfacePoint> point)
    {
        var surface = new Surface();
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                int here = surface.Points.Count, below = here - columns - 1;
                surface.Points.Add(point(row, column));
                if (row > 0 && column > 0)
                    surface.Faces.AddRange(new(below - 1, below, here), new(below - 1, here, here - 1));
            }
        }

        return surface;
    }

    /// <summary>Colours what lies inside an odd number of the regions.</summary>
    public void Dye(Color color, IEnumerable<Func<Vector3, float>> regions)
    {
        foreach (var region in regions)
            Toggle(region);
        Faces = Faces.ConvertAll(face => face.Marked ? face with { Dye = color, Marked = false } : face);
    }

    public void Cut(Func<Vector3, float> region)
    {
        Toggle(region);
        Faces.RemoveAll(face => face.Marked);
        Encloses = null;
    }

    /// <summary>Evenly spaced half-spaces that together span the surface.</summary>
    public List<Func<Vector3, float>> Planes(Vector3 direction, float spacing)
    {
        var step = direction.Normalized / spacing;
        int first = Maths.FloorToInt(Points.Min(point => Vector3.Dot(point.Position, step)) / 2) * 2;
        int last = Maths.FloorToInt(Points.Max(point => Vector3.Dot(point.Position, step)));
        return [.. Enumerable.Range(first, last - first + 1).Select(Beyond)];

        Func<Vector3, float> Beyond(int level) => point => Vector3.Dot(point, step) - level;
    }

    /// <summary>Splits the faces along the region's border and flips the mark of those inside.</summary>
    private void Toggle(Func<Vector3, float> region)
    {
        var depth = Points.ConvertAll(point => region(point.Position));
        Dictionary<(int, int), int> crossings = [];
        List<Face> split = new(Faces.Count);
        foreach (var face in Faces)
        {
            bool a = depth[face.A] > 0, b = depth[face.B] > 0, c = depth[face.C] > 0;
            if (a == b && b == c)
            {
                split.Add(face with { Marked = face.Marked ^ a });
                continue;
            }

            var (lone, next, last) = b == c ? (face.A, face.B, face.C)
                : a == c ? (face.B, face.C, face.A)
                : (face.C, face.A, face.B);
            int near = Crossing(lone, next), far = Crossing(lone, last);
            bool marked = face.Marked ^ depth[lone] > 0;
            split.Add(new(lone, near, far, face.Dye, marked));
            split.Add(new(near, next, last, face.Dye, !marked));
            split.Add(new(near, last, far, face.Dye, !marked));
        }

        Faces = split;

        int Crossing(int from, int to)
        {
            var edge = (Math.Min(from, to), Math.Max(from, to));
            if (crossings.TryAdd(edge, Points.Count))
            {
                float t = depth[from] / (depth[from] - depth[to]);
                Points.Add(new(
                    Vector3.Lerp(Points[from].Position, Points[to].Position, t),
                    Vector3.Lerp(Points[from].Normal, Points[to].Normal, t).Normalized));
            }

            return crossings[edge];
        }
    }

    /// <param name="Dye">Takes the place of the pen's colour.</param>
    public readonly record struct Face(int A, int B, int C, Color? Dye = null, bool Marked = false);
}
