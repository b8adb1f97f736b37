/*
 * Answers the iOS sign-in calls in a build that cannot sign in there. Both requests log and then
 * fail with NotOnIosCode, the queries describe a signed-out player, and the callback entry points
 * change no state.
 */
namespace LunchPunch.Publisher;

/// <summary>The iOS sign-in. This build runs on no iOS device, so it only says so.</summary>
public static class GameCenterBridge
{
    /// <summary>
    /// Differs from GPGSBridge's own codes, -100 and -110, so the two sources can be told apart in
    /// a log.
    /// </summary>
    public const int NotOnIosCode = -999;
    private const string NotOnIosMessage = "Not running on iOS device";

    public static void Authenticate(
        Action<string?, string?, string?, int>? onSuccess, Action<int, string?>? onFailed, Action? onUIRequired,
        bool allowInteractive)
    {
        EngineLog.Info("[GameCenterBridge] Authenticate called in non-iOS environment");
        // Runs before Authenticate returns, whatever allowInteractive says; onSuccess and
        // onUIRequired are not invoked.
        onFailed?.Invoke(NotOnIosCode, NotOnIosMessage);
    }

    public static void ShowAuthUI(Action<string?, string?, string?, int>? onSuccess, Action<int, string?>? onFailed)
    {
        EngineLog.Info("[GameCenterBridge] ShowAuthUI called in non-iOS environment");
        onFailed?.Invoke(NotOnIosCode, NotOnIosMessage);
    }

    /// <summary>
    /// Fixed at false, with null from the three getters below, which agrees with requests that can
    /// only fail.
    /// </summary>
    public static bool IsAuthenticated() => false;

    public static string? GetTeamPlayerId() => null;

    public static string? GetGamePlayerId() => null;

    public static string? GetDisplayName() => null;

    // The native entry points: nothing in this build registers for them, so they only log.
    public static void OnAuthSuccessCallback(string teamPlayerId, string gamePlayerId, string displayName, int authType)
    {
        // The values are only written out; they do not reach QelAuthManager, so its PlayerId and
        // IsAuthenticated stay as they were.
        EngineLog.Info($"[GameCenterBridge] OnAuthSuccessCallback - teamPlayerId: {teamPlayerId}, "
            + $"gamePlayerId: {gamePlayerId}, displayName: {displayName}, authType: {authType}");
    }

    public static void OnAuthFailedCallback(int errorCode, string errorMessage)
    {
        EngineLog.Info($"[GameCenterBridge] OnAuthFailedCallback - errorCode: {errorCode}, message: {errorMessage}");
    }

    public static void OnAuthUIRequiredCallback()
    {
        EngineLog.Info("[GameCenterBridge] OnAuthUIRequiredCallback");
    }
}
