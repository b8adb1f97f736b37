/*
 * Builds the audio node with two looping sources, each in its own mixer group, and hands the same
 * two to the AudioManager.
 */
using LunchPunch.Content;

namespace LunchPunch.Scenes;

public static class AudioLayout
{
    public static Node Build()
    {
        var main = new AudioSource { Clip = Themes.Main, Group = MixerGroup.MainTheme, Loop = true };
        var boss = new AudioSource { Clip = Themes.Boss, Group = MixerGroup.BossTheme, Loop = true };
        return new Node("Audio").With(main, boss, new AudioManager { sfx = SoundBank.Build(), music = main, music2 = boss });
    }
}
