/*
 * Turns the game's tracking calls into event records and passes them to the native bridge. Most
 * methods wrap their arguments in a record for one bridge method, and custom data travels as JSON
 * text made by ToJson. Only trackRewardedOffer waits for the SDK to be initialized; the others go
 * to the bridge at once.
 */
namespace LunchPunch.Core;

public static partial class QelKit
{
    public static void trackRewardedOffer(string place, string extra, QKEventLimit limit)
    {
        // An offer made too early is dropped, not queued, and the error shows only if QelKitDebug
        // is on.
        if (isInitialized)
            Bridge.TrackRewardedOffer(place, extra, limit);
        else
            QelKitDebug.LogError("Wait for QelKit initialization.");
    }

    /// <summary>
    /// A start has no number or second extra, so 0 and an empty text fill those places. The tag
    /// comes first here but last in LevelEvent.
    /// </summary>
    public static void trackLevelStarted(string tag, int level, int score, string extra1) =>
        Bridge.TrackLevelStarted(new LevelEvent(level, score, 0, extra1, "", tag));

    public static void trackLevelCompleted(
        string tag, int level, int score, string extra1, int number, string extra2) =>
        Bridge.TrackLevelCompleted(new LevelEvent(level, score, number, extra1, extra2, tag));

    public static void trackLevelFailed(string tag, int level, int score, string extra1, int number, string extra2) =>
        Bridge.TrackLevelFailed(new LevelEvent(level, score, number, extra1, extra2, tag));

    public static void trackChunkStarted(string name, int sequenceNumber, Dictionary<string, object>? customData) =>
        Bridge.TrackChunkStarted(new ChunkEvent(name, sequenceNumber, ToJson(customData)));

    public static void trackTutorialStep(string tutorialName, string stepName) =>
        Bridge.TrackTutorialStep(new TutorialEvent(tutorialName, stepName));

    /// <summary>
    /// ownedItems is passed on as given; nothing here adds up or checks the count.
    /// </summary>
    public static void trackItem(
        string item, int ownedItems, SourceType sourceId, Dictionary<string, object>? customData) =>
        Bridge.TrackItem(new ItemEvent(item, ownedItems, sourceId, ToJson(customData)));

    public static void trackItemLoss(
        string item, int ownedItems, SourceType sourceId, Dictionary<string, object>? customData) =>
        Bridge.TrackItemLoss(new ItemEvent(item, ownedItems, sourceId, ToJson(customData)));

    public static void trackSoftIncome(int amount, int total, string place) =>
        Bridge.TrackSoftIncome(new CurrencyEvent(amount, total, place));

    /// <summary>
    /// The direction lies in the bridge method called, as income and outcome share one record type.
    /// The amount keeps the sign the caller gave it.
    /// </summary>
    public static void trackSoftOutcome(int amount, int total, string place) =>
        Bridge.TrackSoftOutcome(new CurrencyEvent(amount, total, place));

    public static void trackScreen(string screen, long param1, string? context) =>
        Bridge.TrackScreen(new ScreenEvent(screen, param1, context));

    public static void trackApplicationLoaded() => Bridge.TrackApplicationLoaded();

    public static void trackEvent(string name, string extra1 = "", string extra2 = "") =>
        Bridge.TrackEvent(name, extra1: extra1, extra2: extra2);

    public static void trackEvent(string name, long param1, string extra1, string extra2) =>
        Bridge.TrackEvent(name, param1, extra1: extra1, extra2: extra2);

    /// <summary>
    /// The type of the third argument picks the overload: trackEvent("a", 1, 2, "x") lands here,
    /// and trackEvent("a", 1, "x", "y") in the one above.
    /// </summary>
    public static void trackEvent(string name, long param1, long param2, string extra1) =>
        Bridge.TrackEvent(name, param1, param2, extra1: extra1);

    public static void trackEvent(string name, long param1, long param2, long param3, string extra1) =>
        Bridge.TrackEvent(name, param1, param2, param3, extra1: extra1);

    /// <summary>
    /// Null becomes empty text, not the JSON word null; an empty dictionary is still written as
    /// JSON.
    /// </summary>
    private static string ToJson(Dictionary<string, object>? data) => data is null ? "" : RecordJson.Write(data);
}
