namespace Engine.Physics;

/// <summary>
/// The shape of the <see cref="RigidBody"/> on its node: a capsule between two local points, or a ball when they are
/// one. It takes the node's scale at the moment its body first meets the simulation.
/// </summary>
public sealed class Collider(Vector3 from, Vector3 to, float radius) : Component
{
    public Collider(Vector3 centre, float radius)
        : this(centre, centre, radius)
    {
    }

    public RigidBody Body => Node.Require<RigidBody>();

    internal Vector3 Centre => (from + to) / 2;

    internal float Radius => radius;

    internal float Length => Vector3.Distance(from, to);

    /// <summary>Turns an upright capsule into this one.</summary>
    internal Quaternion Tilt => from == to ? Quaternion.Identity : Quaternion.Between(Vector3.Up, to - from);
}
