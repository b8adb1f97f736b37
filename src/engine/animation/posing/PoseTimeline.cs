/*
 * Samples key poses at any time, using one curve per axis for each value that differs between
 * keys. The constructor builds the curves once; At copies the first pose and overwrites only the
 * values that have curves, so the rest stay as copied. Last, it raises the goals of limbs that
 * step from one planted key to the next.
 */
namespace Engine.Animation;

/// <summary>
/// The poses between keys. No value swings past a key, so what two keys agree on stays put between them.
/// </summary>
internal sealed class PoseTimeline
{
    private const float LiftPerStride = 0.3f;
    private const float HighestLift = 0.2f;

    private readonly (float Time, Pose Pose)[] _keys;
    private readonly (Curve X, Curve Y, Curve Z)?[] _curves;

    public PoseTimeline((float Time, Pose Pose)[] keys, bool loops)
    {
        // Keys borrowed from the laps before and after carry a loop through its seam without slowing down.
        float length = keys[^1].Time;
        // A loop's last key repeats its first, so the neighbours come from one key further in:
        // keys at 0, 0.4 and 1 gain others at -0.6 and 1.4.
        _keys = loops
            ? [(keys[^2].Time - length, keys[^2].Pose), .. keys, (keys[1].Time + length, keys[1].Pose)]
            : keys;
        _curves = new (Curve, Curve, Curve)?[keys[0].Pose.Values.Length];
        for (int i = 0; i < _curves.Length; i++)
        {
            if (Varies(i))
                _curves[i] = (CurveOf(i, 0), CurveOf(i, 1), CurveOf(i, 2));
        }
    }

    public Pose At(float time)
    {
        var pose = _keys[0].Pose.Copy();
        for (int i = 0; i < _curves.Length; i++)
        {
            if (_curves[i] is var (x, y, z))
                pose.Values[i] = new Vector3(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));
        }

        foreach (var limb in pose.Limbs)
            pose[limb.Lower, PoseChannel.Goal].Y += StepLift(limb, time);
        return pose;
    }

    private bool Varies(int value) => _keys.Any(key => key.Pose.Values[value] != _keys[0].Pose.Values[value]);

    private Curve CurveOf(int value, int axis) =>
        new([.. _keys.Select(key => (key.Time, key.Pose.Values[value][axis]))]);

    private float StepLift(Limb limb, float time)
    {
        // Gives -1 from the last key on and 0 before the first, where there is no step to lift.
        int next = Array.FindIndex(_keys, key => key.Time > time);
        if (next < 1)
            return 0;

        var (from, to) = (_keys[next - 1], _keys[next]);
        float planted = from.Pose[limb.Lower, PoseChannel.Grip].Y * to.Pose[limb.Lower, PoseChannel.Grip].Y;
        var stride = to.Pose[limb.Lower, PoseChannel.Goal] - from.Pose[limb.Lower, PoseChannel.Goal];
        // A stride of 0.5 lifts by 0.15 at half way; from about 0.67 on, the cap of 0.2 holds.
        float lift = MathF.Min((stride with { Y = 0 }).Length() * LiftPerStride, HighestLift);
        return planted * lift * MathF.Sin(Maths.InverseLerp(from.Time, to.Time, time) * MathF.PI);
    }
}
