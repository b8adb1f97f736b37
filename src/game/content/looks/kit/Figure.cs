using Engine.Modelling;
using Engine.Rendering;

namespace LunchPunch.Content;

/// <summary>
/// A fighter being dressed. Its pens work in centimetres, each on its own bone, with +z to the front; those of the
/// limbs draw both sides at once, with +x outwards. The other files of this class are the wardrobe.
/// </summary>
internal sealed partial class Figure
{
    private const float Centimetres = 100;
    private const float HeadScale = 1.06f;
    private const float FighterDetail = 0.8f;
    private const float UpperArm = FighterRig.UpperArmLength * Centimetres;
    private const float Forearm = FighterRig.ForearmLength * Centimetres;
    private const float Thigh = FighterRig.ThighLength * Centimetres;
    private const float Shin = FighterRig.ShinLength * Centimetres;

    private readonly Physique _physique;
    private readonly int _skin;

    // Closed eyelids, kept apart from the head so that the fighter can show them for a blink.
    private readonly MeshBuilder _lids = Fresh();

    public Figure(Physique physique, int skin)
    {
        (_physique, _skin) = (physique, skin);
        MeshBuilder arms = Fresh(), legs = Fresh();
        Head = Pen(Fresh(), FighterRig.Head, FighterRig.HeadPoint + Vector3.Up * 0.02f).Scaled(HeadScale);
        Chest = Pen(Fresh(), FighterRig.Chest, FighterRig.ChestPoint);
        Hips = Pen(legs, FighterRig.Hips);
        Shoulders = Pen(arms, FighterRig.RightUpperArm);
        Elbows = Pen(arms, FighterRig.RightForearm);
        Thighs = Pen(legs, FighterRig.RightThigh);
        Knees = Pen(legs, FighterRig.RightShin);
        Soles = Pen(legs, FighterRig.RightFoot, Vector3.Down * FighterRig.AnkleHeight);
        Face = Head.Wrapped(46, 42, 43);
    }

    /// <summary>The middle of the head, which is 46 wide, 42 high and 43 deep from here.</summary>
    public MeshBuilder Head { get; }

    /// <summary>Draws on the face; see <see cref="FaceOn"/>.</summary>
    public MeshBuilder Face { get; private set; }

    /// <summary>Where the brim of a hat sits, tipped back a little.</summary>
    public MeshBuilder Hat => Head.At(0, 24, -3).Turned(-13, 0, 0);

    public MeshBuilder Chest { get; }

    /// <summary>Draws on the front of the trunk.</summary>
    public MeshBuilder Front => Trunk.Wrapped(_physique.RadiusAt);

    /// <summary>Between the shoulder blades, on the surface.</summary>
    public MeshBuilder Back => Chest.At(0, 0, -_physique.RadiusAt(0) * Physique.Flatness);

    public MeshBuilder Hips { get; }

    /// <summary>Where a tail grows.</summary>
    public MeshBuilder Rump => Hips.At(0, 4, -_physique.Waist * Physique.Flatness);

    public MeshBuilder Shoulders { get; }
    public MeshBuilder Elbows { get; }
    public MeshBuilder Fists => Elbows.At(0, -Forearm, 0);
    public MeshBuilder Thighs { get; }
    public MeshBuilder Knees { get; }

    /// <summary>On the ground below the ankles.</summary>
    public MeshBuilder Soles { get; }

    private MeshBuilder Trunk => Chest.Scaled(1, 1, Physique.Flatness);

    public (Mesh Torso, Mesh Head, Mesh Hands, Mesh Legs, Mesh Eyelids) ToMeshes() =>
        (Chest.ToMesh(), Head.ToMesh(), Shoulders.ToMesh(), Hips.ToMesh(), _lids.ToMesh());

    // A fighter's pieces are small: coarser than the world's shapes, they still look round, and two fighters with a
    // pet are most of what a fight draws.
    private static MeshBuilder Fresh() => new MeshBuilder().Detail(FighterDetail);

    private static MeshBuilder Pen(MeshBuilder mesh, Bone bone, Vector3 offset = default)
    {
        var pen = bone.Rest.X == 0 ? mesh.On(bone) : mesh.On(bone).Mirrored(FighterRig.Skeleton);
        return pen.At(bone.Rest + offset).Scaled(1 / Centimetres);
    }

    /// <summary>Lets a garment be one chain of shapes and still hand the figure on.</summary>
    private Figure Wearing(params ReadOnlySpan<MeshBuilder> drawn) => this;
}
