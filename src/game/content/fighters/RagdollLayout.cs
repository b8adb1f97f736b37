/*
 * Gives each of the rig's nodes a collider and a rigid body, with a joint to hold it; the hips, as
 * the root, have none. AddBodies looks nodes up by bone index, so the array must be in skeleton
 * order. Bodies start kinematic, so physics does not move them until that is switched off.
 */
using Engine.Modelling;

namespace LunchPunch.Content;

/// <summary>The bodies and joints of a fighter's limp double. It weighs about 12 in all.</summary>
public static class RagdollLayout
{
    // The core body parts are the first three bones.
    public const int Hips = 0;
    public const int Chest = 1;
    public const int Head = 2;

    private static readonly Joint Waist = Joint.Socket(Vector3.Up, new(0, 1, 0.15f), swing: 32, twist: 35);
    private static readonly Joint Neck = Joint.Socket(Vector3.Up, Vector3.Up, swing: 32, twist: 50);
    /// <summary>
    /// Zero is the straight limb of the rest pose. The elbow folds only one way from it and the
    /// knee the other, so neither bends backwards.
    /// </summary>
    private static readonly Joint Elbow = Joint.Hinge(Vector3.Right, -140, 0);
    private static readonly Joint Knee = Joint.Hinge(Vector3.Right, 0, 125);
    private static readonly Joint Ankle = Joint.Hinge(Vector3.Right, -35, 45);

    /// <summary>Gives each of a rig's nodes its body, and returns the core ones.</summary>
    public static RigidBody[] AddBodies(Node[] bones)
    {
        RigidBody Body(Bone bone, float mass, Collider shape, Joint? joint) =>
            bones[bone.Index].With(shape)
                .Add(new RigidBody { Mass = mass, Joint = joint, IsKinematic = true, Bounce = 0.2f });

        RigidBody[] core =
        [
            Body(FighterRig.Hips, 2.2f, new(Vector3.Zero, 0.27f), null),
            Body(FighterRig.Chest, 3, new(FighterRig.ChestPoint, 0.32f), Waist),
            Body(FighterRig.Head, 2, new(FighterRig.HeadPoint, FighterRig.HeadRadius), Neck),
        ];
        foreach (var arm in new[] { Stance.LeadArm, Stance.RearArm })
        {
            // The sign of the rest position, -1 on the left and 1 on the right, mirrors one set of
            // numbers for both arms.
            var outwards = new Vector3(MathF.Sign(arm.Upper.Rest.X), -0.3f, 0.4f);
            Body(arm.Upper, 0.45f, Rod(0.12f, 0.3f, 0.11f), Joint.Socket(Vector3.Down, outwards, swing: 85, twist: 70));
            Body(arm.Lower, 0.45f, Rod(0.25f, FighterRig.ForearmLength, 0.18f), Elbow);
        }

        foreach (var leg in new[] { Stance.LeadLeg, Stance.RearLeg })
        {
            var forwards = new Vector3(0.3f * MathF.Sign(leg.Upper.Rest.X), -1, 0.5f);
            Body(leg.Upper, 0.65f, Rod(0.1f, 0.32f, 0.14f), Joint.Socket(Vector3.Down, forwards, swing: 55, twist: 30));
            Body(leg.Lower, 0.5f, Rod(0.08f, 0.28f, 0.12f), Knee);
            // The foot reaches forwards, not down: 0.22 plus the radius of 0.13 ends at 0.35,
            // close to the toe's 0.36.
            Body(leg.Foot!, 0.35f, new(new(0, -0.02f, 0), new(0, -0.02f, 0.22f), 0.13f), Ankle);
        }

        return core;
    }

    private static Collider Rod(float from, float to, float radius) =>
        new(Vector3.Down * from, Vector3.Down * to, radius);
}
