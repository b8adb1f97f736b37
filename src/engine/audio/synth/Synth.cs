namespace Engine.Audio;

/// <summary>Makes clips from layers. Every clip peaks at the same level, so only the layers' balance matters.</summary>
public static class Synth
{
    private const float Peak = 0.9f;

    public static AudioClip Clip(params Layer[] layers) =>
        Loop(layers.Max(layer => layer.Start + layer.Seconds), () => layers);

    /// <summary>A clip of a set length whose last tails ring on into its beginning, so that it loops unheard.</summary>
    public static AudioClip Loop(float seconds, Func<IEnumerable<Layer>> layers)
    {
        int sampleCount = Maths.CeilToInt(seconds * Mixer.SampleRate);
        return new AudioClip(sampleCount, () => Render(sampleCount, layers()));
    }

    /// <summary>The frequency of a key of the piano, where 60 is middle C.</summary>
    public static float Note(float key) => 440 * MathF.Pow(2, (key - 69) / 12);

    private static float[] Render(int sampleCount, IEnumerable<Layer> layers)
    {
        float[] samples = new float[sampleCount];
        foreach (var (index, layer) in layers.Index())
            new LayerRenderer(layer, (uint)(sampleCount + index)).AddTo(samples);

        float scale = Peak / MathF.Max(1e-6f, samples.Max(MathF.Abs));
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= scale;
        return samples;
    }
}
