namespace Engine.Audio;

/// <summary>One play of a clip. The game's thread writes only its volume and pitch; the mixer moves it on.</summary>
internal sealed class Voice(AudioClip clip, MixerGroup group, bool loop, float delay)
{
    private double _position = -delay * Mixer.SampleRate;
    private float? _heardVolume;

    public MixerGroup Group => group;
    public AudioClip Clip => clip;
    public int Priority { get; init; }
    public float Volume { get; set; }
    public float Pitch { get; set; }
    public bool IsOver { get; set; }
    public float Seconds => (float)(Math.Max(0, _position) / Mixer.SampleRate);

    public void Skip(double samples, float groupPitch)
    {
        _position += samples * (_position < 0 ? 1 : MathF.Abs(Pitch) * groupPitch);
        if (_position < clip.SampleCount)
            return;

        if (loop)
            _position %= clip.SampleCount;
        else
            IsOver = true;
    }

    /// <summary>Adds itself to a block. The volume glides across the block, since a jump would click.</summary>
    public void MixInto(Span<float> block, float groupGain, float groupPitch)
    {
        float[] samples = clip.Samples;
        float target = Volume * groupGain;
        float from = _heardVolume ?? target;
        _heardVolume = target;
        for (int i = 0; i < block.Length && !IsOver; i++)
        {
            if (_position >= 0)
            {
                int index = (int)_position;
                float next = index + 1 < samples.Length ? samples[index + 1] : loop ? samples[0] : 0;
                float sample = float.Lerp(samples[index], next, (float)(_position - index));
                block[i] += sample * float.Lerp(from, target, (float)i / block.Length);
            }

            Skip(1, groupPitch);
        }
    }
}
