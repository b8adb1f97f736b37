namespace LunchPunch.Tests.Core;

public sealed class SoundEffectTests : GameRun
{
    private readonly AudioManager _manager;
    private readonly AudioClip[] _clips = [Beep(), Beep(), Beep()];

    public SoundEffectTests() => _manager = Stage.Add(new Node()).Add(new AudioManager { sfx = new Sounds() });

    [Fact]
    public void ASequenceClimbsToItsLastClipAndStartsAgainAfterAPause()
    {
        var effect = new SoundEffect("steps") { clips = _clips, mode = SoundEffect.Mode.SequentialAutoReset };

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

        Assert.Equal(0, effect.Play()?.Volume);
        Assert.Null(effect.Play());
        Run(0.5f);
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
        Assert.Same(first, effect.Play());
        effect.StopAll();
        Assert.Same(first, new SoundEffect("other") { clips = _clips }.Play());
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

        Assert.Equal((512, 1), (mixer.DeviceBufferSize, resets));
    }

    private static AudioClip Beep() => Synth.Clip(Layer.Tone(Wave.Sine, 440, 1));

    private int PlayedClip(SoundEffect effect) => Array.IndexOf(_clips, effect.Play()?.Clip);
}
