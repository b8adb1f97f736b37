/*
 * Computes each bone's shift, turn and scale relative to its parent, in two passes over one array.
 * Solve first fills the array from the bones' own channels, because the limbs then read the body's
 * placement from it. For each limb the goal is brought into the space of the upper bone's parent,
 * the two bones are bent towards it, and only then is the foot levelled, since that needs their
 * finished turns.
 */
using Engine.Modelling;

namespace Engine.Animation;

/// <summary>
/// Turns a <see cref="Pose"/> into the turn of every bone, bending each limb so that it meets its goal.
/// </summary>
internal static class PoseSolver
{
    // A limb never locks quite straight, so that its hinge keeps a direction.
    private const float FullestReach = 0.999f;

    public static BonePose[] Solve(Pose pose)
    {
        var bones = new BonePose[pose.Skeleton.Bones.Length];
        foreach (var bone in pose.Skeleton.Bones)
        {
            var turn = Quaternion.Euler(pose[bone, PoseChannel.Turn]);
            bones[bone.Index] = new BonePose(pose[bone, PoseChannel.Shift], turn, pose[bone, PoseChannel.Scale]);
        }

        foreach (var limb in pose.Limbs)
        {
            BendLimb(limb, GoalSeenFromBody(limb, pose, bones), pose[limb.Lower, PoseChannel.Bend], bones);
            if (limb.Foot is not null)
                LevelFoot(limb.Foot, pose[limb.Lower, PoseChannel.Grip].Y, bones);
        }

        return bones;
    }

    private static Vector3 GoalSeenFromBody(Limb limb, Pose pose, BonePose[] bones)
    {
        var body = limb.Upper.Parent;
        var goal = pose[limb.Lower, PoseChannel.Goal];
        Matrix4x4.Invert(ToModel(body, bones), out var toBody);
        var carried = goal - (body?.Rest ?? Vector3.Zero);
        // A grip of 0 keeps the goal fixed in the model and 1 lets it ride with the body; between
        // keys that differ the two blend.
        return Vector3.Lerp(Vector3.Transform(goal, toBody), carried, pose[limb.Lower, PoseChannel.Grip].X);
    }

    private static void BendLimb(Limb limb, Vector3 goal, Vector3 bend, BonePose[] bones)
    {
        ref var upper = ref bones[limb.Upper.Index];
        ref var lower = ref bones[limb.Lower.Index];
        float above = limb.Lower.Offset.Length() * upper.Scale.Y;
        float below = limb.Tip.Length() * upper.Scale.Y * lower.Scale.Y;
        var span = goal - limb.Upper.Offset - upper.Shift;
        // Keeps the three lengths a triangle: two bones of 0.4 with a goal 1 away stop at 0.7992,
        // pointing at it but falling short.
        float reach = Math.Clamp(span.Length(), MathF.Abs(above - below) + 0.01f, (above + below) * FullestReach);

        var straight = limb.Lower.Offset.Normalized;
        var hinge = Vector3.Cross(straight, limb.Bend);
        var pointing = Quaternion.Looking(span, bend) * Quaternion.Inverse(Quaternion.Looking(straight, limb.Bend));
        upper = upper with { Turn = pointing * Quaternion.Around(hinge, AngleOpposite(below, above, reach)) };
        // The inner angle at the hinge is 180 when the limb is straight, which must give no turn.
        // Bones of 1 and 1 with a reach of 1.414 turn the upper by 45 and the lower by -90.
        lower = lower with { Turn = Quaternion.Around(hinge, AngleOpposite(reach, above, below) - 180) };
    }

    private static void LevelFoot(Bone foot, float share, BonePose[] bones)
    {
        var shin = Quaternion.Identity;
        for (var bone = foot.Parent; bone is not null; bone = bone.Parent)
            shin = bones[bone.Index].Turn * shin;

        ref var pose = ref bones[foot.Index];
        // Cancels the turns of all the bones above, so at a share of 1 the foot's own turn counts
        // from the model's axes.
        pose = pose with { Turn = Quaternion.Slerp(pose.Turn, Quaternion.Inverse(shin) * pose.Turn, share) };
    }

    /// <summary>The law of cosines, in degrees.</summary>
    private static float AngleOpposite(float side, float a, float b) =>
        MathF.Acos(Math.Clamp((a * a + b * b - side * side) / (2 * a * b), -1, 1)) * Maths.RadToDeg;

    private static Matrix4x4 ToModel(Bone? bone, BonePose[] bones)
    {
        if (bone is null)
            return Matrix4x4.Identity;

        var pose = bones[bone.Index];
        var local = Matrix4x4.CreateScale(pose.Scale) * Matrix4x4.CreateFromQuaternion(pose.Turn);
        local.Translation = bone.Offset + pose.Shift;
        return local * ToModel(bone.Parent, bones);
    }
}
