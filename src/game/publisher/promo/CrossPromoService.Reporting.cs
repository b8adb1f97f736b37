using System.Text.Json;

namespace QelKitInternal;

// What the service tells the publisher, and the clearing of its cache.
public sealed partial class CrossPromoService
{
    private static void TrackEvent(string eventName, string extra1, string extra2 = "") =>
        QKBridgeManager.Instance.TrackEvent(eventName, extra1: extra1, extra2: extra2);

    /// <summary>Sends id → title as a JSON object, or the empty case's text when there is none.</summary>
    private static void TrackEvent(string eventName, Dictionary<string, string> titles, string emptyText, string logWord)
    {
        try
        {
            string extra1 = titles.Count > 0 ? JsonSerializer.Serialize(titles) : emptyText;
            TrackEvent(eventName, extra1);
            QelKitDebug.Log($"{TAG} " + logWord + ": - " + extra1);
        }
        catch (Exception exception)
        {
            HandleError(string.Format("[TrackEvent]:{0}] exception: {1}", eventName, exception));
        }
    }

    private static void HandleError(string message, string extra = "")
    {
        QelKitDebug.LogError(TAG + message);
        TrackEvent(QKUtils.ErrorEvent, message, extra);
    }

    /// <summary>Deletes the old cache, or one id's video.</summary>
    private static void RemoveCachedCreatives(bool checkPreviousSaving, string externalId = "")
    {
        try
        {
            if (checkPreviousSaving)
            {
                foreach (string name in DataFolder.List().Where(static name => name.StartsWith(OldCachePattern, StringComparison.Ordinal)))
                    DataFolder.Delete(name);
            }
            else if (DataFolder.Exists(CachePrefix + externalId + CacheExtension))
            {
                DataFolder.Delete(CachePrefix + externalId + CacheExtension);
            }
        }
        catch (IOException exception)
        {
            HandleError("Removing creatives from cache exception " + exception.Message + ", " + exception.StackTrace);
        }
    }
}
