using Engine.Modelling;

namespace Engine.Animation;

/// <summary>
/// One attitude of a skeleton. The trunk is posed by shifting and turning bones, a limb by saying where its tip goes.
/// Every method returns a changed copy, so poses are written as departures from one another.
/// </summary>
public sealed class Pose
{
    private const int ChannelsPerBone = (int)PoseChannel.Grip + 1;

    private Vector3[] _values;

    /// <summary>The skeleton at rest, with the tips of its limbs moving along with the body.</summary>
    public Pose(Skeleton skeleton, params Limb[] limbs)
    {
        (Skeleton, Limbs) = (skeleton, limbs);
        _values = new Vector3[skeleton.Bones.Length * ChannelsPerBone];
        foreach (var bone in skeleton.Bones)
            this[bone, PoseChannel.Scale] = Vector3.One;
        foreach (var limb in limbs)
        {
            this[limb.Lower, PoseChannel.Goal] = limb.Lower.Rest + limb.Tip;
            this[limb.Lower, PoseChannel.Bend] = limb.Bend;
            this[limb.Lower, PoseChannel.Grip] = Vector3.UnitX;
        }
    }

    internal Skeleton Skeleton { get; }

    internal Limb[] Limbs { get; }

    internal Span<Vector3> Values => _values;

    internal ref Vector3 this[Bone bone, PoseChannel channel] =>
        ref _values[bone.Index * ChannelsPerBone + (int)channel];

    /// <summary>Puts a bone this far from its rest.</summary>
    public Pose Shift(Bone bone, float x, float y, float z) => With(bone, PoseChannel.Shift, new(x, y, z));

    /// <summary>Turns a bone from its rest: +x nods forward, +y turns to its right, +z tilts to its left.</summary>
    public Pose Turn(Bone bone, float x, float y, float z) => With(bone, PoseChannel.Turn, new(x, y, z));

    /// <summary>
    /// Swells a bone with all that it carries. The tip of a swollen limb still goes where it is told.
    /// </summary>
    public Pose Scale(Bone bone, float scale) => Scale(bone, scale, scale, scale);

    /// <summary>Squashes and stretches a bone. Keep it slight on a bone that carries limbs.</summary>
    public Pose Scale(Bone bone, float x, float y, float z) => With(bone, PoseChannel.Scale, new(x, y, z));

    /// <summary>Sends the tip to a point of the model's space, wherever the body is: for blows.</summary>
    public Pose Reach(Limb limb, Vector3 point) => Aim(limb, point, carried: false, level: false);

    public Pose Reach(Limb limb, float x, float y, float z) => Reach(limb, new(x, y, z));

    /// <summary>Holds the tip at a point given for the body at rest, and carries it along with the body.</summary>
    public Pose Hold(Limb limb, float x, float y, float z) => Aim(limb, new(x, y, z), carried: true, level: false);

    /// <summary>
    /// Stands the limb on the ground, with its toes turned out by <paramref name="yaw"/> and its heel raised by
    /// <paramref name="heel"/> degrees. Planted elsewhere in the next key, it lifts and takes a step.
    /// </summary>
    public Pose Plant(Limb limb, float x, float z, float yaw = 0, float heel = 0)
    {
        float ankleHeight = (limb.Lower.Rest + limb.Tip).Y;
        float tiptoe = 1.7f * ankleHeight * MathF.Abs(MathF.Sin(heel * Maths.DegToRad));
        var pose = Aim(limb, new(x, ankleHeight + tiptoe, z), carried: false, level: true);
        return limb.Foot is null ? pose : pose.Turn(limb.Foot, heel, yaw, 0);
    }

    /// <summary>Points the elbow or knee in a direction, as seen from the body.</summary>
    public Pose Bend(Limb limb, float x, float y, float z) => With(limb.Lower, PoseChannel.Bend, new(x, y, z));

    /// <summary>The same attitude with left and right exchanged.</summary>
    public Pose Mirrored()
    {
        var mirrored = Copy();
        foreach (var bone in Skeleton.Bones)
        {
            foreach (var channel in Enum.GetValues<PoseChannel>())
                mirrored[bone, channel] = this[Skeleton.Twin(bone), channel] * MirrorSigns(channel);
        }

        return mirrored;
    }

    /// <summary>
    /// The same attitude, with whole turns added to a bone's angles. It ends a spin or a somersault without winding
    /// back.
    /// </summary>
    public Pose Spun(Bone bone, int x, int y) =>
        With(bone, PoseChannel.Turn, this[bone, PoseChannel.Turn] + new Vector3(x, y, 0) * 360);

    internal Pose Copy()
    {
        var copy = (Pose)MemberwiseClone();
        copy._values = [.. _values];
        return copy;
    }

    private static Vector3 MirrorSigns(PoseChannel channel) => channel switch
    {
        PoseChannel.Turn => new(1, -1, -1),
        PoseChannel.Scale or PoseChannel.Grip => Vector3.One,
        _ => new(-1, 1, 1),
    };

    private Pose Aim(Limb limb, Vector3 point, bool carried, bool level)
    {
        var pose = With(limb.Lower, PoseChannel.Goal, point);
        pose[limb.Lower, PoseChannel.Grip] = new(carried ? 1 : 0, level ? 1 : 0, 0);
        if (limb.Foot is not null)
            pose[limb.Foot, PoseChannel.Turn] = Vector3.Zero;
        return pose;
    }

    private Pose With(Bone bone, PoseChannel channel, Vector3 value)
    {
        var copy = Copy();
        copy[bone, channel] = value;
        return copy;
    }
}
