using Engine.Modelling;

namespace LunchPunch.Content;

/// <summary>The vault's round door in its frame, seen along +z. The doorway has a radius of 1.</summary>
public sealed class VaultDoor : IElement
{
    private const int Steel = 0xaebbe0;
    private const int DarkSteel = 0x6f74b8;
    private const int Gold = 0xffc928;
    private const float HingeX = -1.14f;

    private static readonly Lazy<Mesh> FrameMesh = new(() => Facing(pen =>
    {
        pen.Paint(DarkSteel).Lathe((100, -10), (134, -10), (134, 10), (100, 10), (100, -10));
        pen.Paint(Gold).Torus(135, 7);
        pen.Turned(0, 15, 0).Around(12).At(0, 10, 117).Paint(Steel).Outlined(0.5f).Ball(6);
    }));

    private static readonly Lazy<Mesh> LeafMesh = new(() => Facing(pen =>
    {
        pen.Paint(Steel).Cylinder(101, 24).At(0, 22, 0).Paint(0x8d98d2).Gored(0x9ca8dc, 8).Cylinder(74, 6);
        pen.Around(8).At(0, 25, 87).Paint(Gold).Outlined(0.5f).Box(13, 10, 26, 4);
        pen.At(-110, 22, -42).Repeated(2, 0, 0, 84).Paint(Gold).Box(40, 18, 24, 8);
    }));

    private static readonly Lazy<Mesh> WheelMesh = new(() => Facing(pen =>
    {
        var wheel = pen.At(0, 42, 0);
        wheel.Paint(0xf5334f).Torus(42, 8);
        wheel.Around(6).Paint(Gold).Outlined(0.7f).Capsule(0, 0, 58, 4.5f).At(0, 0, 60).Ball(8);
        wheel.Paint(Gold).Ball(17, 14, 17);
    }));

    private readonly Node _wheel = new Node("Wheel").With(new MeshRenderer(WheelMesh.Value));
    private readonly Node _hinge;

    public VaultDoor()
    {
        var leaf = new Node("Leaf") { LocalPosition = new(-HingeX, 0, 0.2f) }.With(new MeshRenderer(LeafMesh.Value));
        _hinge = new Node("Hinge") { LocalPosition = new(HingeX, 0, -0.2f) }.Holding(leaf.Holding(_wheel));
        Node = new Node("Vault door").With(new MeshRenderer(FrameMesh.Value)).Holding(_hinge);
    }

    public Node Node { get; }

    /// <summary>
    /// Keys the wheel's spin and then the swing, which is over 0.9 seconds after the start. The door swings towards
    /// the viewer, or away when it is seen from outside and passed through.
    /// </summary>
    public Clip Opening(Clip clip, float start, bool away = false) => clip
        .Roll(_wheel, (start, 0), (start + 0.45f, -240, Ease.InOutQuad))
        .Rotation(_hinge, (start + 0.35f, Vector3.Zero), (start + 0.9f, new(0, away ? -108 : 108, 0), Ease.InOutQuad));

    /// <summary>Keys a tug at the wheel, which does not give.</summary>
    public Clip Resisting(Clip clip, float start) => clip
        .Roll(_wheel, (start, 0), (start + 0.15f, -35), (start + 0.4f, 0, Ease.OutBounce))
        .Rotation(_hinge, (0, Vector3.Zero));

    // Lathed about y, and then stood up to face the viewer.
    private static Mesh Facing(Action<MeshBuilder> draw) =>
        MeshBuilder.BuildInCentimetres(pen => draw(pen.Turned(-90, 0, 0).Detail(1.4f)));
}
