namespace LunchPunch.Phone;

/// <summary>A desk has nothing to shake.</summary>
internal sealed class StillVibrator : IVibrator
{
    public int ApiLevel => 34;

    public void Vibrate(long milliseconds, int? amplitude) { }

    public void Vibrate(long[] timings, int[]? amplitudes) { }

    public void Cancel() { }
}
