/*
 * Pins the byte layout of MeshVertex by viewing one vertex as raw bytes, and checks the limit on
 * its bone index.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.Tests;

public class MeshVertexTests
{
    [Fact]
    public void The_fields_lie_where_the_graphics_device_reads_them()
    {
        var vertex = new MeshVertex(new(1, 2, 3), new(0, 1, 0), new Color(1, 0.5f, 0, 1), bone: 7, outline: 1, glow: 0.2f);
        var bytes = MemoryMarshal.AsBytes(new ReadOnlySpan<MeshVertex>(in vertex));

        Assert.Equal(32, Unsafe.SizeOf<MeshVertex>());
        // Eight bytes on from the start of the position is its third float, Z.
        Assert.Equal(3f, BitConverter.ToSingle(bytes[(MeshVertex.PositionAt + 8)..]));
        Assert.Equal(1f, BitConverter.ToSingle(bytes[(MeshVertex.NormalAt + 4)..]));
        // Colour parts are scaled to 255 and rounded, so 0.5 becomes 128. Below, the glow of 0.2
        // becomes 51, while the bone index is stored unscaled.
        Assert.Equal([255, 128, 0, 255], bytes.Slice(MeshVertex.ColorAt, 4).ToArray());
        Assert.Equal([7, 255, 51], bytes.Slice(MeshVertex.BoneOutlineGlowAt, 3).ToArray());
    }

    /// <summary>
    /// Indices start at zero, so MostBones itself is the first one refused.
    /// </summary>
    [Fact]
    public void A_bone_beyond_the_skeleton_is_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>(
            () => new MeshVertex(Vector3.Zero, Vector3.UnitY, Color.White, bone: MeshRenderer.MostBones));
}
