namespace Engine.Audio;

/// <summary>The names of the mixer's controls. Volumes are in decibels, where -80 is silence; cut-offs in hertz.</summary>
public static class MixerParameter
{
    public const string MasterVolume = "MasterVolume";
    public const string SfxCutoff = "sfxCutoff";
    public const string MusicCutoff = "musicCutoff";
    public const string MusicLowCut = "musicLowCut";
    public const string MusicPitch = "musicPitch";

    /// <summary>The level that moods dip.</summary>
    public const string MusicVolume = "musicVolume";

    /// <summary>A second fader behind it, which rests at -20.</summary>
    public const string MusicFader = "MusicVol";

    public const string MainThemeVolume = "MainThemeVol";
    public const string BossThemeVolume = "BossThemeVol";
}
