using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>
/// A corner of a mesh. Every mesh met so far is kept, so a vertex is held in 32 bytes instead of 52: the colour keeps
/// eight bits a channel, as the screen does, and the bone, the outline's share and the glow a byte each. The graphics
/// device is given the vertices as they lie here, field by field.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex
{
    /// <summary>Where the fields lie, in bytes: the position's and the normal's three floats, the colour's red,
    /// green, blue and alpha bytes, and then the bone's, the outline's and the glow's, in steps of 1/255.</summary>
    public const int PositionAt = 0, NormalAt = 12, ColorAt = 24, BoneOutlineGlowAt = 28;

    private const float Steps = byte.MaxValue;

    private readonly Vector3 _position;
    private readonly Vector3 _normal;
    private readonly uint _color;
    private readonly byte _bone;
    private readonly byte _outline;
    private readonly byte _glow;

    /// <param name="position">In the model's space, with its skeleton at rest.</param>
    /// <param name="normal">Of unit length, pointing out of the surface.</param>
    /// <param name="color">Each channel from 0 to 1.</param>
    /// <param name="bone">The one bone that carries the vertex; 0 in a mesh without a skeleton.</param>
    /// <param name="outline">The share of the outline's width that is drawn here; 0 for painted-on details.</param>
    /// <param name="glow">0 takes light and shade; 1 shows the plain colour, as eyes and flames do.</param>
    public MeshVertex(Vector3 position, Vector3 normal, Color color, int bone = 0, float outline = 1, float glow = 0)
    {
        if ((uint)bone >= MeshRenderer.MostBones)
            throw new ArgumentOutOfRangeException(nameof(bone), bone, "A mesh's skeleton has fewer bones.");

        (_position, _normal) = (position, normal);
        _color = Byte(color.R) | (uint)Byte(color.G) << 8 | (uint)Byte(color.B) << 16 | (uint)Byte(color.A) << 24;
        (_bone, _outline, _glow) = ((byte)bone, Byte(outline), Byte(glow));
    }

    public Vector3 Position => _position;

    public Vector3 Normal => _normal;

    public Color Color => new(Share(_color), Share(_color >> 8), Share(_color >> 16), Share(_color >> 24));

    public int Bone => _bone;

    public float Outline => _outline / Steps;

    public float Glow => _glow / Steps;

    /// <summary>The colour that a vertex given this one keeps, so that two can be compared as they are held.</summary>
    public static Color Kept(Color color) => new MeshVertex(Vector3.Zero, Vector3.Zero, color).Color;

    private static byte Byte(float share) => (byte)MathF.Round(Math.Clamp(share, 0, 1) * Steps);

    private static float Share(uint channel) => (byte)channel / Steps;
}
