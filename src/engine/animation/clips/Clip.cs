namespace Engine.Animation;

/// <summary>
/// Keyed properties of particular objects, and events, for a <see cref="ClipPlayer"/>. It lasts until its last key
/// or event. <see cref="ClipTracks"/> has the usual properties:
/// <code>new Clip("Show").Scale(panel, (0, 0.6f), (0.3f, 1, Ease.OutBack)).Event(0.1f, Chime)</code>
/// </summary>
public sealed class Clip(string name, WrapMode wrap = WrapMode.Once)
{
    private readonly List<Action<float, float>> _tracks = [];
    private readonly List<(float Time, Action Raise)> _events = [];

    public string Name => name;

    public float Length { get; private set; }

    public WrapMode Wrap { get; set; } = wrap;

    /// <summary>How fast it plays. A clip never runs backwards.</summary>
    public float Speed { get; set => field = MathF.Max(0, value); } = 1;

    /// <summary>In the order of their times.</summary>
    internal IReadOnlyList<(float Time, Action Raise)> Events => _events;

    /// <summary>Seconds after which it is where it began, or infinity.</summary>
    internal float Period => Wrap switch
    {
        WrapMode.Loop when Length > 0 => Length,
        WrapMode.PingPong when Length > 0 => 2 * Length,
        _ => float.PositiveInfinity,
    };

    /// <summary>Keys any float, int, bool, vector or colour. The keys stand in the order of their times.</summary>
    public Clip Track<T>(Action<T> write, params Keyframe<T>[] keys)
        where T : struct => Track(null, write, keys);

    public Clip Event(float time, Action raise)
    {
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, (time, raise));
        return Lasting(time);
    }

    /// <summary>Holds the last pose until this time, if the clip would end sooner.</summary>
    public Clip Lasting(float seconds)
    {
        Length = MathF.Max(Length, seconds);
        return this;
    }

    /// <summary>Poses the objects as they are at a time, whether active or not. No event is raised.</summary>
    public void Sample(float time, float weight = 1)
    {
        if (Wrap == WrapMode.PingPong && time > Length)
            time = 2 * Length - time;
        foreach (var pose in _tracks)
            pose(time, weight);
    }

    internal Clip Track<T>(Func<T>? read, Action<T> write, Keyframe<T>[] keys)
        where T : struct
    {
        _tracks.Add(new PropertyTrack<T>(read, write, keys).Pose);
        return Lasting(keys[^1].Time);
    }
}
