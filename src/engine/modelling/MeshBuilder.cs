using Engine.Rendering;

namespace Engine.Modelling;

/// <summary>
/// A pen that draws shapes into one mesh. Moving, turning or recolouring it gives a new pen and leaves this one as it
/// was, so a pen kept in a variable is a nested frame. Drawing returns the same pen, for the next shape.
/// <code>
/// var lollipop = MeshBuilder.Build(pen => pen
///     .Paint(0xffffff).Cylinder(0.03f, 1)
///     .At(0, 1, 0).Paint(0xff4d6d).Gored(0xffffff, 4).Ball(0.25f));
/// </code>
/// </summary>
public sealed partial record MeshBuilder
{
    private MeshBuffer Buffer { get; init; } = new();

    /// <summary>Each shape is drawn once for each of these.</summary>
    private Placement[] Placements { get; init; } = [new(Matrix4x4.Identity)];

    private Finish Finish { get; init; } = new(Color.White, [], Outline: 1, Glow: 0);

    private float Fineness { get; init; } = 1;

    public static Mesh Build(Action<MeshBuilder> draw)
    {
        var pen = new MeshBuilder();
        draw(pen);
        return pen.ToMesh();
    }

    /// <summary>Builds with a hundred to the unit, so that a model reads in whole numbers.</summary>
    public static Mesh BuildInCentimetres(Action<MeshBuilder> draw) => Build(pen => draw(pen.Scaled(0.01f)));

    /// <summary>All that has been drawn by this pen and by those related to it.</summary>
    public Mesh ToMesh() => Buffer.ToMesh();

    /// <summary>The same pen, drawing from here on into the mesh of another.</summary>
    public MeshBuilder DrawingInto(MeshBuilder mesh) => this with { Buffer = mesh.Buffer };

    /// <summary>Lets a bone carry what is drawn. The pen stays where it is in the resting model.</summary>
    public MeshBuilder On(Bone bone) => Placed(place => place with { Bone = bone });

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 offset) => Moved(Matrix4x4.CreateTranslation(offset));

    /// <summary>Euler degrees: +x tips the top forwards, +y turns the front to +x, +z tips the top to -x.</summary>
    public MeshBuilder Turned(float x, float y, float z) =>
        Moved(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(x, y, z)));

    public MeshBuilder Scaled(float scale) => Scaled(scale, scale, scale);

    public MeshBuilder Scaled(float x, float y, float z) => Moved(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Draws everything twice, at +x and at -x. With a skeleton, the second goes on the twin bone.</summary>
    public MeshBuilder Mirrored(Skeleton? skeleton = null) => this with
    {
        Placements = [.. Placements, .. Placements.Select(place => place.Mirror(skeleton))],
    };

    /// <summary>Draws everything several times, turned evenly about y.</summary>
    public MeshBuilder Around(int count) => Copies(count, i => Turned(0, 360f * i / count, 0));

    /// <summary>Draws everything several times, turned about z in a fan that is centred on +y.</summary>
    public MeshBuilder Fanned(int count, float degreesApart) =>
        Copies(count, i => Turned(0, 0, degreesApart * (i - (count - 1) / 2f)));

    /// <summary>Draws everything several times, each a step further than the last.</summary>
    public MeshBuilder Repeated(int count, float x, float y, float z) => Copies(count, i => At(x * i, y * i, z * i));

    /// <summary>
    /// Draws everything at places spread evenly over an ellipsoid, with +y pointing outwards: seeds, spikes.
    /// Of <paramref name="count"/> places, those that <paramref name="where"/> refuses stay bare.
    /// </summary>
    public MeshBuilder Scattered(int count, float radiusX, float radiusY, float radiusZ, Predicate<Vector3> where)
    {
        const float GoldenAngle = 2.39996f;
        var radii = new Vector3(radiusX, radiusY, radiusZ);
        var places = Enumerable.Range(0, count)
            .Select(i => Direction(MathF.Asin(1 - (2 * i + 1f) / count), GoldenAngle * i) * radii)
            .Where(place => where(place))
            .ToArray();
        return Copies(places.Length, i => At(places[i])
            .Moved(Matrix4x4.CreateFromQuaternion(Quaternion.Between(Vector3.Up, places[i] / radii / radii)))
            .Turned(0, GoldenAngle * Maths.RadToDeg * i * i, 0));
    }

    /// <summary>Draws everything with each of the pens that <paramref name="copy"/> derives from this one.</summary>
    public MeshBuilder Copies(int count, Func<int, MeshBuilder> copy) => this with
    {
        Placements = [.. Enumerable.Range(0, count).SelectMany(i => copy(i).Placements)],
    };

    /// <summary>Bends the space in which the pen draws from here on.</summary>
    public MeshBuilder Warped(Func<Vector3, Vector3> warp) => Placed(place => place.Warp(warp));

    /// <summary>
    /// Draws on the skin of an ellipsoid: x runs around it from the middle of its front (+z), y is the height, and z
    /// rises from the surface.
    /// </summary>
    public MeshBuilder Wrapped(float radiusX, float radiusY, float radiusZ) => Warped(point =>
    {
        var radii = new Vector3(radiusX, radiusY, radiusZ);
        float height = Math.Clamp(point.Y / radiusY, -0.995f, 0.995f);
        float girth = MathF.Sqrt(1 - height * height);
        var (sin, cos) = MathF.SinCos(point.X / (radiusX * girth));
        var direction = new Vector3(sin * girth, height, cos * girth);
        return direction * radii + (direction / radii).Normalized * point.Z;
    });

    /// <summary>Draws in the same way on a lathed shape, given its radius at each height.</summary>
    public MeshBuilder Wrapped(Func<float, float> radiusAt) => Warped(point =>
    {
        float radius = radiusAt(point.Y);
        return Direction(0, point.X / radius) * (radius + point.Z) + Vector3.Up * point.Y;
    });

    /// <summary>Multiplies the number of segments, which otherwise follows the size of each shape.</summary>
    public MeshBuilder Detail(float factor) => this with { Fineness = factor };

    private MeshBuilder Moved(Matrix4x4 step) => Placed(place => place.Move(step));

    private MeshBuilder Placed(Func<Placement, Placement> change) =>
        this with { Placements = [.. Placements.Select(change)] };

    /// <param name="encloses">For a convex solid: whether a point of its space is safely inside it.</param>
    private MeshBuilder Draw(Surface surface, Predicate<Vector3>? encloses = null)
    {
        surface.Encloses = encloses;
        foreach (var pattern in Finish.Patterns)
            pattern(surface);
        foreach (var place in Placements)
            Buffer.Add(surface, place, Finish);
        return this;
    }

    /// <summary>An even number of segments, enough for a circle of this radius to look round.</summary>
    private int Segments(float radius)
    {
        // Each triangle costs the software renderer about a tenth of a microsecond, outlines twice; finer than this
        // shows no rounder at a phone's resolution.
        const float SegmentsAtUnitRadius = 24;
        float wanted = MathF.Min(MathF.Sqrt(radius * Placements[0].Scale), 1) * SegmentsAtUnitRadius * Fineness;
        return Math.Max(6, Maths.RoundToInt(wanted / 2) * 2);
    }
}
