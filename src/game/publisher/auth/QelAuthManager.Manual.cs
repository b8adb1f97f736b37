/*
 * Runs a sign-in as a routine for a host that has AutoLogin switched off. It waits for QelKit,
 * reads the remote settings, starts the callback version of Authenticate, and then waits on a
 * QelAuthAttempt until the callback marks it complete or its time runs out.
 */
namespace LunchPunch.Publisher;

public static partial class QelAuthManager
{
    /// <summary>A sign-in for hosts that switch the automatic one off. Run it as a routine.</summary>
    public static IEnumerator<Wait> Authenticate()
    {
        if (QelAuthSettings.Instance.AutoLogin)
        {
            Log("[PlatformAuth] AutoLogin is enabled, skip manual login.");
            yield break;
        }

        // The settings are read from QelKit's game configuration, so the read has to wait for
        // initialization.
        yield return Wait.Until(() => QelKit.isInitialized);
        var settings = QelAuthAttempt.ReadSettings();
        if (settings.Enabled == 0)
        {
            Log($"[PlatformAuth] {QelAuthAttempt.PlatformName} disabled via remote config, sending event: pauth_disabled");
            QelKit.trackEvent("pauth_disabled");
            yield break;
        }

        bool allowInteractive = settings.InteractiveEnabled != 0;
        Log($"[PlatformAuth] Starting {QelAuthAttempt.PlatformName} auth (allowInteractive: {allowInteractive})");
        var attempt = new QelAuthAttempt(QelAuthAttempt.TimeoutOf(settings));
        Authenticate(
            result =>
            {
                // This can run before Authenticate returns, for example on a refusal with
                // InProgressCode; attempt.Run then ends without waiting a frame.
                attempt.IsComplete = true;
                Log($"[PlatformAuth] Auth result: Success={result.Success}, Type={result.AuthType}, PlayerId={result.PlayerId}");
            },
            allowInteractive);

        yield return Wait.For(attempt.Run());
        if (attempt.IsComplete)
        {
            Log($"[PlatformAuth] Auth finished. Authenticated: {IsAuthenticated}, PlayerId: {PlayerId}");
            yield break;
        }

        // Only the wait has ended: _authInProgress stays set until the bridge answers, and a late
        // success still signs the player in.
        LogWarning(
            $"[PlatformAuth] {QelAuthAttempt.PlatformName} authentication timed out after {attempt.Timeout}s, sending event: pauth_timeout");
        QelKit.trackEvent("pauth_timeout");
    }
}
