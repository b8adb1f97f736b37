/*
 * Add only stores a placed shape; the work happens in ToMesh, which appends the shapes one after
 * another to shared vertex and index lists. Each shape is tested against the whole collection, so
 * one added later can still bury an earlier one. Add everything before calling ToMesh.
 */
using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.Modelling;

/// <summary>
/// Collects placed surfaces and makes a mesh of outward-facing triangles from them. Models are heaps of overlapping
/// shapes, so it leaves out every triangle that is buried in another shape on the same bone.
/// </summary>
internal sealed class MeshBuffer
{
    /// <summary>
    /// Compared with the length of a cross product, which is twice the triangle's area. It drops
    /// triangles whose corners coincide, as at the pole of a ball.
    /// </summary>
    private const float SmallestArea = 1e-9f;

    private readonly List<Shape> _shapes = [];

    public void Add(Surface surface, Placement place, Finish finish) => _shapes.Add(new(surface, place, finish));

    public Mesh ToMesh()
    {
        List<MeshVertex> vertices = [];
        List<ushort> indices = [];
        foreach (var shape in _shapes)
            Append(shape, vertices, indices);
        return new(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
    }

    private void Append(Shape shape, List<MeshVertex> vertices, List<ushort> indices)
    {
        var covers = _shapes.FindAll(other => other.MayCover(shape));
        // Maps each point of the shape to its newest vertex in the mesh, or -1 while it has none.
        var latestVertex = new int[shape.Points.Count];
        Array.Fill(latestVertex, -1);
        foreach (var face in shape.Surface.Faces)
        {
            var (a, b, c) = (shape.Points[face.A], shape.Points[face.B], shape.Points[face.C]);
            var area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // One cover must hide all three corners; corners buried in different covers leave the
            // triangle visible.
            if (area.Length() < SmallestArea || covers.Exists(cover => cover.Hides(a, b, c)))
                continue;

            // The normals decide the winding: if the cross product points against their sum, B and
            // C change places.
            bool facesOut = Vector3.Dot(area, a.Normal + b.Normal + c.Normal) >= 0;
            var color = MeshVertex.Kept(face.Dye ?? shape.Finish.Color);
            AddCorner(face.A, color);
            AddCorner(facesOut ? face.B : face.C, color);
            AddCorner(facesOut ? face.C : face.B, color);
        }

        // Faces share a vertex unless a change of colour runs between them.
        void AddCorner(int point, Color color)
        {
            // Only the newest vertex is remembered, so a point used by red, blue and then red
            // faces gets three vertices.
            if (latestVertex[point] < 0 || vertices[latestVertex[point]].Color != color)
            {
                latestVertex[point] = vertices.Count;
                var (position, normal) = shape.Points[point];
                vertices.Add(new(position, normal, color, shape.Bone, shape.Finish.Outline, shape.Finish.Glow));
            }

            // Index 65535 is the last that fits; the cast below would wrap 65536 round to 0. The
            // count runs across the shapes of the mesh.
            if (latestVertex[point] > ushort.MaxValue)
                throw new InvalidOperationException("A mesh holds 65536 vertices: split it or lower its detail.");

            indices.Add((ushort)latestVertex[point]);
        }
    }

    private sealed class Shape
    {
        /// <summary>Keeps rounding errors from burying two faces that lie in one plane in each other.</summary>
        private const float Clearance = 0.001f;

        private readonly Matrix4x4? _toOwnSpace;
        private readonly Bounds _bounds;

        /// <summary>
        /// The surface needs at least one point, since Aggregate without a seed throws on an empty
        /// list.
        /// </summary>
        public Shape(Surface surface, Placement place, Finish finish)
        {
            (Surface, Finish, Bone) = (surface, finish, place.Bone?.Index ?? 0);
            Points = surface.Points.ConvertAll(place.Apply);
            var positions = Points.ConvertAll(point => point.Position);
            _bounds = new(positions.Aggregate(Vector3.Min), positions.Aggregate(Vector3.Max));
            // Null marks a shape that hides nothing: it has no inside test, or its colour lets
            // what lies behind show through.
            _toOwnSpace = surface.Encloses is null || finish.Color.A < 1 ? null : place.Inverse();
        }

        public Surface Surface { get; }
        public Finish Finish { get; }
        public int Bone { get; }
        public List<SurfacePoint> Points { get; }

        /// <summary>
        /// Cheap tests that spare the corner checks. Shapes on another bone are left out because
        /// they can move apart, and boxes that merely touch do not count.
        /// </summary>
        public bool MayCover(Shape other) => _toOwnSpace is not null && other != this && other.Bone == Bone
            && Vector3.LessThanAll(_bounds.Min, other._bounds.Max)
            && Vector3.LessThanAll(other._bounds.Min, _bounds.Max);

        public bool Hides(SurfacePoint a, SurfacePoint b, SurfacePoint c) => Hides(a) && Hides(b) && Hides(c);

        /// <summary>
        /// The point moves outwards before the transform, so the clearance does not depend on the
        /// scale of the covering shape.
        /// </summary>
        private bool Hides(SurfacePoint point) => _toOwnSpace is { } matrix && Surface.Encloses is { } encloses
            && encloses(Vector3.Transform(point.Position + point.Normal * Clearance, matrix));
    }
}
