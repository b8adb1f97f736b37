using Engine.Modelling;

namespace LunchPunch.Content;

/// <summary>Pictures of the cast, taken from their models.</summary>
public static class LookPictures
{
    /// <summary>Turns a model from its back to three-quarters of its front, facing right.</summary>
    private const float ThreeQuarters = 143;

    private static readonly Color Shadow = Color.Hex(0x35204f);
    private static readonly Rect WholeFigure = new(-1.5f, -0.06f, 2.85f, 3.42f);
    private static readonly Rect HeadAndHat = new(-0.7f, 1.58f, 1.4f, 1.4f);

    private static readonly (Bone Bone, Vector3 Euler)[] Glance = [(FighterRig.Head, new(3, 12, 0))];

    /// <summary>Feet apart, one fist up and the other on guard beside the costume rather than before it.</summary>
    private static readonly (Bone Bone, Vector3 Euler)[] Swagger =
    [
        (FighterRig.Chest, new(-2, 6, 2)),
        (FighterRig.Head, new(3, 5, -4)),
        (FighterRig.LeftUpperArm, new(-30, 0, -48)),
        (FighterRig.LeftForearm, new(-92, 0, -12)),
        (FighterRig.RightUpperArm, new(18, 0, 42)),
        (FighterRig.RightForearm, new(-58, 0, -35)),
        (FighterRig.LeftThigh, new(-22, -18, -15)),
        (FighterRig.LeftShin, new(26, 0, 0)),
        (FighterRig.LeftFoot, new(-4, 0, 15)),
        (FighterRig.RightThigh, new(-8, 28, 17)),
        (FighterRig.RightShin, new(22, 0, 0)),
        (FighterRig.RightFoot, new(-14, 0, -17)),
    ];

    /// <summary>The whole figure. Every card has the same frame, so that the cast keeps its sizes.</summary>
    public static Sprite Card(Look look, bool locked = false) =>
        new ModelSprite(new(300, 360), () => Statue(look, Swagger, locked)) { Frame = WholeFigure };

    public static Sprite Portrait(Look look) =>
        new ModelSprite(new(160, 160), () => Statue(look, Glance, locked: false)) { Frame = HeadAndHat };

    private static Node Statue(Look look, (Bone, Vector3)[] pose, bool locked)
    {
        var statue = new Node(look.Theme.skinName) { LocalEuler = new(0, ThreeQuarters, 0) };
        var bones = FighterRig.Skeleton.BuildNodes(statue);
        foreach (var (bone, euler) in pose)
            bones[bone.Index].LocalEuler = euler;

        foreach (var mesh in look.Extras.Prepend(look).SelectMany(part => part.Meshes).Where(m => m.TriangleCount > 0))
        {
            var part = new MeshRenderer(mesh).BoundTo(FighterRig.Skeleton, bones);
            if (locked)
                part.Material = part.Outline = Material.Silhouette(Shadow);
            statue.AddChild(new Node().With(part));
        }

        return statue;
    }
}
