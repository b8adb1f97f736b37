namespace Engine.Window;

/// <summary>Gathers quads that share a texture, a grey amount and a clip, and draws each such run at once.</summary>
internal sealed class QuadBatch
{
    private const int MostQuads = 4096;

    private readonly ShaderProgram _plain = new("flat.vert", "flat.frag");
    private readonly ShaderProgram _greyed = new("flat.vert", "grey.frag");
    private readonly Corner[] _corners = new Corner[MostQuads * 4];
    private readonly VertexArray _array = VertexArray.Of(
        new Corner[MostQuads * 4],
        Indices(),
        [VertexArray.Attribute.Floats(4, 0), VertexArray.Attribute.Floats(2, 16), VertexArray.Attribute.Floats(4, 24)],
        changing: true);

    // Runs follow each other through the buffer, so that a new one need not wait until the last has been drawn.
    private int _start;
    private int _end;
    private Run _run;

    /// <summary>Makes room for one quad, whose four corners the caller fills in.</summary>
    public Span<Corner> Add(in Pass pass, Texture texture, float grey)
    {
        var run = new Run(pass.Target, pass.Clip, texture, grey);
        if (run != _run || _end == MostQuads)
            Flush();
        if (_end == MostQuads)
            _start = _end = 0;

        _run = run;
        return _corners.AsSpan(4 * _end++, 4);
    }

    public void Flush()
    {
        if (_start == _end)
            return;

        _run.Target.Bind(_run.Clip);
        (_run.Grey > 0 ? _greyed : _plain).Use();
        if (_run.Grey > 0)
            _greyed.Set("grey", new Vector4(_run.Grey));
        if (_run.Target.HasDepth)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();

        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.EnableTexture(_run.Texture.Id);
        _array.Write<Corner>(_corners.AsSpan(4 * _start, 4 * (_end - _start)), 4 * _start);
        _array.Draw(6 * _start, 6 * (_end - _start));
        _start = _end;
    }

    private static ushort[] Indices()
    {
        int[] twoTriangles = [0, 1, 2, 0, 2, 3];
        return [.. Enumerable.Range(0, MostQuads * 6).Select(i => (ushort)(i / 6 * 4 + twoTriangles[i % 6]))];
    }

    /// <summary>In clip space, with a premultiplied colour.</summary>
    public readonly record struct Corner(Vector4 Position, Vector2 Uv, Vector4 Color);

    private readonly record struct Run(RenderTarget Target, Rect Clip, Texture Texture, float Grey);
}
