/*
 * Steers the mixer for moods, overlays and the two themes by gliding its named parameters. Fade
 * moves one parameter to a target, and the rest is built from it: Dip puts two fades in a row,
 * down and then to a resting value, and DipMusic dips cutoff and volume together. The overlay, low
 * cut and theme methods go one way, so each needs its counterpart to be called to return.
 */
using static Engine.Audio.MixerParameter;

namespace LunchPunch.Core;

// A mood muffles the mix for a dramatic moment and lets it come back. Moods may overlap; the last to end decides.
public sealed partial class Sounds
{
    private const float OpenMusicCutoff = 9500;
    private const float OpenSfxCutoff = 22000;
    /// <summary>
    /// Dips of the music volume come back to this, whatever the value was before they began.
    /// </summary>
    private const float NormalMusicVolume = -4.5f;
    private const float ThemeFadeSeconds = 1.5f;
    /// <summary>
    /// Tags both fades of BossThemeOut, so that one KillId ends the pair.
    /// </summary>
    private const int BossFadeOutId = 100001;

    public void MuffleDipSeq(float dipInDuration, float dipOutDuration)
    {
        MuffleDipSeqMusic(dipInDuration, dipOutDuration);
        Dip(SfxCutoff, 2500, OpenSfxCutoff, dipInDuration, dipOutDuration);
    }

    public void MuffleDipSeqMusic(float dipInDuration, float dipOutDuration) =>
        DipMusic(cutoff: 50, volume: -9, dipInDuration, dipOutDuration);

    public void BossFightShoutSeq(float dipInDuration, float dipOutDuration)
    {
        textBossFight?.Play();
        MuffleDipSeqMusic(dipInDuration, dipOutDuration);
        Dip(SfxCutoff, 1250, OpenSfxCutoff, dipInDuration, dipOutDuration);
    }

    public void FinisherBurstSeq(float dipInDuration, float dipOutDuration)
    {
        comboSfx?.Play();
        MuffleDipSeqMusic(dipInDuration, dipOutDuration);
    }

    /// <summary>Each control takes its own time to come back, like hearing after a blast.</summary>
    public void FinisherSeq(float dipInDuration)
    {
        // With dipInDuration at 0.5, pitch is back after 2 seconds, music cutoff after 2.5,
        // effects cutoff after 3 and music volume after 3.5.
        Dip(MusicCutoff, 200, OpenMusicCutoff, dipInDuration, 2);
        Dip(MusicVolume, -9, NormalMusicVolume, dipInDuration, 3);
        Dip(MusicPitch, 0.85f, 1, dipInDuration, 1.5f);
        Dip(SfxCutoff, 7500, OpenSfxCutoff, dipInDuration, 2.5f);
    }

    public void FinisherChainSeq(float dipInDuration, float dipOutDuration) =>
        DipMusic(cutoff: 20, volume: -15, dipInDuration, dipOutDuration);

    public void UiOverlayMuffleIn() => Fade(MusicCutoff, 1001, 1);

    public void UiOverlayMuffleOut() => Fade(MusicCutoff, OpenMusicCutoff, 0.5f);

    public void CollectionBeginLowCut() => Fade(MusicLowCut, 95, 0.15f);

    public void CollectionEndLowCut() => Fade(MusicLowCut, 10, 0.15f);

    public void BossThemeIn()
    {
        // Must come before the new fades: a fade-out still running would go on writing the same
        // two parameters.
        Tweens.KillId(BossFadeOutId);
        Fade(BossThemeVolume, -5, ThemeFadeSeconds);
        Fade(MainThemeVolume, Mixer.Silence, ThemeFadeSeconds);
        maskMusicTransitionWhoosh?.Play();
    }

    public void BossThemeOut()
    {
        Fade(BossThemeVolume, Mixer.Silence, ThemeFadeSeconds).WithId(BossFadeOutId);
        Fade(MainThemeVolume, 0, ThemeFadeSeconds).WithId(BossFadeOutId);
        maskMusicTransitionWhoosh?.Play();
    }

    public void AudioDebugToggle(bool value) => Fade(MasterVolume, value ? 0 : Mixer.Silence, 1);

    public void MusicDebugToggle(bool value) => Fade(MusicFader, value ? -20 : Mixer.Silence, 1);

    private void DipMusic(float cutoff, float volume, float secondsIn, float secondsOut)
    {
        Dip(MusicCutoff, cutoff, OpenMusicCutoff, secondsIn, secondsOut);
        Dip(MusicVolume, volume, NormalMusicVolume, secondsIn, secondsOut);
    }

    /// <summary>
    /// MuffleDipSeq(0.2, 1) takes SfxCutoff to 2500 in 0.2 seconds, then to 22000 in one more.
    /// </summary>
    private void Dip(string parameter, float low, float resting, float secondsIn, float secondsOut) =>
        Tweens.Sequence().Then(Fade(parameter, low, secondsIn)).Then(Fade(parameter, resting, secondsOut));

    private Tween Fade(string parameter, float to, float seconds) =>
        Tweens.Value(() => mixer[parameter], value => mixer[parameter] = value, to, seconds);
}
