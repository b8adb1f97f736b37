/*
 * Draws one mesh at a time into the target of a pass, with depth testing and culling. Draw fetches
 * the mesh's vertex array from a cache or uploads it, computes the bone rows once, and uses them
 * for the body and then for the outline, if there is one. UseBody or UseSolid picks and enables a
 * shader, and Place then gives it the bones, projection, swell and culled side. EndFrame lets the
 * cache drop meshes that have gone unused.
 */
namespace Engine.Window;

/// <summary>Draws a mesh's body, and then its outline as the inside of a slightly swollen copy.</summary>
internal sealed class MeshDrawer
{
    private const int MeshesKept = 200;
    private const float NoShine = 1e6f;

    private static readonly VertexArray.Attribute[] Layout =
    [
        VertexArray.Attribute.Floats(3, MeshVertex.PositionAt),
        VertexArray.Attribute.Floats(3, MeshVertex.NormalAt),
        VertexArray.Attribute.Bytes(4, MeshVertex.ColorAt, normalized: true),
        VertexArray.Attribute.Bytes(3, MeshVertex.BoneOutlineGlowAt, normalized: false),
    ];

    private readonly ShaderProgram _toon = new("mesh.vert", "toon.frag");
    private readonly ShaderProgram _toonWithEffects = new("mesh.vert", "toon.frag", "EFFECTS");
    private readonly ShaderProgram _solid = new("mesh.vert", "solid.frag");
    /// <summary>
    /// With a cost of 1 a mesh, the budget is a count. One frame may exceed it, as the cache keeps
    /// what that frame used.
    /// </summary>
    private readonly GpuCache<Mesh, VertexArray> _uploaded = new(MeshesKept, _ => 1);
    private readonly Vector4[] _boneRows = new Vector4[MeshRenderer.MostBones * 3];

    public void Draw(MeshRenderer renderer, Mesh mesh, in Pass pass)
    {
        if (!_uploaded.TryGet(mesh, out var array))
            array = _uploaded.Add(mesh, Upload(mesh));

        pass.Target.Bind(pass.Clip);
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();

        var bones = BoneRows(renderer, pass.View);
        // A mirroring matrix, such as a scale of (-1, 1, 1) with determinant -1, reverses the
        // winding of triangles, so the side to cull must change too.
        bool mirrored = renderer.BoneMatrix(0).GetDeterminant() < 0;
        var (body, outline) = (renderer.Material, renderer.Outline);
        Place(UseBody(body, outline), bones, pass.Projection, swell: 0, showOutside: !mirrored);
        BlendUnless(mesh.IsOpaque && body.Color.A >= 1);
        array.Draw(0, mesh.Indices.Length);

        if (outline.OutlineWidth <= 0 || !mesh.HasOutline)
            return;

        // The outline fades with the body: alphas of 0.8 and 0.5 give 0.4.
        var ink = outline.Color.WithAlpha(outline.Color.A * body.Color.A);
        Place(UseSolid(ink, outline.Emission), bones, pass.Projection, outline.OutlineWidth, showOutside: mirrored);
        BlendUnless(ink.A >= 1);
        array.Draw(mesh.Indices.Length, mesh.OutlinedIndices.Length);
    }

    public void EndFrame() => _uploaded.EndFrame();

    private static VertexArray Upload(Mesh mesh)
    {
        // The outline's triangles follow the body's, so that it can draw them alone.
        ushort[] indices = [.. mesh.Indices, .. mesh.OutlinedIndices];
        return VertexArray.Of(mesh.Vertices, indices, Layout);
    }

    // Blending reads every covered pixel back; in software that is a good part of what an opaque mesh costs.
    private static void BlendUnless(bool opaque)
    {
        if (opaque)
            Rlgl.DisableColorBlend();
        else
            Rlgl.EnableColorBlend();
    }

    private static void Place(
        ShaderProgram shader, ReadOnlySpan<Vector4> bones, in Matrix4x4 projection, float swell, bool showOutside)
    {
        const int CullCounterClockwise = 0;
        const int CullClockwise = 1;

        // Uniforms go to the program in use, so the shader must be enabled before this; UseBody
        // and UseSolid do that while Draw evaluates the arguments.
        shader.Set("bones", bones);
        shader.Set("projection", projection.X, projection.Y, projection.Z, projection.W);
        shader.Set("swell", new Vector4(swell));

        // Space is left-handed, so the outside of a triangle is the side from which it runs clockwise.
        Rlgl.SetCullFace(showOutside ? CullCounterClockwise : CullClockwise);
    }

    private ReadOnlySpan<Vector4> BoneRows(MeshRenderer renderer, in Matrix4x4 view)
    {
        // A mesh that was made for a skeleton stands at rest when it is shown without one.
        int count = renderer.BoneCount == 1 ? MeshRenderer.MostBones : renderer.BoneCount;
        for (int bone = 0; bone < count; bone++)
        {
            // Matrix4x4 holds its translation in the fourth row. Transposing moves it into the W
            // of the first three, and the fourth becomes (0, 0, 0, 1) for an affine matrix and can
            // be left out. Bone 2 thus fills entries 6 to 8.
            var rows = Matrix4x4.Transpose(renderer.BoneMatrix(bone) * view);
            (_boneRows[3 * bone], _boneRows[3 * bone + 1], _boneRows[3 * bone + 2]) = (rows.X, rows.Y, rows.Z);
        }

        return _boneRows.AsSpan(0, 3 * count);
    }

    private ShaderProgram UseBody(Material body, Material outline)
    {
        if (body.Shading == Shading.Silhouette)
            return UseSolid(body.Color, body.Emission);

        // Shine and grey come from the body's material but sparkle from the outline's, and any one
        // of them calls for the variant with EFFECTS.
        var shader = body.Shine is null && body.Grey <= 0 && outline.Sparkle <= 0 ? _toon : _toonWithEffects;
        shader.Use();
        shader.Set("tint", body.Color.ToVector());
        shader.Set("emission", body.Emission.ToVector());
        shader.Set("rim", outline.Rim.ToVector());
        shader.Set("litGlossGrey", new Vector4(body.Shading == Shading.Toon ? 1 : 0, body.Gloss, body.Grey, 0));
        shader.Set("shineSparkleTime", new Vector4(body.Shine ?? NoShine, outline.Sparkle, (float)Time.Real, 0));
        return shader;
    }

    private ShaderProgram UseSolid(Color color, Color emission)
    {
        _solid.Use();
        // The sum's alpha is at least 1 and is cut to 1, so the product ends with color.A. A fill
        // of (0.5, 0.5, 0.5, 0.5) with an emission of (0.75, 0, 0) is cut to (1, 0.5, 0.5, 1) and
        // premultiplied to (0.5, 0.25, 0.25, 0.5).
        _solid.Set("fill", Vector4.Min(color.ToVector() + emission.ToVector() with { W = 1 }, Vector4.One) * color.A);
        return _solid;
    }
}
