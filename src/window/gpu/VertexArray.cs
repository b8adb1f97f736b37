namespace Engine.Window;

/// <summary>Indexed triangles on the graphics device. Each attribute of a vertex is a run of floats.</summary>
internal sealed unsafe class VertexArray : IDisposable
{
    private readonly uint _id = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;

    public VertexArray(ReadOnlySpan<float> vertices, ReadOnlySpan<ushort> indices, ReadOnlySpan<int> attributeSizes)
    {
        Rlgl.EnableVertexArray(_id);
        fixed (float* first = vertices)
            _vertices = Rlgl.LoadVertexBuffer(first, vertices.Length * sizeof(float), true);
        fixed (ushort* first = indices)
            _indices = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);

        int stride = 0;
        foreach (int size in attributeSizes)
            stride += size * sizeof(float);
        for (int i = 0, offset = 0; i < attributeSizes.Length; offset += attributeSizes[i++] * sizeof(float))
        {
            Rlgl.SetVertexAttribute((uint)i, attributeSizes[i], Rlgl.FLOAT, false, stride, offset);
            Rlgl.EnableVertexAttribute((uint)i);
        }

        Rlgl.DisableVertexArray();
    }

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
}
