/*
 * Maps each vibration kind to a single pulse or an off-and-on pattern, then hands it to the
 * vibrator. The vibrator is looked up on demand and kept once found; without one, calls do
 * nothing.
 */
namespace LunchPunch.Core;

/// <summary>Turns kinds of vibration into calls of the device's vibrator.</summary>
public static class NativeHaptics
{
    private const int FirstLevelWithAmplitudes = 26;
    private const int FullAmplitude = 255;

    private static IVibrator? _vibrator;

    /// <summary>
    /// False while no vibrator is held, because a null level fails the comparison. Callers must
    /// therefore run EnsureVibrator first.
    /// </summary>
    private static bool HasAmplitudes => _vibrator?.ApiLevel >= FirstLevelWithAmplitudes;

    public static void Play(HapticTypes type)
    {
        switch (type)
        {
            case HapticTypes.Selection: VibrateMs(10, 80); break;
            case HapticTypes.Success: VibratePattern([0, 30, 60, 30], 200); break;
            case HapticTypes.Warning: VibratePattern([0, 50, 80, 50], 200); break;
            case HapticTypes.Failure: VibratePattern([0, 80, 60, 80, 60, 80], 220); break;
            case HapticTypes.LightImpact: VibrateMs(20, 100); break;
            case HapticTypes.MediumImpact: VibrateMs(40, 160); break;
            case HapticTypes.HeavyImpact: VibrateMs(60, 255); break;
            case HapticTypes.RigidImpact: VibrateMs(25, 220); break;
            case HapticTypes.SoftImpact: VibrateMs(30, 120); break;
        }
    }

    /// <summary>
    /// Lengths below 1 ms are dropped. A negative amplitude means full strength, and devices below
    /// level 26 get null instead.
    /// </summary>
    public static void VibrateMs(long ms, int amplitude)
    {
        if (EnsureVibrator() is { } vibrator && ms >= 1)
            vibrator.Vibrate(ms, !HasAmplitudes ? null : amplitude < 0 ? FullAmplitude : amplitude);
    }

    public static void VibratePattern(long[] pattern, int amplitude)
    {
        if (EnsureVibrator() is not { } vibrator || pattern.Length == 0)
            return;

        // Odd places are the "on" times: Success, [0, 30, 60, 30] at 200, gets amplitudes [0, 200,
        // 0, 200]. Without a positive amplitude the strength is left to the device.
        int[]? amplitudes = HasAmplitudes && amplitude > 0 ? [.. pattern.Select((_, i) => i % 2 * amplitude)] : null;
        vibrator.Vibrate(pattern, amplitudes);
    }

    public static void StopAll() => EnsureVibrator()?.Cancel();

    /// <summary>A device offers its vibrator, if it has one, as the resource "vibrator".</summary>
    private static IVibrator? EnsureVibrator() => _vibrator ??= Resources.Load<IVibrator>("vibrator");
}
