namespace Engine.Animation;

/// <summary>Writes a motion as a run of key poses, each reached some seconds after the one before.</summary>
/// <example><code>
/// new MotionBuilder("Jab", guard).To(0.1f, drawnBack).To(0.06f, landed).Raise(hit).Wait(0.05f).To(0.2f, guard).Once()
/// </code></example>
public sealed class MotionBuilder(string name, Pose start)
{
    private const float FramesPerSecond = 90;

    private readonly List<(float Time, Pose Pose)> _keys = [(0, start)];
    private readonly List<Cue> _cues = [];

    private float Now => _keys[^1].Time;

    public MotionBuilder To(float seconds, Pose pose)
    {
        _keys.Add((Now + seconds, pose));
        return this;
    }

    /// <summary>Moves on to a variation of the last key.</summary>
    public MotionBuilder To(float seconds, Func<Pose, Pose> change) => To(seconds, change(_keys[^1].Pose));

    public MotionBuilder Wait(float seconds) => To(seconds, _keys[^1].Pose);

    /// <summary>Raises cues, in order, at the last key.</summary>
    public MotionBuilder Raise(params ReadOnlySpan<Cue> cues) => RaiseEarly(0, cues);

    /// <summary>Raises cues some seconds before the last key.</summary>
    public MotionBuilder RaiseEarly(float seconds, params ReadOnlySpan<Cue> cues)
    {
        foreach (var cue in cues)
            _cues.Add(cue with { Time = MathF.Max(0, Now - seconds) });
        return this;
    }

    /// <summary>A motion that ends on the last key and stays there.</summary>
    public SkeletalMotion Once() => Build(loops: false);

    /// <summary>A motion that takes some seconds more to return to its first key, and goes round for ever.</summary>
    public SkeletalMotion Loop(float seconds) => To(seconds, start).Build(loops: true);

    private static BonePose[][] Bake(PoseTimeline timeline, float length)
    {
        int steps = Math.Max(1, Maths.CeilToInt(length * FramesPerSecond));
        return [.. Enumerable.Range(0, steps + 1).Select(step => PoseSolver.Solve(timeline.At(length * step / steps)))];
    }

    private SkeletalMotion Build(bool loops)
    {
        var (keys, length) = (_keys.ToArray(), Now);
        return new SkeletalMotion(name, length, loops, _cues, start.Skeleton, () => Bake(new(keys, loops), length));
    }
}
