namespace Engine.Modelling;

/// <summary>The bones that a family of meshes shares, listed by index with parents before their children.</summary>
public sealed class Skeleton(params Bone[] bones)
{
    public ReadOnlySpan<Bone> Bones => bones;

    public Bone this[string name] => bones.First(bone => bone.Name == name);

    /// <summary>Grows a node for each bone, at rest, below <paramref name="root"/> and returns them by index.</summary>
    public Node[] BuildNodes(Node root)
    {
        var nodes = new Node[bones.Length];
        foreach (var bone in bones)
        {
            var parent = bone.Parent is null ? root : nodes[bone.Parent.Index];
            nodes[bone.Index] = parent.AddChild(new Node(bone.Name) { LocalPosition = bone.Offset });
        }

        return nodes;
    }

    /// <summary>Takes the vertices of a bone from where they rest to where its node now carries them.</summary>
    public Matrix4x4 SkinMatrix(int bone, Node node) =>
        Matrix4x4.CreateTranslation(-bones[bone].Rest) * node.WorldMatrix;

    /// <summary>The bone that rests at the mirror image of this one; a bone of the spine is its own twin.</summary>
    public Bone Twin(Bone bone)
    {
        var mirrored = bone.Rest with { X = -bone.Rest.X };
        return mirrored == bone.Rest ? bone : bones.FirstOrDefault(other => other.Rest == mirrored) ?? bone;
    }
}
