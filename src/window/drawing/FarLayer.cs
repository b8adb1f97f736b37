using System.Runtime.InteropServices;

namespace Engine.Window;

/// <summary>
/// A camera's layer of far meshes, kept from frame to frame. Scenery mostly stands still, and then the layer is laid
/// again as it was, without its triangles going through the driver once more. It is painted afresh when anything that
/// its meshes are drawn from differs from last time, down to the last number.
/// </summary>
internal sealed class FarLayer : IDisposable
{
    private const int LayerSizeStep = 64;

    private List<float> _numbers = [];
    private List<object> _things = [];
    private List<float> _lastNumbers = [];
    private List<object> _lastThings = [];

    public RenderTarget? Layer { get; private set; }

    /// <summary>Whether a camera painted with it in the frame that is ending.</summary>
    public bool WasUsed { get; set; }

    /// <summary>
    /// Notes what the meshes would be drawn from, and gives a layer for the pixels: true if it still holds them as they
    /// were, false if it is cleared and they are to be painted into it.
    /// </summary>
    public bool HoldsAlready(ReadOnlySpan<DrawList.Entry> meshes, in Pass pass, Rect area)
    {
        WasUsed = true;
        (_numbers, _lastNumbers) = (_lastNumbers, _numbers);
        (_things, _lastThings) = (_lastThings, _things);
        _numbers.Clear();
        _things.Clear();
        Note(pass.View);
        Note(pass.Projection);
        Note(area.Min.X, area.Min.Y, area.Width, area.Height);
        foreach (var entry in meshes)
            Note((MeshRenderer)entry.Renderer);

        var size = Vector2.Round(area.Size / LayerSizeStep, MidpointRounding.ToPositiveInfinity) * LayerSizeStep;
        bool same = Layer is not null && Layer.Size == size
            && CollectionsMarshal.AsSpan(_numbers).SequenceEqual(CollectionsMarshal.AsSpan(_lastNumbers))
            && _things.Count == _lastThings.Count && SameThings();
        if (same)
            return true;

        if (Layer?.Size != size)
        {
            Layer?.Dispose();
            Layer = new RenderTarget((int)size.X, (int)size.Y, hasDepth: true);
        }

        Layer.Clear();
        return false;
    }

    public void Dispose() => Layer?.Dispose();

    private bool SameThings()
    {
        for (int i = 0; i < _things.Count; i++)
        {
            if (!ReferenceEquals(_things[i], _lastThings[i]))
                return false;
        }

        return true;
    }

    // Everything that the painter and the mesh drawer read from a mesh renderer.
    private void Note(MeshRenderer renderer)
    {
        _things.Add(renderer);
        _things.Add((object?)renderer.Mesh ?? this);
        Note(renderer.Node.WorldMatrix);
        _numbers.Add(renderer.BoneCount);
        for (int bone = 0; bone < renderer.BoneCount; bone++)
            Note(renderer.BoneMatrix(bone));

        Note(renderer.Material);
        Note(renderer.Outline);

        // Glitter twinkles as time goes by.
        if (renderer.Outline.Sparkle > 0)
            _numbers.Add((float)Time.Real);
    }

    private void Note(Material material)
    {
        _numbers.Add((float)material.Shading);
        Note(material.Color.ToVector());
        Note(material.Emission.ToVector());
        Note(material.Rim.ToVector());
        Note(material.Grey, material.Gloss, material.OutlineWidth, material.Sparkle);
        Note(material.Shine is null ? 0 : 1, material.Shine ?? 0, 0, 0);
    }

    private void Note(in Matrix4x4 matrix)
    {
        Note(matrix.M11, matrix.M12, matrix.M13, matrix.M14);
        Note(matrix.M21, matrix.M22, matrix.M23, matrix.M24);
        Note(matrix.M31, matrix.M32, matrix.M33, matrix.M34);
        Note(matrix.M41, matrix.M42, matrix.M43, matrix.M44);
    }

    private void Note(Vector4 numbers) => Note(numbers.X, numbers.Y, numbers.Z, numbers.W);

    private void Note(float a, float b, float c, float d)
    {
        _numbers.Add(a);
        _numbers.Add(b);
        _numbers.Add(c);
        _numbers.Add(d);
    }
}
