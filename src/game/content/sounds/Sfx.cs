namespace LunchPunch.Content;

/// <summary>Builds sound effects. An effect remembers its last play, so each game makes its own.</summary>
public static class Sfx
{
    private const float ShortestGap = 0.03f;
    private const int MostAtOnce = 4;

    /// <summary>One clip, a little higher or lower at each play so that repeats do not tire the ear.</summary>
    public static SoundEffect Of(float volume, params Layer[] layers) => Tuned(volume, layers).Varied(0.06f);

    /// <summary>One clip at its own pitch, for whatever has a tune.</summary>
    public static SoundEffect Tuned(float volume, params Layer[] layers) => From(volume, [Synth.Clip(layers)]);

    /// <summary>Several takes of one recipe, which is given a factor near 1 to set them apart.</summary>
    public static SoundEffect Takes(float volume, Func<float, Layer[]> recipe)
    {
        var effect = From(volume, [Synth.Clip(recipe(0.88f)), Synth.Clip(recipe(1)), Synth.Clip(recipe(1.14f))]);
        effect.mode = SoundEffect.Mode.RandomNonLast;
        return effect.Varied(0.05f);
    }

    /// <summary>A recipe that climbs a scale from a key of the piano while it is played in quick succession.</summary>
    public static SoundEffect Climbing(float volume, int firstKey, int steps, Func<int, Layer[]> recipe)
    {
        int[] pentatonic = [0, 2, 4, 7, 9];
        var keys = Enumerable.Range(0, steps).Select(i => firstKey + i / 5 * 12 + pentatonic[i % 5]);
        var effect = From(volume, [.. keys.Select(key => Synth.Clip(recipe(key)))]);
        effect.mode = SoundEffect.Mode.SequentialAutoReset;
        return effect;
    }

    public static SoundEffect Varied(this SoundEffect effect, float pitchSpread)
    {
        effect.pitchRange = true;
        effect.pitchSlider = (1 - pitchSpread, 1 + pitchSpread);
        return effect;
    }

    /// <summary>Thins out a sound that is asked for in bursts.</summary>
    public static SoundEffect AtMostEvery(this SoundEffect effect, float seconds)
    {
        effect.minDelay = seconds;
        return effect;
    }

    private static SoundEffect From(float volume, AudioClip[] clips) => new("synthesised")
    {
        clips = clips,
        volume = volume,
        minDelay = ShortestGap,
        concurrentLimit = SoundEffect.ConcurrentLimit.RestartOldest,
        maxConcurrentSounds = MostAtOnce,
    };
}
