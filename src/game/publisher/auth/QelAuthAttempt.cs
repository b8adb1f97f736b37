namespace LunchPunch.Publisher;

/// <summary>The wait for one sign-in: it ends with the result or at the time-out, and the attempt goes on.</summary>
internal sealed class QelAuthAttempt(float timeout)
{
    public const string PlatformName = "GPGS";
    private const float DefaultTimeout = 10;

    public float Timeout { get; } = timeout;

    public bool IsComplete { get; set; }

    public static QelAuthRemoteConfig ReadSettings() => QelAuthRemoteConfig.FromJson(QelKit.gameConfig.qelAuthConfig);

    public static float TimeoutOf(QelAuthRemoteConfig settings) =>
        settings.Timeout > 0 ? settings.Timeout : DefaultTimeout;

    /// <summary>Counts game time, frame by frame, until the result or the time-out.</summary>
    public IEnumerator<Wait> Run()
    {
        for (float timer = 0; !IsComplete && timer < Timeout; timer += Time.Delta)
            yield return Wait.Frame;
    }
}
