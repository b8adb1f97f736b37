using Engine.Modelling;

namespace LunchPunch.Content;

/// <summary>The recipe for one member of the cast. Nothing is modelled until it is first shown.</summary>
public sealed class Look
{
    public const float BossScale = 1.15f;

    private readonly string _name;
    private readonly Physique _physique;
    private readonly int _skin;
    private readonly Action<Figure> _dress;

    internal Look(string name, Physique physique, int skin, Action<Figure> dress) =>
        (_name, _physique, _skin, _dress) = (name, physique, skin, dress);

    public SkinThemes Theme => field ??= new(Model)
    {
        name = _name,
        skinName = $"look_{_name}",
        CharacterScale = Scale,
        Portrait = LookPictures.Portrait(this),
    };

    internal float Scale { get; init; } = 1;

    /// <summary>What its pictures show besides: hair that can be swapped, or a transformation's costume.</summary>
    internal Look[] Extras { get; init; } = [];

    internal Mesh[] Meshes => [Theme.torso, Theme.head, Theme.hands, Theme.legs];

    /// <summary>
    /// Hangs what this look has on head, chest and hips on the nodes of a rig as hidden pieces, each of which grows out
    /// of its joint when it is scaled up.
    /// </summary>
    public Node[] AsCostume(IReadOnlyList<Node> bones)
    {
        (Mesh Mesh, Bone Bone)[] pieces =
            [(Theme.head, FighterRig.Head), (Theme.torso, FighterRig.Chest), (Theme.legs, FighterRig.Hips)];
        return [.. pieces.Where(piece => piece.Mesh.TriangleCount > 0).Select(piece => Hang(piece.Mesh, piece.Bone))];

        Node Hang(Mesh mesh, Bone bone) => bones[bone.Index].AddChild(new Node("Costume").Hidden()
            .Holding(new Node { LocalPosition = -bone.Rest }.With(new MeshRenderer(mesh))));
    }

    public override string ToString() => _name;

    private (Mesh, Mesh, Mesh, Mesh, Mesh) Model()
    {
        var figure = new Figure(_physique, _skin);
        _dress(figure);
        return figure.ToMeshes();
    }
}
