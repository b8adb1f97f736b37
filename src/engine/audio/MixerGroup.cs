namespace Engine.Audio;

/// <summary>The mixer's inputs. The two themes share the music filters.</summary>
public enum MixerGroup
{
    Sfx,
    MainTheme,
    BossTheme,
}
