namespace Engine.Audio;

/// <summary>
/// Plays one clip at a time. Clip, group and loop are read when a play starts, and so is the place: the mixer weighs a
/// play's distance from the listener once, as it starts.
/// </summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;
    private float _distanceGain = 1;

    public AudioClip? Clip { get; set; }

    public MixerGroup Group { get; set; }

    public bool Loop { get; set; }

    /// <summary>When the mixer is full, the play with the highest number is dropped first.</summary>
    public int Priority { get; set; }

    /// <summary>0 is heard alike everywhere; 1 fades fully with the distance from the listener.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Within this distance of the listener a sound with a place is at full volume.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>Beyond this distance a sound with a place fades no further.</summary>
    public float MaxDistance { get; set; } = 500;

    public Rolloff RolloffMode { get; set; } = Rolloff.Logarithmic;

    // The mix is mono and a play stays where it started, so there is neither motion to shift the pitch nor width to
    // spread the sound over: the mixer reads neither. They are kept so that a sound's settings reach its source whole.
    public float DopplerLevel { get; set; } = 1;

    /// <summary>Degrees.</summary>
    public int Spread { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            _voice?.Volume = value * _distanceGain;
        }
    } = 1;

    public float Pitch
    {
        get;
        set
        {
            field = value;
            _voice?.Pitch = value;
        }
    } = 1;

    /// <summary>Also true while a delayed play waits.</summary>
    public bool IsPlaying => _voice is { IsOver: false };

    /// <summary>How far into its clip the play is.</summary>
    public float Seconds => _voice?.Seconds ?? 0;

    /// <summary>Full within the nearest distance; past the furthest, what was left there.</summary>
    private float DistanceGain
    {
        get
        {
            float distance = Vector3.Distance(Node.Position, Mixer.Shared.ListenerPosition);
            float faded = RolloffMode == Rolloff.Linear
                ? 1 - Maths.InverseLerp(MinDistance, MaxDistance, distance)
                : distance <= MinDistance ? 1 : MinDistance / MathF.Min(distance, MaxDistance);
            return float.Lerp(1, faded, SpatialBlend);
        }
    }

    /// <summary>Starts the clip from its beginning, after a delay on the mixer's clock.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (Clip is null)
            return;

        _distanceGain = DistanceGain;
        _voice = new Voice(Clip, Group, Loop, delay)
        {
            Volume = Volume * _distanceGain,
            Pitch = Pitch,
            Priority = Priority,
        };
        Mixer.Shared.Start(_voice);
    }

    public void Stop() => _voice?.IsOver = true;

    protected internal override void OnDisable() => Stop();
}
