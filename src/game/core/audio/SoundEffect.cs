namespace LunchPunch.Core;

/// <summary>
/// Clips with the rules for playing them. Spacing, sequence and limit are kept here, so all who hold an effect share them.
/// </summary>
public sealed class SoundEffect(string name)
{
    private const float PitchLimit = 3;

    private int lastIndex = -1;
    private double nextResetTime;
    private double lastPlayTime;

    public enum Mode
    {
        Random,
        RandomNonLast,

        /// <summary>Climbs to the last clip and stays there, until a pause starts it again.</summary>
        SequentialAutoReset,
    }

    public enum ConcurrentLimit
    {
        None,
        DontPlay,
        RestartOldest,
    }

    public float volume { get; set; } = 1;

    /// <summary>Real seconds that must pass between two plays.</summary>
    public float minDelay { get; set; }

    public ConcurrentLimit concurrentLimit { get; set; }

    /// <summary>0 means no limit.</summary>
    public int maxConcurrentSounds { get; set; } = 1;

    public float sequentialResetTime { get; set; } = 1;
    public Mode mode { get; set; }
    public AudioClip[] clips { get; set; } = [];
    public MixerGroup mixerAttach { get; set; } = MixerGroup.Sfx;
    public bool looping { get; set; }
    public bool pitchRange { get; set; }
    public float pitch { get; set; } = 1;
    public (float Min, float Max) pitchSlider { get; set; } = (1, 1);
    public bool playDelayed { get; set; }
    public (float Min, float Max) playDelayedSlider { get; set; } = (1, 1);
    public int priority { get; set; }
    public SoundSettings3D? soundSettings3D { get; set; }

    private bool IsTooSoon => Time.Real < lastPlayTime + minDelay;

    /// <summary>Returns the source that plays it, or null when the play is refused.</summary>
    public AudioSource? Play(float volumeMultiplier = 1, AudioSource? definedSource = null) =>
        Play(ChooseClip(), volumeMultiplier, definedSource);

    public AudioSource? Play(int index, float volumeMultiplier, AudioSource? definedSource)
    {
        if (!HasClips() || IsTooSoon || AudioManager.Instance is not { } manager)
            return null;

        // A play that the limit refuses still starts a new gap.
        lastPlayTime = Time.Real;
        if (IsRefusedByLimit(manager))
            return null;

        var source = definedSource ?? manager.GetFreeAudioSource(this);
        source.Loop = looping;

        // A pooled source may have sounded somewhere else last; this sound is heard where the listener is.
        if (definedSource is null)
            source.Node.LocalPosition = Vector3.Zero;
        Start(source, Math.Min(index, clips.Length - 1), manager.soundVolume * volumeMultiplier);
        return source;
    }

    public void Play3D(Vector3 position, float volumeMultiplier = 1, AudioSource? definedSource = null)
    {
        if (!HasClips() || IsTooSoon || AudioManager.Instance is not { } manager || IsRefusedByLimit(manager))
            return;

        lastPlayTime = Time.Real;
        var source = definedSource ?? manager.GetFreeAudioSource3D(this);
        source.Node.Position = position;
        Place(source, soundSettings3D ?? SoundSettings3D.Default);
        Start(source, ChooseClip(), manager.soundVolume * volumeMultiplier);

        // The mixer weighs the distance as the play starts, so this play keeps the settings' rolloff; between plays
        // the source rests at the linear one.
        source.RolloffMode = Rolloff.Linear;
    }

    public void StopAll() => AudioManager.Instance?.StopAllSourcesOfEffect(this);

    public override string ToString() => name;

    private bool HasClips()
    {
        if (clips.Length == 0)
            EngineLog.Warning($"Trying to play sound effect {name}, but no clips are assigned");
        return clips.Length > 0;
    }

    private bool IsRefusedByLimit(AudioManager manager) =>
        concurrentLimit == ConcurrentLimit.DontPlay && !manager.IsBelowConcurrentLimit(this);

    private int ChooseClip()
    {
        if (mode == Mode.SequentialAutoReset)
            return NextInSequence();

        int index = Rng.Range(0, clips.Length);
        while (mode == Mode.RandomNonLast && clips.Length > 1 && index == lastIndex)
            index = Rng.Range(0, clips.Length);
        return index;
    }

    private int NextInSequence()
    {
        if (Time.Real >= nextResetTime)
            lastIndex = -1;
        nextResetTime = Time.Real + sequentialResetTime;
        return Math.Min(lastIndex + 1, clips.Length - 1);
    }

    private static void Place(AudioSource source, SoundSettings3D settings)
    {
        source.DopplerLevel = settings.dopplerLevel;
        source.Spread = settings.spread;
        source.RolloffMode = settings.volumeRolloff;
        source.MinDistance = settings.minDistance;
        source.MaxDistance = settings.maxDistance;
    }

    private void Start(AudioSource source, int index, float volumeFactor)
    {
        lastIndex = index;
        source.Priority = priority;
        source.Clip = clips[index];
        source.Volume = volume * volumeFactor;
        source.Group = mixerAttach;
        source.Pitch = pitchRange ? Rng.Range(pitchSlider.Min, pitchSlider.Max) : Math.Clamp(pitch, -PitchLimit, PitchLimit);
        source.Play(playDelayed ? Rng.Range(playDelayedSlider.Min, playDelayedSlider.Max) : 0);
    }
}
