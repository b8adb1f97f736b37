/*
 * Turns quads and meshes into OpenGL draws as seen through the current _pass. Both are first
 * projected to pixels and dropped when these miss the clip; while measuring, the pixels are only
 * reported to Measured. Otherwise quads get a texture and go in fours to EmitOrHold, while a mesh
 * is drawn at once. PushClip and PopClip must come in pairs, since they swap the clip inside the
 * _pass that the drawing methods read.
 */
namespace Engine.Window;

/// <summary>Paints through OpenGL, always with premultiplied alpha.</summary>
internal sealed partial class GpuPainter : Painter
{
    private readonly QuadBatch _quads = new();
    private readonly MeshDrawer _meshes = new();
    private readonly Texture _white = Texture.Plain(uint.MaxValue);
    private readonly Stack<Rect> _clips = [];
    /// <summary>
    /// Scratch space that the next Project call overwrites, so a span of it must not be kept.
    /// </summary>
    private Vector4[] _projected = new Vector4[64];
    private Pass _pass;
    private float _fade = 1;

    public GpuPainter()
    {
        Textures = new SpriteTextures(Photograph);
        // Set once: QuadBatch and MeshDrawer only switch blending on and off, and rely on this
        // mode.
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
    }

    public SpriteTextures Textures { get; }

    public override void Quads(Sprite? sprite, ReadOnlySpan<Vertex> corners)
    {
        // What cannot be seen is not even rasterised.
        var projected = Project(corners);
        var pixels = _pass.PixelsOf(projected);
        if (corners.IsEmpty || !_pass.Shows(pixels))
            return;

        if (_measuring)
        {
            Measured(pixels);
            return;
        }

        var texture = sprite is null ? _white : Textures.For(sprite, ShownPixels(sprite, corners, projected));
        Emit(texture, corners);
    }

    public override void Mesh(MeshRenderer renderer)
    {
        if (renderer is not { Mesh: { TriangleCount: > 0 } mesh, Material.Color.A: > 0 })
            return;

        var pixels = _pass.PixelsOf(renderer.OutlinedBounds);
        if (!_pass.Shows(pixels))
            return;

        if (_measuring)
        {
            Measured(pixels);
            return;
        }

        // Quads wait in a batch while a mesh is drawn at once, so earlier quads go out first to
        // keep the painting order.
        LayLayers(onto: _pass.Target);
        _quads.Flush();
        _meshes.Draw(renderer, mesh, _pass);
    }

    public override void PushClip(Rect world)
    {
        _clips.Push(_pass.Clip);
        // ClippedTo intersects with the clip in force, so an inner clip can only shrink it.
        _pass = _pass.ClippedTo(_pass.PixelsOf(Bounds.Of(world)));
    }

    public override void PopClip() => _pass = _pass with { Clip = _clips.Pop() };

    private ReadOnlySpan<Vector4> Project(ReadOnlySpan<Vertex> corners)
    {
        if (_projected.Length < corners.Length)
            _projected = new Vector4[corners.Length * 2];

        var toClip = Transform * _pass.WorldToClip;
        for (int i = 0; i < corners.Length; i++)
            _projected[i] = Vector4.Transform(corners[i].Position, toClip);
        return _projected.AsSpan(0, corners.Length);
    }

    // How large the whole sprite would be if all of it were stretched as its first triangle is.
    private Vector2 ShownPixels(Sprite sprite, ReadOnlySpan<Vertex> corners, ReadOnlySpan<Vector4> projected)
    {
        var origin = _pass.PixelOf(projected[0]);
        var (a, b) = (_pass.PixelOf(projected[1]) - origin, _pass.PixelOf(projected[2]) - origin);
        var (uvA, uvB) = (corners[1].Uv - corners[0].Uv, corners[2].Uv - corners[0].Uv);
        float uvArea = MathF.Abs(Vector2.Cross(uvA, uvB));
        if (uvArea == 0 || projected[0].W <= 0 || projected[1].W <= 0 || projected[2].W <= 0)
            return sprite.Size * Textures.Density;

        // Solves a = uvA.X * U + uvA.Y * V, and likewise b, for the whole sprite's edges U and V.
        // With a = (100, 0), b = (100, 50), uvA = (0.5, 0) and uvB = (0.5, 0.5), the lengths 50
        // and 25 over an area of 0.25 give 200 by 100 pixels, or 100 by 50 at a supersampling of
        // 2.
        var (alongU, alongV) = (a * uvB.Y - b * uvA.Y, b * uvA.X - a * uvB.X);
        return new Vector2(alongU.Length(), alongV.Length()) / uvArea / _pass.Supersampling;
    }

    // Projects afresh, because making a texture may have painted a model in between.
    private void Emit(Texture texture, ReadOnlySpan<Vertex> corners)
    {
        var toClip = Transform * _pass.WorldToClip;

        // A layer with depth fades as a whole, when it is laid over its target.
        float fade = _pass.Target.HasDepth ? 1 : _fade;
        Span<QuadBatch.Corner> quad = stackalloc QuadBatch.Corner[4];
        for (; corners.Length >= 4; corners = corners[4..])
        {
            for (int i = 0; i < quad.Length; i++)
                quad[i] = Corner(corners[i], toClip, texture, fade);

            EmitOrHold(quad, texture);
        }
    }

    private QuadBatch.Corner Corner(in Vertex corner, in Matrix4x4 toClip, Texture texture, float fade)
    {
        var (position, uv, tint) = corner;
        var color = Vector4.Clamp(tint.ToVector(), Vector4.Zero, Vector4.One);
        // Premultiplies: a tint of (1, 0.5, 0, 0.5) at a fade of 1 becomes (0.5, 0.25, 0, 0.5).
        // When additive, the last number is 0, so blending adds the colour without dimming what
        // lies below.
        return new QuadBatch.Corner(
            Vector4.Transform(position, toClip),
            texture.TopRowFirst ? uv with { Y = 1 - uv.Y } : uv,
            (color with { W = Additive ? 0 : 1 }) * color.W * fade);
    }
}
