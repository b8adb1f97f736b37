/*
 * Carries out the automatic sign-in on a node that QelAuthAutoInit creates for it.
 * AuthenticateRoutine waits for QelKit, reads the remote settings, starts
 * QelAuthManager.Authenticate and waits on an attempt that Completed marks as ended. The node is
 * destroyed whether the sign-in is disabled, answered or timed out.
 */
namespace LunchPunch.Publisher;

/// <summary>The object that waits for the automatic sign-in, and then goes. It lives among the persistent nodes.</summary>
public sealed class QelAuthRoutineRunner : Component
{
    private const string Platform = QelAuthAttempt.PlatformName;

    public IEnumerator<Wait> AuthenticateRoutine()
    {
        yield return Wait.Until(() => QelKit.isInitialized);
        var settings = QelAuthAttempt.ReadSettings();
        if (settings.Enabled == 0)
        {
            QelAuthLogger.Log($"[QelAuth] {Platform} disabled via remote config, sending event: pauth_disabled");
            QelKit.trackEvent("pauth_disabled");
            Node.Destroy();
            yield break;
        }

        bool allowInteractive = settings.InteractiveEnabled != 0;
        QelAuthLogger.Log($"[QelAuth] Starting {Platform} auto-login (allowInteractive: {allowInteractive})...");
        // TimeoutOf replaces a time-out of 0 or less with 10 seconds, so the wait cannot end
        // before it begins.
        var attempt = new QelAuthAttempt(QelAuthAttempt.TimeoutOf(settings));
        QelAuthManager.Authenticate(result => Completed(attempt, result), allowInteractive);

        yield return Wait.For(attempt.Run());
        // A failed sign-in is complete too, so pauth_timeout is tracked only when no answer came
        // in time.
        if (!attempt.IsComplete)
        {
            QelAuthLogger.LogWarning(
                $"[QelAuth] {Platform} auto-login timed out after {attempt.Timeout}s, sending event: pauth_timeout");
            QelKit.trackEvent("pauth_timeout");
        }

        Node.Destroy();
    }

    /// <summary>
    /// Static and given the attempt, it needs nothing from the runner, so an answer that comes
    /// after the node is destroyed can still be logged.
    /// </summary>
    private static void Completed(QelAuthAttempt attempt, PlatformAuthResult result)
    {
        attempt.IsComplete = true;
        if (result.Success)
            QelAuthLogger.Log($"[QelAuth] Auto-login successful! PlayerId: {result.PlayerId}, DisplayName: {result.DisplayName}");
        else
            QelAuthLogger.Log($"[QelAuth] Auto-login failed: {result.ErrorMessage} (Code: {result.ErrorCode})");
    }
}
