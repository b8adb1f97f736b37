namespace Engine.Rendering;

/// <summary>
/// Coloured triangles that never change once made. For the corners a, b, c of a triangle, (b - a) x (c - a) points
/// outwards.
/// </summary>
public sealed class Mesh
{
    private readonly MeshVertex[] _vertices;
    private readonly ushort[] _indices;
    private readonly ushort[] _outlinedIndices;

    public Mesh(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<ushort> indices)
    {
        _vertices = vertices.ToArray();
        _indices = indices.ToArray();
        _outlinedIndices = [.. _indices.Chunk(3).Where(IsOutlined).SelectMany(corners => corners)];
        IsOpaque = Array.TrueForAll(_vertices, vertex => vertex.Color.A >= 1);
        if (vertices.IsEmpty)
            return;

        Min = Max = vertices[0].Position;
        foreach (ref readonly var vertex in vertices)
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
    }

    public bool HasOutline => _outlinedIndices.Length > 0;

    /// <summary>No vertex lets anything behind it show through.</summary>
    public bool IsOpaque { get; }

    public ReadOnlySpan<MeshVertex> Vertices => _vertices;

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<ushort> Indices => _indices;

    public int TriangleCount => _indices.Length / 3;

    /// <summary>
    /// Three for each triangle with a corner that swells into the outline, in their order. The others would lie in the
    /// outline's place exactly, hidden behind the body.
    /// </summary>
    public ReadOnlySpan<ushort> OutlinedIndices => _outlinedIndices;

    /// <summary>The lowest corner of the box around the mesh at rest.</summary>
    public Vector3 Min { get; }

    /// <summary>The highest corner of the box around the mesh at rest.</summary>
    public Vector3 Max { get; }

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    private bool IsOutlined(ushort[] corners) => Array.Exists(corners, corner => _vertices[corner].Outline > 0);

    /// <summary>For each bone in use, the box around its vertices at rest.</summary>
    internal (int Bone, Bounds Bounds)[] BoundsByBone => field ??=
    [
        .. _vertices.GroupBy(vertex => vertex.Bone, vertex => Bounds.At(vertex.Position))
            .Select(boxes => (boxes.Key, boxes.Aggregate((all, box) => all.Including(box)))),
    ];
}
