/*
 * Plays sound effects through an AudioManager and checks which source and clip each play gets, how
 * plays are limited, and how loud a placed sound is heard. The constructor puts the manager on the
 * stage before a test plays anything. Choice and limits are read from the source that Play
 * returns, which is null when a play is refused, while loudness is read from samples rendered by
 * the shared mixer.
 */
namespace LunchPunch.Tests.Core;

public sealed class SoundEffectTests : GameRun
{
    private readonly AudioManager _manager;
    /// <summary>
    /// Three separate instances with the same sound, so that a clip's position here tells which one
    /// was chosen.
    /// </summary>
    private readonly AudioClip[] _clips = [Beep(), Beep(), Beep()];

    public SoundEffectTests() => _manager = Stage.Add(new Node()).Add(new AudioManager { sfx = new Sounds() });

    [Fact]
    public void ASequenceClimbsToItsLastClipAndStartsAgainAfterAPause()
    {
        var effect = new SoundEffect("steps") { clips = _clips, mode = SoundEffect.Mode.SequentialAutoReset };

        // The index stops at the last clip instead of wrapping. Only the pause of 1.1 seconds that
        // follows takes it back to 0.
        Assert.Equal([0, 1, 2, 2, 2], Enumerable.Range(0, 5).Select(_ => PlayedClip(effect)).ToList());
        Run(1.1f);
        Assert.Equal(0, PlayedClip(effect));
    }

    [Fact]
    public void NonRepeatingChoiceAlternatesBetweenTwoClipsAndCopesWithOne()
    {
        var pair = new SoundEffect("pair") { clips = _clips[..2], mode = SoundEffect.Mode.RandomNonLast };
        var single = new SoundEffect("single") { clips = _clips[..1], mode = SoundEffect.Mode.RandomNonLast };

        var played = Enumerable.Range(0, 20).Select(_ => PlayedClip(pair)).ToList();
        Assert.All(played.Zip(played.Skip(1)), both => Assert.NotEqual(both.First, both.Second));
        // With one clip there is nothing else to choose, so the repeat is allowed.
        Assert.Equal([0, 0], new[] { PlayedClip(single), PlayedClip(single) });
    }

    [Fact]
    public void MutedPlaysStillCountForSpacingAndTheLimit()
    {
        var effect = new SoundEffect("limited")
        {
            clips = _clips,
            minDelay = 0.2f,
            concurrentLimit = SoundEffect.ConcurrentLimit.DontPlay,
        };
        _manager.OnSoundStateChanged(false);
        Run(1);

        // Muted, the effect still gets a source, at volume 0, and that play is what the later ones
        // are measured against.
        Assert.Equal(0, effect.Play()?.Volume);
        Assert.Null(effect.Play());
        Run(0.5f);
        // After 0.5 seconds the minDelay of 0.2 is over, so this refusal comes from the concurrent
        // limit. At 1.1 seconds the first play no longer counts.
        Assert.Null(effect.Play());
        Run(0.6f);
        Assert.NotNull(effect.Play());
    }

    [Fact]
    public void AtItsLimitAnEffectRestartsItsOldestPlayAndIdleSourcesAreReused()
    {
        var effect = new SoundEffect("twice")
        {
            clips = _clips,
            maxConcurrentSounds = 2,
            concurrentLimit = SoundEffect.ConcurrentLimit.RestartOldest,
        };
        var first = effect.Play();
        Run(0.2f);

        Assert.NotSame(first, effect.Play());
        // The third play would exceed the limit of 2, so it takes over the source of the oldest.
        // After StopAll that same source is the first idle one, and another effect gets it.
        Assert.Same(first, effect.Play());
        effect.StopAll();
        Assert.Same(first, new SoundEffect("other") { clips = _clips }.Play());
    }

