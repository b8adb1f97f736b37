/*
 * Builds the game's sounds and measures their samples, so that an effect that is too quiet, too
 * loud or starts with a jump fails here. Effects from the bank, weapons, pets and dialogs all go
 * through AssertClean, which checks clip by clip. The two themes have limits of their own, because
 * they loop and play for long.
 */
using LunchPunch.Content;

namespace LunchPunch.Tests.Content;

public sealed class SoundBankTests : GameRun
{
    [Fact]
    public void EveryRoleIsAudibleAndNeitherClipsNorClicks()
    {
        var bank = SoundBank.Build();
        // Roles come from the public fields, so a new field is tested without a change here; one
        // left null fails the type check.
        var roles = typeof(Sounds).GetFields().Where(role => role.Name != nameof(Sounds.testSound));

        Assert.All(roles, role => AssertClean(Assert.IsType<SoundEffect>(role.GetValue(bank))));
    }

    /// <summary>
    /// Skips the lowest value of the enum, which stands for no group.
    /// </summary>
    [Fact]
    public void EveryGroupOfWeaponsSoundsCleanly() => Assert.All(Enum.GetValues<WeaponGroup>().Skip(1), group =>
    {
        var sounds = WeaponSounds.For(group);
        Assert.All(
            new[] { sounds.attack0, sounds.attack1, sounds.attack2, sounds.hit, sounds.enter, sounds.exit },
            effect => AssertClean(Assert.IsType<SoundEffect>(effect)));
    });

    [Fact]
    public void EveryPetSpeaksCleanly() =>
        Assert.All([PetVoices.Yap(), PetVoices.Meow(), PetVoices.Oink(), PetVoices.Roar()], AssertClean);

    [Fact]
    public void TheDialogsTheVaultAndThePetsSoundCleanlyToo()
    {
        var others = GameSounds.Others().ToList();
        Assert.NotEmpty(others);
        Assert.All(others, sound => AssertClean(sound.Sound));
    }

    [Fact]
    public void TheThemesAreLongAndEvenlyLoudAndLoopWithoutAClick() => Assert.All([Themes.Main, Themes.Boss], theme =>
    {
        Assert.True(theme.Seconds >= 30);
        Assert.InRange(Loudness(theme), 0.09f, 0.2f);
        // On looping, the last sample is followed by the first, so a wide gap between them would
        // be heard as a click.
        Assert.Equal(theme.Samples[^1], theme.Samples[0], 0.05f);
    });

    // The loudest twentieth of a second of any sound, at its volume: softer goes unheard in a fight, louder drowns the rest.
    private const float QuietestDb = -30, LoudestDb = -10;

    private static void AssertClean(SoundEffect effect) => Assert.All(effect.clips, clip =>
    {
        // The peak and the decibel level count the effect's volume; the loudness between them is
        // that of the bare clip.
        Assert.InRange(clip.Samples.Max(MathF.Abs) * effect.volume, 0.05f, 0.8f);
        Assert.InRange(Loudness(clip), 0.05f, 0.6f);
        Assert.InRange(SoundLevel.Of(clip, effect.volume).LoudnessDb, QuietestDb, LoudestDb);
        Assert.InRange(MathF.Abs(clip.Samples[0]) + MathF.Abs(clip.Samples[^1]), 0, 0.02f);
    });

    /// <summary>
    /// Root mean square, so negative samples do not cancel positive ones: 0.1 and -0.7 give the
    /// root of 0.25, which is 0.5.
    /// </summary>
    private static float Loudness(AudioClip clip) => MathF.Sqrt(clip.Samples.Average(sample => sample * sample));
}
