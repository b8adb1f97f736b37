/*
 * Takes the answers to a request that QelAuthManager sent through GPGSBridge. Success and failure
 * both clear the in-progress flag, update the shared player state, track an event and then run the
 * caller's callback. The notice that UI is required only logs and tracks, because the attempt is
 * still open.
 */
namespace LunchPunch.Publisher;

public static partial class QelAuthManager
{
    public const int SilentOnlyCode = -1;

    public static void OnAndroidAuthUIRequired()
    {
        Log("[PlatformAuth/Android] UI required for authentication");
        QelKit.trackEvent("pauth_ui_required");
    }

    public static void OnAndroidAuthSuccess(string? playerId, string? displayName, int authType)
    {
        // Cleared before Complete runs, so that a callback may sign in again without being refused
        // with InProgressCode.
        _authInProgress = false;
        IsAuthenticated = true;
        PlayerId = GamePlayerId = playerId;
        DisplayName = displayName;
        LastAuthType = (PlatformAuthType)authType;
        Log($"[PlatformAuth/Android] Authenticated! PlayerId: {playerId}, DisplayName: {displayName}");
        QelKit.trackEvent(
            "pauth_success", LastAuthType == PlatformAuthType.Silent ? 1 : 0, PlayerId ?? "", GamePlayerId ?? "");
        Complete(new PlatformAuthResult
        {
            Success = true,
            AuthType = LastAuthType,
            PlayerId = PlayerId,
            GamePlayerId = GamePlayerId,
            DisplayName = DisplayName,
        });
    }

    public static void OnAndroidAuthFailed(int errorCode, string? errorMessage)
    {
        _authInProgress = false;
        ClearState();
        Log($"[PlatformAuth/Android] Authentication failed. Code: {errorCode}, Message: {errorMessage}");
        // Code -1 is tracked as 0 with "silent_only", and code 7 without a message as 7, "error",
        // "unknown". A refusal by the settings does not pass here, as TryStart calls
        // CompleteWithFailure itself.
        var (param1, extra1, extra2) = errorCode switch
        {
            SilentOnlyCode => (0, "silent_only", ""),
            DisabledCode => (0, "cancelled", ""),
            _ => (errorCode, "error", errorMessage ?? "unknown"),
        };
        QelKit.trackEvent("pauth_failed", param1, extra1, extra2);
        CompleteWithFailure(errorMessage, errorCode);
    }
}
