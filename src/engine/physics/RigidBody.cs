using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SimulatedBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>
/// Lets its node fall, bounce and be pushed; the node also needs a <see cref="Collider"/>. A kinematic body follows
/// its node instead, and stands in the way of the others.
/// </summary>
public sealed class RigidBody : Component
{
    private const float LinearDamping = 0.002f;
    private const float AngularDamping = 0.05f;

    private Vector3 _impulse;
    private Vector3 _angularImpulse;
    private Vector3 _centre;
    private Quaternion _tilt;
    private (Vector3 Position, Quaternion Rotation) _beforeStep;

    public float Mass { get; init; } = 1;

    /// <summary>The share of its speed that it keeps in a bounce.</summary>
    public float Bounce { get; init; }

    public float Friction { get; init; } = 0.6f;

    public bool IsKinematic { get; set; }

    /// <summary>What ties it to another body, which must come before it in the tree.</summary>
    public Joint? Joint { get; init; }

    internal SimulatedBody? Simulated { get; private set; }

    private (Vector3 Position, Quaternion Rotation) SimulatedPose => (Simulated!.Position, Simulated.Orientation);

    public void AddImpulse(Vector3 impulse) => _impulse += impulse;

    /// <summary>Twists it for the length of this frame.</summary>
    public void AddTorque(Vector3 torque) => _angularImpulse += torque * Time.Delta;

    /// <summary>Takes away its speed and its spin.</summary>
    public void Halt()
    {
        _impulse = _angularImpulse = Vector3.Zero;
        if (Simulated is not null)
            Simulated.Velocity = Simulated.AngularVelocity = JVector.Zero;
    }

    internal void Enter(World world)
    {
        var collider = Node.Require<Collider>();
        float scale = MathF.Max(0.01f, MathF.Abs(Node.WorldScale.Y));
        (_centre, _tilt) = (collider.Centre * scale, collider.Tilt);

        Simulated = world.CreateRigidBody();
        Simulated.AddShape(collider.Length > 0
            ? new CapsuleShape(collider.Radius * scale, collider.Length * scale)
            : new SphereShape(collider.Radius * scale));
        Simulated.SetMassInertia(Mass);
        (Simulated.Restitution, Simulated.Friction, Simulated.Tag) = (Bounce, Friction, this);
        Simulated.Damping = (LinearDamping, AngularDamping);

        Joint?.Tie(this, world);
        Place(Node.Position, Node.Rotation);
    }

    /// <summary>Moves the simulated body to where it would be with its node in this pose.</summary>
    internal void Place(Vector3 position, Quaternion rotation)
    {
        Simulated!.Position = position + rotation.Rotate(_centre);
        Simulated.Orientation = rotation * _tilt;
        _beforeStep = SimulatedPose;
    }

    internal void PrepareStep()
    {
        var body = Simulated!;
        body.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (IsKinematic)
        {
            Halt();
            Place(Node.Position, Node.Rotation);
        }
        else if (_impulse != Vector3.Zero || _angularImpulse != Vector3.Zero)
        {
            body.Velocity += (JVector)(_impulse / Mass);
            body.AngularVelocity += JVector.Transform(_angularImpulse, body.Data.InverseInertiaWorld);
            _impulse = _angularImpulse = Vector3.Zero;
        }

        _beforeStep = SimulatedPose;
    }

    /// <summary>Poses the node part of the way through the last step, which keeps slow motion smooth.</summary>
    internal void PoseNode(float shareOfStep)
    {
        if (IsKinematic || Simulated is null)
            return;

        var (position, orientation) = SimulatedPose;
        var rotation = Quaternion.Slerp(_beforeStep.Rotation, orientation, shareOfStep) * Quaternion.Inverse(_tilt);
        Node.Rotation = rotation;

        // A jointed node keeps its place on its parent, so no strain on the joint can open a gap in the model.
        if (Joint is null)
            Node.Position = Vector3.Lerp(_beforeStep.Position, position, shareOfStep) - rotation.Rotate(_centre);
    }

    protected internal override void OnEnable() => Roster<RigidBody>.Add(this);

    protected internal override void OnDisable()
    {
        Roster<RigidBody>.Remove(this);
        Simulated?.World.Remove(Simulated);
        Simulated = null;
    }
}
