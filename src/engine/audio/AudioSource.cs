namespace Engine.Audio;

/// <summary>Plays one clip at a time. Clip, group and loop are read when a play starts.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;

    public AudioClip? Clip { get; set; }

    public MixerGroup Group { get; set; }

    public bool Loop { get; set; }

    /// <summary>When the mixer is full, the play with the highest number is dropped first.</summary>
    public int Priority { get; set; }

    /// <summary>For a sound with a place: full volume within Near of the listener, fading to nothing at Far.</summary>
    public (float Near, float Far)? Range { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            _voice?.Volume = value * Nearness;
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

    private float Nearness => Range is var (near, far)
        ? 1 - Maths.InverseLerp(near, far, Vector3.Distance(Node.Position, Mixer.Shared.ListenerPosition))
        : 1;

    /// <summary>Starts the clip from its beginning, after a delay on the mixer's clock.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (Clip is null)
            return;

        _voice = new Voice(Clip, Group, Loop, delay) { Volume = Volume * Nearness, Pitch = Pitch, Priority = Priority };
        Mixer.Shared.Start(_voice);
    }

    public void Stop() => _voice?.IsOver = true;

    protected internal override void OnDisable() => Stop();
}