    [Theory]
    [InlineData(true, 0.5f, 90, 2f, 40f)]
    [InlineData(false, 1f, 0, 1f, 500f)]
    public void ASoundWithAPlaceSetsItsSourceByItsSettingsOrByTheDefaults(
        bool withSettings, float doppler, int spread, float nearest, float furthest)
    {
        // The source starts with values unlike either expected row, so a setting that was not
        // written would show.
        var source = Stage.Add(new Node()).Add(new AudioSource { DopplerLevel = 3, Spread = 180, MinDistance = 7 });
        var effect = new SoundEffect("placed")
        {
            clips = _clips,
            soundSettings3D = withSettings ? new(0.5f, 90, Rolloff.Logarithmic, 2, 40) : null,
        };

        effect.Play3D(new Vector3(3, 0, 0), 1, source);

        // RolloffMode is Linear in both rows, even where the settings ask for Logarithmic. That
        // curve shows in the level heard, not in this property.
        Assert.Equal(
            (doppler, spread, nearest, furthest, Rolloff.Linear),
            (source.DopplerLevel, source.Spread, source.MinDistance, source.MaxDistance, source.RolloffMode));
    }

    [Theory]
    [InlineData(Rolloff.Logarithmic, 1, 1)]
    [InlineData(Rolloff.Logarithmic, 8, 0.25f)]
    [InlineData(Rolloff.Logarithmic, 80, 0.05f)]
    [InlineData(Rolloff.Linear, 21, 0.5f)]
    [InlineData(Rolloff.Linear, 80, 0)]
    public void AFarSoundIsHeardFadedByTheRolloffOfItsSettings(Rolloff rolloff, float distance, float heard)
    {
        var effect = new SoundEffect("far")
        {
            clips = [Steady()],
            soundSettings3D = new(volumeRolloff: rolloff, minDistance: 2, maxDistance: 40),
        };

        effect.Play3D(new Vector3(distance, 0, 0));

        Assert.Equal(heard, HeardLevel(), 0.01f);
    }

    [Fact]
    public void ASourceThatLastSoundedFarAwayIsHeardInFullByA2DPlay()
    {
        var effect = new SoundEffect("both")
        {
            clips = [Steady()],
            concurrentLimit = SoundEffect.ConcurrentLimit.RestartOldest,
            soundSettings3D = new(maxDistance: 10),
        };
        effect.Play3D(new Vector3(50, 0, 0));
        Assert.Equal(0, HeardLevel(), 0.01f);

        // The limit makes this play take over the source that was just silent at distance 50, so
        // the fading of the earlier play must be undone.
        effect.Play();

        Assert.Equal(1, HeardLevel(), 0.01f);
    }

    [Fact]
    public void TheManagerOpensTheSoundDeviceAgainWithItsOwnBufferSize()
    {
        var mixer = new Mixer();
        int resets = 0;
        mixer.DeviceReset += () => resets++;
        _manager.Node.DestroyNow();

        Stage.Add(new Node()).Add(new AudioManager { sfx = new Sounds { mixer = mixer } });
        mixer.ResetDevice(512);

        // One reset in all: the manager must take the new size without causing a second reset.
        Assert.Equal((512, 1), (mixer.DeviceBufferSize, resets));
    }

    private static AudioClip Beep() => Synth.Clip(Layer.Tone(Wave.Sine, 440, 1));

    /// <summary>A level that does not move, so that one rendered sample tells how loud it is heard.</summary>
    private static AudioClip Steady() => new(Mixer.SampleRate, () => [.. Enumerable.Repeat(0.5f, Mixer.SampleRate)]);

    /// <summary>How loud a steady clip comes out, from 0 to its full level 1.</summary>
    private static float HeardLevel()
    {
        float[] stereo = new float[512];
        Mixer.Shared.Render(stereo);
        // Channels are interleaved, so the second value from the end is the left sample of the
        // last frame. Dividing by the clip's own 0.5 makes full level 1.
        return stereo[^2] / 0.5f;
    }

    /// <summary>
    /// Gives -1 when the play was refused, since null is not among the clips.
    /// </summary>
    private int PlayedClip(SoundEffect effect) => Array.IndexOf(_clips, effect.Play()?.Clip);
}
