namespace Engine.Animation;

/// <summary>
/// Plays one of its named clips at a time. A clip's events are raised once each and in order, never inside the call
/// that plays it; a clip that was cut raises nothing more. Disabling the player stops it.
/// </summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    private readonly List<Clip> _clips = [.. clips];
    private readonly Queue<Clip> _queue = [];

    private Clip? _current;
    private float _time;
    private int _nextEvent;
    private (Clip? Clip, float Time, float Length, float Elapsed) _fade;

    // Changes whenever a clip starts or stops, which an event or a keyed active flag may cause at any moment.
    private int _take;

    /// <summary>What plays when no name is given: at first, the first clip.</summary>
    public Clip? DefaultClip { get; set; } = clips.FirstOrDefault();

    public bool PlayOnEnable { get; set; }

    /// <summary>Ignores the time scale.</summary>
    public bool InRealTime { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The clip of that name, or null.</summary>
    public Clip? this[string? name]
    {
        get
        {
            foreach (var clip in _clips)
            {
                if (clip.Name == name)
                    return clip;
            }

            return null;
        }
    }

    /// <summary>Adds a clip, in place of one with the same name.</summary>
    public void Add(Clip clip)
    {
        _clips.RemoveAll(other => other.Name == clip.Name);
        _clips.Add(clip);
        if (DefaultClip is null || DefaultClip.Name == clip.Name)
            DefaultClip = clip;
    }

    public bool IsPlayingClip(string name) => IsPlaying && _current!.Name == name;

    /// <summary>
    /// Starts a clip and shows its first pose; one that is playing just goes on. False, and nothing happens, without
    /// such a clip or while the node is inactive or the player disabled.
    /// </summary>
    public bool Play(string? name = null, PlayMode mode = PlayMode.StopAll) =>
        (Find(name) is { } clip && IsPlayingClip(clip.Name)) || CrossFade(name, 0, mode);

    /// <summary>As <see cref="Play"/>, but always from the start, and blending in over some seconds.</summary>
    public bool CrossFade(string? name, float seconds, PlayMode mode = PlayMode.StopAll)
    {
        if (Find(name) is not { } clip || !Node.IsActive || !IsEnabled)
            return false;

        if (mode == PlayMode.StopAll)
            _queue.Clear();
        Begin(clip, seconds);
        return true;
    }

    public bool PlayQueued(string name, QueueMode when = QueueMode.CompleteOthers, PlayMode mode = PlayMode.StopAll)
    {
        if (when == QueueMode.PlayNow || !IsPlaying || this[name] is not { } clip)
            return CrossFade(name, 0, mode);

        _queue.Enqueue(clip);
        return true;
    }

    /// <summary>Leaves the objects as they are posed, and forgets the queue.</summary>
    public void Stop()
    {
        _take++;
        IsPlaying = false;
        _queue.Clear();
    }

    /// <summary>Takes the clip that plays, or played last, back to its first pose.</summary>
    public void Rewind()
    {
        _take++;
        (_time, _nextEvent, _fade) = (0, 0, default);
        _current?.Sample(0);
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable && !IsPlaying)
            Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnAnimate()
    {
        if (!IsPlaying)
            return;

        var (clip, take) = (_current!, _take);
        float seconds = InRealTime ? Time.RealDelta : Time.Delta;
        _time += seconds * clip.Speed;
        _fade.Elapsed += seconds;
        Pose(clip);
        RaiseEvents(clip, take);
        if (take == _take && clip.Wrap == WrapMode.Once && _time >= clip.Length)
            PlayNextOrStop();
    }

    private Clip? Find(string? name) => name is null ? DefaultClip : this[name];

    private void Begin(Clip clip, float fadeSeconds)
    {
        _take++;
        _fade = (IsPlaying ? _current : null, _time, fadeSeconds, 0);
        (_current, _time, _nextEvent, IsPlaying) = (clip, 0, 0, true);
        Pose(clip);
    }

    private void Pose(Clip clip)
    {
        float weight = _fade.Elapsed < _fade.Length ? _fade.Elapsed / _fade.Length : 1;
        if (weight < 1 && _fade.Clip is { } fading)
            fading.Sample((_fade.Time + _fade.Elapsed * fading.Speed) % fading.Period);
        clip.Sample(_time % clip.Period, weight);
    }

    private void RaiseEvents(Clip clip, int take)
    {
        while (take == _take)
        {
            if (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= _time)
                Guard.Run(clip.Events[_nextEvent++].Raise);
            else if (_time >= clip.Period)
                (_time, _nextEvent) = (_time - clip.Period, 0);
            else
                return;
        }
    }

    private void PlayNextOrStop()
    {
        if (_queue.TryDequeue(out var next))
            Begin(next, 0);
        else
            Stop();
    }
}
