using LunchPunch.Content;

namespace LunchPunch.Tests.Content;

public sealed class SoundBankTests : GameRun
{
    [Fact]
    public void EveryRoleIsAudibleAndNeitherClipsNorClicks()
    {
        var bank = SoundBank.Build();
        var roles = typeof(Sounds).GetFields().Where(role => role.Name != nameof(Sounds.testSound));

        Assert.All(roles, role =>
        {
            var effect = Assert.IsType<SoundEffect>(role.GetValue(bank));
            Assert.All(effect.clips, clip =>
            {
                Assert.InRange(clip.Samples.Max(MathF.Abs) * effect.volume, 0.05f, 0.8f);
                Assert.InRange(Loudness(clip), 0.05f, 0.6f);
                Assert.InRange(MathF.Abs(clip.Samples[0]) + MathF.Abs(clip.Samples[^1]), 0, 0.02f);
            });
        });
    }

    [Fact]
    public void TheThemesAreLongAndEvenlyLoudAndLoopWithoutAClick() => Assert.All([Themes.Main, Themes.Boss], theme =>
    {
        Assert.True(theme.Seconds >= 30);
        Assert.InRange(Loudness(theme), 0.09f, 0.2f);
        Assert.Equal(theme.Samples[^1], theme.Samples[0], 0.05f);
    });

    private static float Loudness(AudioClip clip) => MathF.Sqrt(clip.Samples.Average(sample => sample * sample));
}
