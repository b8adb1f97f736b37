using Engine.Modelling;

namespace LunchPunch.Content;

/// <summary>
/// A weapon's shape, drawn in centimetres as the camera sees it: the fist is at the origin, a blade rises along +y
/// with its edge towards +x, a barrel points along +x, and -z is the side that is shown.
/// </summary>
/// <param name="point">Where it strikes, or its muzzle.</param>
public sealed class WeaponModel((float X, float Y) point, Action<MeshBuilder> draw)
{
    private const float Centimetre = 0.01f;

    // As drawn: +x to the fist's -y, +y to its +z, and the side that is shown to the fist's outside.
    private static readonly Quaternion AsHeld = Quaternion.Looking(new Vector3(-1, 0, 0), new Vector3(0, 0, 1));

    public MovingPart? Part { get; init; }

    /// <summary>Particles that it gives off at its point while it is in hand.</summary>
    public ParticleEffect? Aura { get; init; }

    public Mesh Mesh => field ??= MeshBuilder.BuildInCentimetres(draw);

    /// <summary>The meshes alone, standing as they were drawn.</summary>
    public Node Still()
    {
        var body = new Node("Body").With(new MeshRenderer(Mesh));
        return Part is null ? body : body.Holding(Part.Build(Centimetre));
    }

    /// <summary>
    /// The model for a fist, whose forearm runs along -y and whose thumb is at +z: a blade rises from the thumb with
    /// its edge ahead of the knuckles, and a barrel carries the forearm on. Its first child is its point.
    /// </summary>
    /// <param name="cocked">Degrees by which the wrist tips a blade forward, towards where the forearm points.</param>
    public Node InHand(float cocked)
    {
        var held = Quaternion.Around(Vector3.Right, cocked) * AsHeld;
        var effectPoint = new Node("Point")
        {
            LocalPosition = held.Rotate(new Vector3(point.X, point.Y, 0) * Centimetre),
            LocalRotation = held,
        };
        if (Aura is not null)
            effectPoint.Add(new ParticleSystem(Aura) { PlayOnEnable = true });

        var body = Still();
        body.LocalRotation = held;
        var weapon = new Node("Weapon").Holding(effectPoint, body);
        weapon.Add(new WeaponObject());
        if (Part is not null)
            weapon.Add(new ManualWeaponAnimator { Animator = weapon.Add(new Animator(Part.Controller, body.Child(0))) });
        return weapon;
    }
}
