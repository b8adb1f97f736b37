/*
 * Turns tracking calls into records and sends each to two receivers: the game's eventTracked
 * callback, as JSON, and the native half. Track queues both as one action through Tell, so they
 * run on the main thread in the order of the calls, and the caller gets neither a result nor an
 * exception from them.
 */
namespace QelKitInternal;

public sealed partial class QKBridgeManager
{
    /// <summary>
    /// The caller's name goes to both the listener and the native half, whereas the other tracking
    /// methods give the listener a fixed name and call a native method of their own.
    /// </summary>
    public void TrackEvent(
        string name, long param1 = 0, long param2 = 0, long param3 = 0, long param4 = 0, string extra1 = "",
        string extra2 = "", string tag = "", string? context = null)
    {
        var values = new GenericEvent(param1, param2, param3, param4, extra1, extra2, tag, context);
        Track(name, values, native => native.trackEvent(name, values));
    }

    public void TrackRewardedOffer(string place, string extra, QKEventLimit limit)
    {
        var values = new OfferEvent(place, extra, limit);
        Track("rewarded_offer", values, native => native.trackRewardedOffer(values));
    }

    public void TrackLevelStarted(LevelEvent values) =>
        Track("level_started", values, native => native.trackLevelStarted(values));

    public void TrackLevelCompleted(LevelEvent values) =>
        Track("level_completed", values, native => native.trackLevelCompleted(values));

    public void TrackLevelFailed(LevelEvent values) =>
        Track("level_failed", values, native => native.trackLevelFailed(values));

    public void TrackChunkStarted(ChunkEvent values) =>
        Track("chunk_started", values, native => native.trackChunkStarted(values));

    public void TrackTutorialStep(TutorialEvent values) =>
        Track("tutorial_step", values, native => native.trackTutorialStep(values));

    public void TrackItem(ItemEvent values) => Track("item", values, native => native.trackItem(values));

    public void TrackItemLoss(ItemEvent values) => Track("item_loss", values, native => native.trackItemLoss(values));

    public void TrackSoftIncome(CurrencyEvent values) =>
        Track("soft_income", values, native => native.trackSoftIncome(values));

    public void TrackSoftOutcome(CurrencyEvent values) =>
        Track("soft_outcome", values, native => native.trackSoftOutcome(values));

    public void TrackScreen(ScreenEvent values) => Track("screen", values, native => native.trackScreen(values));

    /// <summary>
    /// There are no arguments, so the listener gets an empty JSON object.
    /// </summary>
    public void TrackApplicationLoaded() =>
        Track("application_loaded", new EventValues(), native => native.trackApplicationLoaded());

    private static void Track(string name, EventValues values, Action<IQelKitBridge> call) =>
        Tell(
            native =>
            {
                // The listener comes first, so it hears of the event even if the native call then
                // throws. With no native half installed, Tell fails before this line and the
                // listener hears nothing.
                TellListener(name, values);
                call(native);
            },
            // Reporting that a report failed would go on for ever.
            onFailure: name == QKUtils.ErrorEvent ? QelKitDebug.LogError : null);

    private static void TellListener(string name, EventValues values)
    {
        try
        {
            // With no callback set, the ?. skips its arguments too, so no JSON is built.
            QKManager.Instance.Config.eventTracked?.Invoke(name, values.ToJson());
        }
        catch (Exception exception)
        {
            // Caught here so that a failing game callback does not stop the native call that
            // follows.
            QelKitDebug.LogWarning($"[QKBridgeManager] EventTracked callback exception: {exception}");
        }
    }
}
