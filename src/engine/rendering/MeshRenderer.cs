using Engine.Modelling;

namespace Engine.Rendering;

/// <summary>A mesh that moves with its node or, once bound, with the nodes of a skeleton.</summary>
public sealed class MeshRenderer(Mesh? mesh = null) : Renderer
{
    public const int MostBones = 24;

    private Skeleton? _skeleton;
    private IReadOnlyList<Node> _bones = [];

    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>The body's material, then the outline's. Both start as its own.</summary>
    public Material[] Materials { get; } = [new(), Material.Outline()];

    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    public Material Outline
    {
        get => Materials[1];
        set => Materials[1] = value;
    }

    /// <summary>A mesh without a skeleton counts as one bone: its node.</summary>
    public int BoneCount => Math.Max(1, _bones.Count);

    public override Bounds Bounds
    {
        get
        {
            Bounds? all = null;
            foreach (var (bone, atRest) in Mesh is null ? [] : Mesh.BoundsByBone)
            {
                var posed = atRest.Transformed(BoneMatrix(bone));
                all = all?.Including(posed) ?? posed;
            }

            return all ?? base.Bounds;
        }
    }

    public Bounds OutlinedBounds
    {
        get
        {
            var (min, max) = Bounds;
            var margin = Vector3.Abs(Node.WorldScale) * Outline.OutlineWidth * 2;
            return new Bounds(min - margin, max + margin);
        }
    }

    /// <summary>Lets one node for each of the skeleton's bones, in its order, carry the mesh.</summary>
    public MeshRenderer BoundTo(Skeleton skeleton, IReadOnlyList<Node> bones)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Count, MostBones);
        (_skeleton, _bones) = (skeleton, bones);
        return this;
    }

    /// <summary>Takes the vertices of one bone from the mesh's space to the world.</summary>
    public Matrix4x4 BoneMatrix(int bone) => _skeleton?.SkinMatrix(bone, _bones[bone]) ?? Node.WorldMatrix;

    public override void Paint(Painter painter) => painter.Mesh(this);
}
