/*
 * Gives the SDK one gateway to the native half, built on two helpers. Tell queues a call on the
 * dispatcher and returns at once, even on the main thread. Ask runs the call immediately on the
 * main thread; from another thread it queues the call and blocks for the answer. An Ask can thus
 * overtake a Tell made earlier in the same frame. A failure goes to QKUtils.HandleError unless the
 * caller of Tell names another handler.
 */
namespace QelKitInternal;

/// <summary>Makes each native call on the main thread, and lets no failure of one reach its caller.</summary>
public sealed partial class QKBridgeManager
{
    public static QKBridgeManager Instance { get; } = new();

    public void SetCallback(IQelKitBridgeCallback callback) => Tell(native => native.setCallback(callback));

    public void InitIfNeeded(string configJson, string environmentParams) =>
        Tell(native => native.initIfNeeded(configJson, environmentParams));

    public void ShowBanner() => Tell(native => native.showBanner());

    public void HideBanner() => Tell(native => native.hideBanner());

    public float GetBackgroundBannerSize() => Ask(native => native.getBackgroundBannerSize());

    public bool IsRewardedAvailable(string place) => Ask(native => native.isRewardedAvailable(place));

    public bool IsInterstitialAvailable(string place, int countdown) =>
        Ask(native => native.isInterstitialAvailable(place, countdown));

    /// <summary>
    /// False means either that the native half showed nothing or that the call threw.
    /// </summary>
    public bool ShowRewarded(string place) => Ask(native => native.showRewarded(place));

    public bool ShowInterstitial(string place, int countdown) =>
        Ask(native => native.showInterstitial(place, countdown));

    /// <summary>The countdown is only passed on: the pop-up counts the one that its start brings.</summary>
    public bool ShowRewardInsteadInterstitial(string? place, int countdown, bool fromInter)
    {
        // The native method takes a place that is not null, so a missing one is sent as an empty
        // name.
        place ??= "";
        QelKitDebug.Log($"[RII] ShowRewardInsteadInterstitial call native. place='{place}', countdown={countdown}, fromInter={fromInter}");
        bool shown = Ask(native => native.showRewardInsteadInterstitial(place, countdown, fromInter));
        QelKitDebug.Log($"[RII] ShowRewardInsteadInterstitial native result={shown}. place='{place}', countdown={countdown}");
        return shown;
    }

    public void HandleRewardInsteadInterstitialAction(QKRiiAction action) =>
        Tell(native => native.handleRewardInsteadInterstitialAction((int)action));

    public bool ShowCustomRateAppPopup(int rate) => Ask(native => native.showCustomRateAppPopup(rate));

    public bool GetRateAppStatus() => Ask(native => native.getRateAppStatus());

    public bool IsGdprApplicable() => Ask(native => native.isGdprApplicable());

    public void RevokeGdprConsent() => Tell(native => native.revokeGdprConsent());

    /// <summary>
    /// A failed call gives null, which becomes an empty array, so callers can loop over it without
    /// a check.
    /// </summary>
    public string[] GetPrioritizedLanguages() => Ask(native => native.getPrioritizedLanguages()) ?? [];

    public string? GetRuntimeInfo() => Ask(native => native.getRuntimeInfo());

    /// <summary>Queues a call that has no result.</summary>
    private static void Tell(Action<IQelKitBridge> call, Action<string>? onFailure = null) =>
        QKMainThreadDispatcher.Post(() =>
        {
            // The try belongs inside the posted action, which runs after Tell has returned and so
            // beyond the reach of the caller's own handlers.
            try
            {
                // Native is read when the action runs, not when it is queued. Its getter throws
                // while nothing is installed, and the catch below covers that too.
                call(QelKitBridgeAndroid.Native);
            }
            catch (Exception exception)
            {
                (onFailure ?? QKUtils.HandleError)($"[RunOnMainThread] error: {QKUtils.Describe(exception)}");
            }
        });

    /// <summary>Makes a call for its result, which is the type's default when the call fails.</summary>
    private static T? Ask<T>(Func<IQelKitBridge, T> call)
    {
        // The main thread must not take this branch: it would wait for a queue that it alone
        // empties.
        if (!QKMainThreadDispatcher.IsMainThread)
            return AskFromOtherThread(call);

        try
        {
            return call(QelKitBridgeAndroid.Native);
        }
        catch (Exception exception)
        {
            QKUtils.HandleError($"[RunOnMainThreadWithResult] exception: {exception}");
            // This is false for a bool, 0 for a float, and null for a string or an array.
            return default;
        }
    }

    private static T? AskFromOtherThread<T>(Func<IQelKitBridge, T> call)
    {
        var answer = new TaskCompletionSource<T?>();
        // This inner Ask runs on the main thread and so calls directly. It turns a native failure
        // into the default, so SetResult is still reached and the waiting thread released.
        QKMainThreadDispatcher.Post(() => answer.SetResult(Ask(call)));
        // Blocks until the dispatcher's next pass, so the caller must hold no lock that the main
        // thread may need.
        return answer.Task.Result;
    }
}
