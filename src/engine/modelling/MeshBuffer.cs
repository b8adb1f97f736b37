using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.Modelling;

/// <summary>Collects placed surfaces into the vertices and outward-facing triangles of a mesh.</summary>
internal sealed class MeshBuffer
{
    private const float SmallestArea = 1e-9f;

    private readonly List<MeshVertex> _vertices = [];
    private readonly List<ushort> _indices = [];

    public void Add(Surface surface, Placement place, Finish finish)
    {
        var points = surface.Points.ConvertAll(place.Apply);
        var latestVertex = new int[points.Count];
        Array.Fill(latestVertex, -1);
        foreach (var face in surface.Faces)
        {
            var (a, b, c) = (points[face.A], points[face.B], points[face.C]);
            var area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            if (area.Length() < SmallestArea)
                continue;

            bool facesOut = Vector3.Dot(area, a.Normal + b.Normal + c.Normal) >= 0;
            var color = face.Dye ?? finish.Color;
            AddCorner(face.A, color);
            AddCorner(facesOut ? face.B : face.C, color);
            AddCorner(facesOut ? face.C : face.B, color);
        }

        // Faces share a vertex unless a change of colour runs between them.
        void AddCorner(int point, Color color)
        {
            if (latestVertex[point] < 0 || _vertices[latestVertex[point]].Color != color)
            {
                latestVertex[point] = _vertices.Count;
                var (position, normal) = points[point];
                _vertices.Add(new(position, normal, color, place.Bone?.Index ?? 0, finish.Outline, finish.Glow));
            }

            if (latestVertex[point] > ushort.MaxValue)
                throw new InvalidOperationException("A mesh holds at most 65536 vertices: split it or lower its detail.");

            _indices.Add((ushort)latestVertex[point]);
        }
    }

    public Mesh ToMesh() => new(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices));
}
