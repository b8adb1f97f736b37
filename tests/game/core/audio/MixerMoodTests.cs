/*
 * Renders the shared mixer into a buffer and measures how strong single frequencies are, so that a
 * mood is judged by what would be heard. The constructor starts one endless tone per mixer group,
 * and each test takes a level before the mood and divides later levels by it. Level calls Render,
 * which works on the sources as they stand at that moment, so Run has to move the fades on first.
 */
namespace LunchPunch.Tests.Core;

/// <summary>Measures the moods on rendered samples, with one steady tone standing in for each group.</summary>
public sealed class MixerMoodTests : GameRun
{
    /// <summary>
    /// The three tones are multiples of 10 Hz and so fit whole cycles into the tenth of a second
    /// that is measured, which keeps one from showing up in the level of another.
    /// </summary>
    private const float MainHertz = 2000;
    private const float BossHertz = 3000;
    private const float SfxHertz = 10000;

    private readonly Sounds _bank = new();

    public MixerMoodTests()
    {
        Hum(MixerGroup.MainTheme, MainHertz);
        Hum(MixerGroup.BossTheme, BossHertz);
        Hum(MixerGroup.Sfx, SfxHertz);
    }

    [Fact]
    public void AMuffleDipSilencesTheHighsAndGivesThemBack()
    {
        var (main, sfx) = (Level(MainHertz), Level(SfxHertz));

        _bank.MuffleDipSeq(0.5f, 1);
        // The first check falls just before the 0.5 second mark, and the second at 1.59 seconds,
        // just past the 1.5 that both arguments add up to.
        Run(0.49f);
        Assert.InRange(Level(MainHertz) / main, 0, 0.02f);
        Assert.InRange(Level(SfxHertz) / sfx, 0, 0.1f);
        Run(1.1f);
        Assert.Equal(1, Level(MainHertz) / main, 0.02f);
        Assert.Equal(1, Level(SfxHertz) / sfx, 0.02f);
    }

    [Fact]
    public void AFinisherBendsTheMusicDownAndItRecoversWithinThreeSeconds()
    {
        float main = Level(MainHertz);

        _bank.FinisherSeq(0.05f);
        Run(0.1f);
        // A lowered pitch moves the 2000 Hz tone to 2000 times MusicPitch, so the energy is looked
        // for there and must be missing at the old place.
        Assert.True(Level(MainHertz * _bank.mixer[MixerParameter.MusicPitch]) > 10 * Level(MainHertz));
        Run(3);
        Assert.Equal(1, Level(MainHertz) / main, 0.02f);
    }

    [Fact]
    public void TheBossThemeReplacesTheMainThemeEvenWhileItIsFadingOut()
    {
        float main = Level(MainHertz);
        Assert.InRange(Level(BossHertz) / main, 0, 0.01f);

        _bank.BossThemeOut();
        _bank.BossThemeIn();
        Run(2);
        Assert.InRange(Level(MainHertz) / main, 0, 0.01f);
        // Both tones play at the same volume, so their ratio is the gain between the groups: -5 dB
        // is about 0.56 of the main theme's level.
        Assert.Equal(-5, 20 * MathF.Log10(Level(BossHertz) / main), 0.3f);

        _bank.BossThemeOut();
        Run(2);
        Assert.Equal(1, Level(MainHertz) / main, 0.02f);
    }

    [Fact]
    public void APileOfSoundsNeverClips()
    {
        for (int i = 0; i < 60; i++)
            Hum(MixerGroup.Sfx, 100);

        // Sixty tones of 0.25 could add up to 15 times full scale. The lower bound of 0.9 demands
        // that the mix is held at the limit and not just turned far down.
        Assert.InRange(Render().Max(MathF.Abs), 0.9f, 1);
    }

    private static void Hum(MixerGroup group, float hertz)
    {
        // One second holds a whole number of cycles for a whole hertz value, so the loop has no
        // click at its seam.
        var clip = new AudioClip(Mixer.SampleRate, () =>
            [.. Enumerable.Range(0, Mixer.SampleRate).Select(i => (float)Math.Sin(Math.Tau * hertz * i / Mixer.SampleRate))]);
        Stage.Add(new Node()).Add(new AudioSource { Clip = clip, Group = group, Loop = true, Volume = 0.25f }).Play();
    }

    /// <summary>A tenth of a second of the left channel, once the filters have settled.</summary>
    private static float[] Render()
    {
        float[] stereo = new float[Mixer.SampleRate / 5];
        Mixer.Shared.Render(stereo);
        Mixer.Shared.Render(stereo);
        return [.. stereo.Where((_, i) => i % 2 == 0)];
    }

    /// <summary>How strong one frequency is in the mix.</summary>
    private static float Level(float hertz) => (float)Render()
        .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Mixer.SampleRate))
        .Aggregate(Complex.Add).Magnitude;
}
