using System.Runtime.InteropServices;

namespace Engine.Window;

/// <summary>Indexed triangles on the graphics device, their vertices copied as they lie in memory.</summary>
internal sealed unsafe class VertexArray : IDisposable
{
    private readonly uint _id = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;

    private VertexArray(
        ReadOnlySpan<byte> vertices, int stride, ReadOnlySpan<ushort> indices, ReadOnlySpan<Attribute> attributes,
        bool changing)
    {
        Rlgl.EnableVertexArray(_id);
        fixed (byte* first = vertices)
            _vertices = Rlgl.LoadVertexBuffer(first, vertices.Length, changing);
        fixed (ushort* first = indices)
            _indices = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);

        for (int i = 0; i < attributes.Length; i++)
        {
            var (count, type, normalized, offset) = attributes[i];
            Rlgl.SetVertexAttribute((uint)i, count, type, normalized, stride, offset);
            Rlgl.EnableVertexAttribute((uint)i);
        }

        Rlgl.DisableVertexArray();
    }

    /// <param name="attributes">The shader's inputs, in the order of their locations.</param>
    /// <param name="changing">The vertices are written again, a few at a time, with <see cref="Write"/>.</param>
    public static VertexArray Of<TVertex>(
        ReadOnlySpan<TVertex> vertices, ReadOnlySpan<ushort> indices, ReadOnlySpan<Attribute> attributes,
        bool changing = false)
        where TVertex : unmanaged =>
        new(MemoryMarshal.AsBytes(vertices), sizeof(TVertex), indices, attributes, changing);

    public void Write<TVertex>(ReadOnlySpan<TVertex> vertices, int at)
        where TVertex : unmanaged
    {
        fixed (TVertex* first = vertices)
            Rlgl.UpdateVertexBuffer(_vertices, first, vertices.Length * sizeof(TVertex), at * sizeof(TVertex));
    }

    public void Draw(int firstIndex, int indexCount)
    {
        Rlgl.EnableVertexArray(_id);
        Rlgl.DrawVertexArrayElements(firstIndex, indexCount, null);
        DrawCounts.CountDraw(indexCount / 3);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_id);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    /// <summary>Where one input of the shader lies in each vertex, and how many numbers of which kind it takes.</summary>
    /// <param name="Normalized">Whole numbers are read as shares of their largest value.</param>
    public readonly record struct Attribute(int Count, int Type, bool Normalized, int Offset)
    {
        public static Attribute Floats(int count, int offset) => new(count, Rlgl.FLOAT, false, offset);

        public static Attribute Bytes(int count, int offset, bool normalized) =>
            new(count, Rlgl.UNSIGNED_BYTE, normalized, offset);
    }
}
