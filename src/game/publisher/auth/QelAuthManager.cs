/*
 * Signs the player in through GPGSBridge and keeps the signed-in player as static state.
 * Authenticate and ShowAuthUI both go through TryStart, which admits one attempt at a time, and
 * then call the bridge. Its answers reach the OnAndroidAuth methods, which update the state and
 * finish in Complete.
 */
namespace LunchPunch.Publisher;

/// <summary>Signs the player in to the platform's game service, one attempt at a time. Main thread only.</summary>
public static partial class QelAuthManager
{
    public const int DisabledCode = -2;
    public const int InProgressCode = -50;
    private const string InProgressMessage = "Authentication already in progress";

    /// <summary>
    /// Set in TryStart and cleared by the bridge's success or failure answer. A routine that times
    /// out leaves it set, so a new attempt is refused until that answer comes.
    /// </summary>
    private static bool _authInProgress;
    /// <summary>
    /// Belongs to the admitted caller; a caller refused as second is answered directly and does not
    /// replace it.
    /// </summary>
    private static Action<PlatformAuthResult>? _onComplete;

    public static bool IsAuthenticated { get; private set; }

    public static string? PlayerId { get; private set; }

    public static string? GamePlayerId { get; private set; }

    public static string? DisplayName { get; private set; }

    public static PlatformAuthType LastAuthType { get; private set; }

    public static AuthPlatform Platform => AuthPlatform.Android;

    public static void Authenticate(Action<PlatformAuthResult>? onComplete, bool allowInteractive)
    {
        if (!TryStart(onComplete))
            return;

        Log($"[PlatformAuth/Android] Starting GPGS authentication (allowInteractive: {allowInteractive})");
        QelKit.trackEvent("pauth_started");
        CallBridge(allowInteractive);
    }

    /// <summary>
    /// Unlike Authenticate, this lets the plug-in involve the player whatever the remote settings
    /// say, and tracks no pauth_started event.
    /// </summary>
    public static void ShowAuthUI(Action<PlatformAuthResult>? onComplete)
    {
        if (!TryStart(onComplete))
            return;

        Log("[PlatformAuth/Android] Showing GPGS auth UI (triggering interactive auth)");
        CallBridge(allowInteractive: true);
    }

    public static void ClearState()
    {
        IsAuthenticated = false;
        PlayerId = GamePlayerId = DisplayName = null;
        LastAuthType = PlatformAuthType.None;
    }

    public static void CompleteWithFailure(string? errorMessage, int errorCode)
    {
        // Cleared first, so that the callback already finds the manager signed out.
        ClearState();
        Complete(PlatformAuthResult.Failure(errorMessage, errorCode));
    }

    public static void Log(string message) => QelAuthLogger.Log("[GPGS_DIAG] " + message);

    public static void LogWarning(string message) => QelAuthLogger.LogWarning("[GPGS_DIAG] " + message);

    public static void LogError(string message) => QelAuthLogger.LogError("[GPGS_DIAG] " + message);

    /// <summary>Answers a second caller at once, refuses when the settings keep Android off, and else marks the attempt begun.</summary>
    private static bool TryStart(Action<PlatformAuthResult>? onComplete)
    {
        if (_authInProgress)
        {
            Log("[PlatformAuth] Authentication already in progress");
            // The refusal leaves the player state and the stored callback alone, so the first
            // caller still gets its own answer.
            onComplete?.Invoke(PlatformAuthResult.Failure(InProgressMessage, InProgressCode));
            return false;
        }

        _onComplete = onComplete;
        if (QelAuthSettings.Instance.EnableAndroid)
        {
            _authInProgress = true;
            return true;
        }

        Log("[PlatformAuth] Android disabled in QelAuthSettings");
        // The in-progress flag has not been set yet, so the next attempt is not blocked. The
        // player state of an earlier sign-in is cleared, though.
        CompleteWithFailure("Android authentication disabled", DisabledCode);
        return false;
    }

    /// <summary>
    /// The bridge may call OnAndroidAuthFailed before it returns, as it does without an activity,
    /// so TryStart must already have stored the callback and set the flag.
    /// </summary>
    private static void CallBridge(bool allowInteractive) =>
        GPGSBridge.Authenticate(OnAndroidAuthSuccess, OnAndroidAuthFailed, OnAndroidAuthUIRequired, allowInteractive);

    // The callback is taken before it runs, so that a callback which signs in again keeps its own new one.
    private static void Complete(PlatformAuthResult result)
    {
        var onComplete = _onComplete;
        _onComplete = null;
        onComplete?.Invoke(result);
    }
}
