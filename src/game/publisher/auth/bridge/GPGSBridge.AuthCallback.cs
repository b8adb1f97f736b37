/*
 * Adapts the plug-in's callback interface to the three delegates given to GPGSBridge.Authenticate.
 * Each answer is logged at once on the calling thread, and its delegate is queued on
 * MainThreadDispatcher.
 */
namespace LunchPunch.Publisher;

public static partial class GPGSBridge
{
    /// <summary>Hears one sign-in request on the plug-in's thread, and hands each answer to the main thread.</summary>
    private sealed class AuthCallback(
        Action<string?, string?, int>? succeeded, Action<int, string?>? failed, Action? uiRequired)
        : IGPGSAuthCallback
    {
        public void onSuccess(string? playerId, string? displayName, int authType)
        {
            Log($"[GPGSBridge] onSuccess - playerId: {playerId}, displayName: {displayName}, authType: {authType}");
            // The handlers in QelAuthManager change static fields without a lock, so calling them
            // directly from the plug-in's thread would race with the game's reads. The lambda
            // carries the arguments over.
            MainThreadDispatcher.Instance.Enqueue(() => succeeded?.Invoke(playerId, displayName, authType));
        }

        public void onFailed(int errorCode, string? errorMessage)
        {
            Log($"[GPGSBridge] onFailed - errorCode: {errorCode}, message: {errorMessage}");
            MainThreadDispatcher.Instance.Enqueue(() => failed?.Invoke(errorCode, errorMessage));
        }

        public void onUIRequired()
        {
            Log("[GPGSBridge] onUIRequired - sign-in UI will be shown");
            MainThreadDispatcher.Instance.Enqueue(uiRequired);
        }
    }
}
