/*
 * Records the game's analytics calls as named events. The public methods pair the values with an
 * event name, which trackEvent takes from its caller, and pass both to Record. That drops the
 * event if consent has been withdrawn and otherwise hands it to AnalyticsFile.
 */
namespace LunchPunch.Phone;

public sealed partial class QelKitStandIn
{
    public void trackEvent(string name, GenericEvent values) => Record(name, values);

    public void trackRewardedOffer(OfferEvent values) => Record("rewarded_offer", values);

    public void trackLevelStarted(LevelEvent values) => Record("level_started", values);

    public void trackLevelCompleted(LevelEvent values) => Record("level_completed", values);

    public void trackLevelFailed(LevelEvent values) => Record("level_failed", values);

    public void trackChunkStarted(ChunkEvent values) => Record("chunk_started", values);

    public void trackTutorialStep(TutorialEvent values) => Record("tutorial_step", values);

    public void trackItem(ItemEvent values) => Record("item", values);

    public void trackItemLoss(ItemEvent values) => Record("item_loss", values);

    public void trackSoftIncome(CurrencyEvent values) => Record("soft_income", values);

    public void trackSoftOutcome(CurrencyEvent values) => Record("soft_outcome", values);

    public void trackScreen(ScreenEvent values) => Record("screen", values);

    /// <summary>
    /// There is nothing to report but the event itself, yet Record needs values that can be turned
    /// into JSON.
    /// </summary>
    public void trackApplicationLoaded() => Record("application_loaded", new EventValues());

    private void Record(string name, EventValues values)
    {
        // revokeGdprConsent sets this key. It is looked up for each event, so a withdrawal holds
        // from the next event on, while events already handed over stay recorded.
        if (!Preferences.HasKey(ConsentWithdrawnKey))
            analytics.Record(name, values);
    }
}
