using Jitter2;
using Jitter2.Dynamics.Constraints;
using SimulatedBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>
/// Ties a body, at its node's origin, to the body of its parent node. Axes and angles are those of the rest pose, in
/// which the node is not turned against its parent.
/// </summary>
public sealed class Joint
{
    private readonly Action<World, SimulatedBody, SimulatedBody, Quaternion> _limit;

    private Joint(Action<World, SimulatedBody, SimulatedBody, Quaternion> limit) => _limit = limit;

    /// <summary>An elbow or a knee: it turns about one axis, between two angles.</summary>
    public static Joint Hinge(Vector3 axis, float least, float most) => new((world, parent, child, rest) =>
        world.CreateConstraint<HingeAngle>(parent, child)
            .Initialize(rest.Rotate(axis), AngularLimit.FromDegree(least, most)));

    /// <summary>
    /// A shoulder, hip or neck: the bone, which rests along <paramref name="along"/>, stays within
    /// <paramref name="swing"/> degrees of <paramref name="centre"/> and twists a little about itself.
    /// </summary>
    public static Joint Socket(Vector3 along, Vector3 centre, float swing, float twist) =>
        new((world, parent, child, rest) =>
        {
            var (cone, bone) = (rest.Rotate(centre.Normalized), rest.Rotate(along));
            world.CreateConstraint<ConeLimit>(parent, child).Initialize(cone, bone, AngularLimit.FromDegree(0, swing));
            world.CreateConstraint<TwistAngle>(parent, child)
                .Initialize(bone, bone, AngularLimit.FromDegree(-twist, twist));
        });

    internal static RigidBody? ParentOf(RigidBody body) =>
        body.Joint is null ? null : body.Node.Parent?.Get<RigidBody>();

    // Constraints measure from the pose in which they are made, so the body is laid at rest for the moment.
    internal void Tie(RigidBody body, World world)
    {
        if (ParentOf(body) is not { Simulated: { } simulatedParent } parent)
            return;

        var rest = parent.Node.Rotation;
        body.Place(body.Node.Position, rest);
        world.CreateConstraint<BallSocket>(simulatedParent, body.Simulated!).Initialize(body.Node.Position);
        _limit(world, simulatedParent, body.Simulated!, rest);
    }
}
