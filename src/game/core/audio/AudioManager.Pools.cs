/*
 * Lends audio sources to sound effects from three pools: flat, time and placed. Lend reuses a
 * source that has stopped or makes a new one, and notes the borrower in sourceEffectMap, from
 * which limits, restarts and StopAllSourcesOfEffect are worked out. Nobody hands a source back:
 * once it stops playing, it is free for the next borrower.
 */
namespace LunchPunch.Core;

public sealed partial class AudioManager
{
    private const string SourcesName = "AUDIO_SOURCES";

    private readonly List<AudioSource> audioSources = [];
    private readonly List<AudioSource> timeAudioSources = [];
    private readonly List<AudioSource> audioSources3D = [];
    /// <summary>
    /// Maps a source to its latest borrower; lending it again overwrites the entry, so it no longer
    /// counts for the effect before.
    /// </summary>
    private readonly Dictionary<AudioSource, SoundEffect> sourceEffectMap = [];

    private Node sourcesGO => field ??= Node.FindNamed(SourcesName) ?? Node.AddChild(new Node(SourcesName));

    public AudioSource GetFreeAudioSource(SoundEffect effect) => Lend(effect, audioSources);

    public AudioSource GetFreeAudioSource3D(SoundEffect effect) => Lend(effect, audioSources3D);

    public AudioSource GetFreeTimeAudioSource(SoundEffect effect) => Lend(effect, timeAudioSources);

    /// <summary>
    /// With a limit of 2, one playing source leaves room and two do not. Sources that have stopped
    /// do not count.
    /// </summary>
    public bool IsBelowConcurrentLimit(SoundEffect effect) =>
        effect.maxConcurrentSounds == 0 || SourcesOf(effect).Count(source => source.IsPlaying) < effect.maxConcurrentSounds;

    /// <summary>An idle source of the effect, or else the one that is furthest into its clip.</summary>
    public AudioSource? GetOldestSource(SoundEffect effect) =>
        SourcesOf(effect).MaxBy(source => source.IsPlaying ? source.Seconds : float.MaxValue);

    public void StopAllSourcesOfEffect(SoundEffect effect)
    {
        foreach (var source in SourcesOf(effect))
            source.Stop();
    }

    /// <summary>Forgets the pooled sources without stopping them.</summary>
    public void ClearReferences()
    {
        // The map goes with the pools: an entry left behind would still count towards its effect's
        // limit while it plays.
        audioSources.Clear();
        timeAudioSources.Clear();
        audioSources3D.Clear();
        sourceEffectMap.Clear();
    }

    private IEnumerable<AudioSource> SourcesOf(SoundEffect effect) =>
        sourceEffectMap.Where(entry => entry.Value == effect).Select(entry => entry.Key);

    private AudioSource Lend(SoundEffect effect, List<AudioSource> pool)
    {
        bool restarts = effect.concurrentLimit == SoundEffect.ConcurrentLimit.RestartOldest && !IsBelowConcurrentLimit(effect);
        // At its limit, an effect gets one of its own sources back, even in mid-clip, and the pool
        // does not grow.
        if (restarts && GetOldestSource(effect) is { } oldest)
            return oldest;

        var source = pool.Find(candidate => !candidate.IsPlaying) ?? Grow(pool);
        source.Volume = soundVolume;
        sourceEffectMap[source] = effect;
        return source;
    }

    private AudioSource Grow(List<AudioSource> pool)
    {
        // A source that has a place needs a node of its own to be moved by.
        bool placed = pool == audioSources3D;
        var node = placed ? Node.AddChild(new Node("Source")) : sourcesGO;
        pool.Add(node.Add(new AudioSource { SpatialBlend = placed ? 1 : 0 }));
        return pool[^1];
    }
}
