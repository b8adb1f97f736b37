using Engine.Modelling;

namespace Engine.Animation;

/// <summary>A skeleton's poses at even steps of time. A <see cref="MotionBuilder"/> makes one.</summary>
public sealed class SkeletalMotion : Motion
{
    private readonly Skeleton _skeleton;

    // Worked out when first played: most motions of a game are not needed while it starts.
    private readonly Lazy<BonePose[][]> _frames;

    internal SkeletalMotion(
        string name, float length, bool loops, IEnumerable<Cue> cues, Skeleton skeleton, Func<BonePose[][]> bake)
        : base(name, length, loops, cues) => (_skeleton, _frames) = (skeleton, new Lazy<BonePose[][]>(bake));

    /// <summary>The same motion with left and right exchanged, under the same name and with the same cues.</summary>
    public SkeletalMotion Mirrored() =>
        new(Name, Length, Loops, Cues, _skeleton, () => Array.ConvertAll(_frames.Value, Mirror));

    public override void Sample(float time, Span<BonePose> bones, Node node)
    {
        var frames = _frames.Value;
        float place = Maths.Clamp01(time / Length) * (frames.Length - 1);
        int before = Math.Min((int)place, frames.Length - 2);
        for (int i = 0; i < bones.Length; i++)
            bones[i] = BonePose.Lerp(frames[before][i], frames[before + 1][i], place - before);
    }

    private BonePose[] Mirror(BonePose[] frame)
    {
        var mirrored = new BonePose[frame.Length];
        foreach (var bone in _skeleton.Bones)
            mirrored[bone.Index] = frame[_skeleton.Twin(bone).Index].Mirrored;
        return mirrored;
    }
}
