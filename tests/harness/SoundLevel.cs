namespace LunchPunch.Harness;

/// <summary>How loud a sound comes out of the synthesiser, at the volume it is played with, in decibels of full scale.</summary>
public readonly record struct SoundLevel(float PeakDb, float LoudnessDb, float EdgesDb)
{
    // The loudness of a short sound is that of its loudest twentieth of a second, as an ear takes it.
    private const float WindowSeconds = 0.05f;

    /// <summary>The loudest clip of a sound, at its volume.</summary>
    public static SoundLevel Of(SoundEffect effect) =>
        effect.clips.Select(clip => Of(clip, effect.volume)).MaxBy(level => level.LoudnessDb);

    public static SoundLevel Of(AudioClip clip, float volume = 1)
    {
        float[] samples = clip.Samples;
        int window = Math.Min(samples.Length, (int)(WindowSeconds * Mixer.SampleRate));
        double sum = 0, loudest = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i];
            if (i >= window)
                sum -= samples[i - window] * samples[i - window];
            if (i >= window - 1)
                loudest = Math.Max(loudest, sum / window);
        }

        float edges = Math.Max(MathF.Abs(samples[0]), MathF.Abs(samples[^1]));
        return new(Db(samples.Max(MathF.Abs) * volume), Db((float)Math.Sqrt(loudest) * volume), Db(edges * volume));
    }

    private static float Db(float amplitude) => 20 * MathF.Log10(MathF.Max(amplitude, 1e-6f));
}
