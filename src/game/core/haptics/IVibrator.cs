namespace LunchPunch.Core;

/// <summary>The device's vibrator. Times are milliseconds; amplitudes run from 1 to 255, and null leaves them to it.</summary>
public interface IVibrator
{
    int ApiLevel { get; }

    void Vibrate(long milliseconds, int? amplitude);

    /// <summary>Plays once through timings that are off and on by turns.</summary>
    void Vibrate(long[] timings, int[]? amplitudes);

    void Cancel();
}
