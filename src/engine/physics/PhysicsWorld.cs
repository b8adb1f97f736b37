using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>Moves the rigid bodies, over a floor at y = 0. It costs nothing while all of them are kinematic.</summary>
public static class PhysicsWorld
{
    private const float StepSeconds = 1f / 60;

    // With fewer, a hard blow pulls a ragdoll's joints open.
    private const int Substeps = 4;

    // Fighters are half as tall again as people, and would seem to float under a true 9.81.
    private const float Gravity = 17;

    private static readonly Vector3 FloorSize = new(200, 10, 200);

    private static World? _world;

    // The simulation runs ahead of the game by up to one step, so that a push shows at once in slow motion.
    private static float _secondsAhead;

    /// <summary>Drops a small jointed body out of sight, so that the first real fall has no code to compile.</summary>
    public static void WarmUp()
    {
        using var world = NewWorld();
        var node = new Node();
        Joint?[] joints = [null, Joint.Hinge(Vector3.Right, 0, 90), Joint.Socket(Vector3.Up, Vector3.Up, 10, 10)];
        foreach (var joint in joints)
        {
            node = node.AddChild(new Node { LocalPosition = new(0.1f, 0.2f, 0) });
            node.Add(new Collider(Vector3.Zero, joint is null ? Vector3.Zero : Vector3.Up, 0.3f));
            node.Add(new RigidBody { Joint = joint }).Enter(world);
        }

        for (int i = 0; i < 10; i++)
            world.Step(StepSeconds, multiThread: false);
    }

    internal static void Advance()
    {
        if (!AnyBodyIsFree())
        {
            _secondsAhead = 0;
            return;
        }

        for (_secondsAhead -= Time.Delta; _secondsAhead < 0; _secondsAhead += StepSeconds)
            Step(_world ??= NewWorld());
        foreach (var body in Roster<RigidBody>.All)
            body.PoseNode(1 - _secondsAhead / StepSeconds);
    }

    private static bool AnyBodyIsFree()
    {
        foreach (var body in Roster<RigidBody>.All)
        {
            if (!body.IsKinematic)
                return true;
        }

        return false;
    }

    private static void Step(World world)
    {
        foreach (var body in Roster<RigidBody>.All)
        {
            if (body.Simulated is null)
                body.Enter(world);
            body.PrepareStep();
        }

        world.Step(StepSeconds, multiThread: false);
    }

    private static World NewWorld()
    {
        var world = new World
        {
            SolveMode = SolveMode.Deterministic,
            SubstepCount = Substeps,
            Gravity = new JVector(0, -Gravity, 0),
            AllowDeactivation = false,
            BroadPhaseFilter = new JointedPairFilter(),
        };
        var floor = world.CreateRigidBody();
        floor.AddShape(new BoxShape(FloorSize));
        floor.Position = new JVector(0, -FloorSize.Y / 2, 0);
        floor.MotionType = MotionType.Static;
        return world;
    }

    /// <summary>Two bodies always overlap at the joint between them, and must not fight over it.</summary>
    private sealed class JointedPairFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            OwnerOf(proxyA) is not { } a || OwnerOf(proxyB) is not { } b
            || (Joint.ParentOf(a) != b && Joint.ParentOf(b) != a);

        private static RigidBody? OwnerOf(IDynamicTreeProxy proxy) =>
            (proxy as RigidBodyShape)?.RigidBody?.Tag as RigidBody;
    }
}
