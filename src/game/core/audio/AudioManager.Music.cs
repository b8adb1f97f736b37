namespace LunchPunch.Core;

// The main theme and the boss theme play side by side all the time; the mixer decides which one is heard.
public sealed partial class AudioManager
{
    private const float MusicStartDelay = 0.15f;
    private const float VolumeTolerance = 0.01f;

    private float musicFadeVolume = 1;

    public AudioSource? music { get; init; }
    public AudioSource? music2 { get; init; }
    public float musicVolume { get; private set; } = 1;
    public float defaultMusicVolume { get; private set; } = 1;

    public float FinalMusicVolume => musicVolume * musicFadeVolume;

    private IEnumerable<AudioSource> MusicSources =>
        new[] { music, music2 }.Select(source => source ?? Node.Get<AudioSource>()).OfType<AudioSource>();

    /// <summary>The mixer glides to the new volume within a few milliseconds, so the switch does not click.</summary>
    public void OnMusicStateChanged(bool state)
    {
        musicVolume = state ? 1 : 0;
        UpdateMusicVolume();
    }

    public bool IsMusicMuted() => musicVolume == 0;

    public bool MusicEnabled() => !IsMusicMuted();

    public void UpdateMusicVolume()
    {
        foreach (var source in MusicSources)
            source.Volume = FinalMusicVolume;
    }

    /// <summary>Fades the music out, and after <paramref name="duration"/> real seconds fades another clip in.</summary>
    public void ChangeMusic(float duration, float fade, AudioClip clip)
    {
        foreach (var source in MusicSources.Where(source => source.Clip != clip))
        {
            FadeMusic(0, fade);
            Tweens.Timer(duration, () =>
            {
                source.Clip = clip;
                FadeMusic(1, fade);
                source.Play();
            }).InRealTime();
        }
    }

    protected override void OnStart()
    {
        foreach (var source in MusicSources)
        {
            defaultMusicVolume = source.Volume;
            if (musicVolume > 0 && MathF.Abs(musicVolume - defaultMusicVolume) > VolumeTolerance)
                musicVolume = defaultMusicVolume;
            source.Volume = FinalMusicVolume;
            source.Play(MusicStartDelay);
        }
    }

    private void FadeMusic(float to, float seconds) =>
        Tweens.Value(() => musicFadeVolume, value => musicFadeVolume = value, to, seconds).OnUpdate(UpdateMusicVolume);
}
