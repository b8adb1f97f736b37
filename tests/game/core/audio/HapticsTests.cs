/*
 * Feeds haptic effects to a recording vibrator and compares the call that arrives, written out as
 * text, with the expected one. The vibrator has to be registered under its resource name before
 * Haptics is used.
 */
namespace LunchPunch.Tests.Core;

public sealed class HapticsTests : GameRun
{
    [Theory]
    [InlineData(26, true, HapticTypes.Success, "0,30,60,30 at 0,200,0,200")]
    [InlineData(26, true, HapticTypes.HeavyImpact, "60 at 255")]
    [InlineData(25, true, HapticTypes.HeavyImpact, "60 at ")]
    [InlineData(25, true, HapticTypes.Warning, "0,50,80,50 at ")]
    [InlineData(26, true, HapticTypes.None, null)]
    [InlineData(26, false, HapticTypes.HeavyImpact, null)]
    public void AnEffectReachesTheVibratorInAFormThatItKnows(int apiLevel, bool enabled, HapticTypes kind, string? felt)
    {
        var vibrator = new RecordingVibrator(apiLevel);
        Resources.Register("vibrator", () => vibrator);

        Haptics.Enable(enabled);
        Haptics.PlayEffect(new HapticEffect(kind));

        Assert.Equal(felt, vibrator.Felt);
    }

    private sealed record RecordingVibrator(int ApiLevel) : IVibrator
    {
        /// <summary>
        /// Holds only the latest call, and null means that nothing was felt, whether the kind was
        /// None or haptics were off.
        /// </summary>
        public string? Felt { get; private set; }

        public void Vibrate(long milliseconds, int? amplitude) => Felt = $"{milliseconds} at {amplitude}";

        public void Vibrate(long[] timings, int[]? amplitudes) =>
            Felt = $"{string.Join(',', timings)} at {string.Join(',', amplitudes ?? [])}";

        public void Cancel() => Felt = null;
    }
}
