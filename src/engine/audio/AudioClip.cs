namespace Engine.Audio;

/// <summary>A mono sound. Its samples are made when first needed, so a game without a device never pays for them.</summary>
public sealed class AudioClip(int sampleCount, Func<float[]> render)
{
    private readonly Lazy<float[]> _samples = new(render);
    private int _beingPrepared;

    public int SampleCount => sampleCount;

    public float Seconds => (float)sampleCount / Mixer.SampleRate;

    public float[] Samples => _samples.Value;

    /// <summary>Whether the samples can be had without waiting; if not, they are made in the background.</summary>
    internal bool TryPrepare()
    {
        if (!_samples.IsValueCreated && Interlocked.Exchange(ref _beingPrepared, 1) == 0)
            ThreadPool.QueueUserWorkItem(static clip => _ = clip.Samples, this, preferLocal: false);
        return _samples.IsValueCreated;
    }
}
