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

    /// <summary>The model for a hand, with edge or barrel towards +z. Its first child is its point.</summary>
    public Node InHand()
    {
        var effectPoint = new Node("Point") { LocalPosition = new Vector3(0, point.Y, point.X) * Centimetre };
        if (Aura is not null)
            effectPoint.Add(new ParticleSystem(Aura) { PlayOnEnable = true });

        var body = Still();
        body.LocalEuler = Vector3.Up * -90;
        var weapon = new Node("Weapon").Holding(effectPoint, body);
        if (Part is not null)
            weapon.Add(new ManualWeaponAnimator { Animator = weapon.Add(new Animator(Part.Controller, body.Child(0))) });
        return weapon;
    }
}
