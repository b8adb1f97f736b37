/*
 * Fetches the promotion lines from the server and makes their videos ready on disk. InitRoutine
 * posts the device query with the ids already cached, then hands the reply to
 * ProcessingCrossPromoResponse, which fills _lines, clears stale videos, downloads the lacking
 * ones and marks what is installed or loaded. The steps pass their results on through the static
 * _lines and _cachedExternalIds, so their order matters. A bad line or a failed download is
 * reported and passed over, while a failed request or an unreadable reply ends the work early.
 */
using System.Text.Json;

namespace QelKitInternal;

// Asking the server for the lines, and keeping their creatives.
public sealed partial class CrossPromoService
{
    private const float RequestTimeout = 3;
    private const float DownloadTimeout = 3;
    private const string OldCachePattern = "qelpromo_";
    private const string CachePrefix = "crosspromo_";
    private const string CacheExtension = ".mp4";

    private static IEnumerator<Wait> InitRoutine()
    {
        RemoveCachedCreatives(checkPreviousSaving: true);
        QelKitDebug.Log("Getting cross promo config from " + GetUrl());

        var (response, error) = ("", "");
        var request = GetCrossPromoData((text, failure) => (response, error) = (text, failure));
        yield return Wait.For(request);

        // Leaving here skips setting _isInitialized, without which Show and IsAvailable refuse;
        // Init does not start the routine a second time.
        if (error.Length > 0 || response.Length == 0)
            yield break;

        yield return Wait.For(ProcessingCrossPromoResponse(response));
        // Also reached after a reply that failed to parse; _lines then keeps its old value, empty
        // at first, and IsAvailable still answers false for an empty array.
        _isInitialized = true;
    }

    /// <summary>The server's address with the device's query. Only the last two values are escaped.</summary>
    private static string GetUrl()
    {
        var device = QKManager.Instance.RuntimeInfo;
        return QKManager.Instance.Config.crossPromoServer
            + "/promo/v1?bundle=" + Host.Identifier
            + "&os=" + "android"
            + "&idfa=" + device.idfa
            + "&device_id=" + device.idfv
            + "&lang=" + device.language
            + "&qelkit=" + QKManager.Version
            + "&_=" + Rng.Range(100000000, 900000000)
            + "&memory=" + Device.SystemMemory
            + "&device_os=" + Uri.EscapeDataString(System.Runtime.InteropServices.RuntimeInformation.OSDescription)
            + "&device_name=" + Uri.EscapeDataString(device.deviceModel);
    }

    /// <summary>
    /// Building the body refreshes _cachedExternalIds, the list that UpdateCachedCreatives later
    /// compares with the reply.
    /// </summary>
    private static Task GetCrossPromoData(Action<string, string> responseCallback) =>
        NetworkService.Post(GetUrl(), RequestTimeout, GetCachedExternalIds(), responseCallback);

    /// <summary>The ids of the cached videos as a JSON array, or empty when there are none.</summary>
    private static string GetCachedExternalIds()
    {
        // Cuts the id out of the file name: crosspromo_42.mp4 loses 11 characters in front and 4
        // behind, which leaves 42.
        _cachedExternalIds =
        [
            .. DataFolder.List()
                .Where(static name => name.StartsWith(CachePrefix, StringComparison.Ordinal)
                                      && name.EndsWith(CacheExtension, StringComparison.Ordinal))
                .Select(static name => name[CachePrefix.Length..^CacheExtension.Length]),
        ];
        return _cachedExternalIds.Count == 0 ? "" : JsonSerializer.Serialize(_cachedExternalIds);
    }

    private static IEnumerator<Wait> ProcessingCrossPromoResponse(string response)
    {
        try
        {
            var reply = RecordJson.Read<CrossPromoResponse>(response);
            // An object without lines is an error, but the JSON text null passes as a reply with
            // no lines and is tracked as the word null.
            if (reply is { Lines: null })
                throw new JsonException("The reply has no lines.");

            _lines = TakeLines(UsableLines(reply?.Lines ?? []));
            string ids = reply is null ? "null" : JsonSerializer.Serialize(_lines.Select(static line => line.ExternalId));
            TrackEvent("cross_config", ids);
            QelKitDebug.Log("Cross config: - " + ids);
        }
        catch (JsonException exception)
        {
            HandleError(string.Format("Error parsing response. Message: {0}, Data Size: {1}", exception.Message, response.Length));
            yield break;
        }

        // These steps stand outside the try because C# allows no yield return in a try block with
        // a catch. Stale videos go before new ones come, and the marking is last so that it sees
        // the files just saved.
        UpdateCachedCreatives();
        yield return Wait.For(DownloadCrossPromoCreatives());
        CheckAppInstalledAndCachedCreatives();
    }

    /// <summary>Drops the empty lines, and those whose creative would be no plain file of the data folder.</summary>
    private static CrossPromoResponseLine[] UsableLines(IEnumerable<CrossPromoResponseLine?> lines)
    {
        // OfType leaves out null entries, so GetLocalName is called on real lines only. A refused
        // id is escaped for the message, as it may hold any characters.
        List<CrossPromoResponseLine> usable = [];
        foreach (var line in lines.OfType<CrossPromoResponseLine>())
        {
            if (DataFolder.IsPlainName(line.GetLocalName()))
                usable.Add(line);
            else
                HandleError($"[ProcessingCrossPromoResponse] external_id is no plain file name: {Uri.EscapeDataString(line.ExternalId)}", line.ExternalId);
        }

        return [.. usable];
    }

    /// <summary>Deletes the cached videos of ids that the server no longer sends.</summary>
    private static void UpdateCachedCreatives()
    {
        // A reply without usable lines makes this step leave the cache as it is, instead of
        // deleting every video.
        if (_lines.Length == 0 || _cachedExternalIds.Count == 0)
            return;

        // With a, b and c cached and lines for b and d, this removes a and c; d is left to the
        // download.
        foreach (string id in _cachedExternalIds.Where(id => !Array.Exists(_lines, line => line.ExternalId == id)))
            RemoveCachedCreatives(checkPreviousSaving: false, id);
    }

    /// <summary>One creative at a time; a cached one is never fetched again.</summary>
    private static IEnumerator<Wait> DownloadCrossPromoCreatives()
    {
        if (_lines.Length == 0)
        {
            QelKitDebug.LogWarning("[CrossPromo][DownloadCrossPromoCreatives] lines is empty");
            yield break;
        }

        TakeStockOfCache();
        MakeRoomFor(0);
        Dictionary<string, string> downloaded = [];
        foreach (var line in FirstOfEachId())
        {
            if (line.WasInstalled)
            {
                QelKitDebug.Log("app_title: " + line.AppTitle + " with " + line.ExternalId + " already installed.");
                continue;
            }

            // A file already there is not counted as downloaded; cross_cached reports it later.
            if (DataFolder.Exists(line.GetLocalName()))
                continue;

            byte[]? bytes = null;
            bool failed = false;
            var download = NetworkService.GetAsByteArray(line.CreativeUrl, DownloadTimeout, (data, error) =>
            {
                if (error.Length == 0)
                    bytes = data;
                else
                    failed = true;
            });
            yield return Wait.For(download);
            Save(line, failed ? null : bytes, failed, downloaded);
        }

        TrackEvent("cross_downloaded", downloaded, "No downloaded cross promo creatives", "Download creatives");
    }

    /// <summary>
    /// Stores one download and notes it in downloaded, or logs why there is nothing to store.
    /// Exceptions from saving end here, so one file that cannot be written does not stop the loop
    /// over the remaining lines.
    /// </summary>
    private static void Save(CrossPromoResponseLine line, byte[]? bytes, bool failed, Dictionary<string, string> downloaded)
    {
        // Null and empty data are both refused; failed only tells the log whether the request
        // itself reported an error.
        if (bytes is not { Length: > 0 })
        {
            QelKitDebug.LogError($"Download error: {(failed ? "True" : "False")}." + " (external_id: " + line.ExternalId
                                 + ", creative_url: " + line.CreativeUrl + ").");
            return;
        }

        try
        {
            Keep(line, bytes);
            downloaded.TryAdd(line.ExternalId, line.AppTitle);
        }
        catch (Exception exception)
        {
            HandleError(string.Format("[DownloadCrossPromoCreatives] Error saving file. Line: {0}, Exception: {1}", line.CreativeUrl, exception));
        }
    }

    /// <summary>Marks the lines whose game is installed, and those whose creative is in the cache.</summary>
    private static void CheckAppInstalledAndCachedCreatives()
    {
        if (_lines.Length == 0)
        {
            QelKitDebug.LogWarning("[CrossPromo][CheckAppInstalledAndCachedCreatives] Cross promo lines are empty.");
            return;
        }

        try
        {
            Dictionary<string, string> installed = [], cached = [];
            foreach (var group in _lines.GroupBy(static line => line.ExternalId))
                CheckGroup([.. group], installed, cached);

            TrackEvent("cross_installed", installed, "No installed apps", "Installed apps");
            TrackEvent("cross_cached", cached, "No cached creatives", "Cached creatives");
        }
        catch (Exception exception)
        {
            HandleError(string.Format("[CheckAppInstalledAndCachedCreatives] Exception: {0}", exception));
        }
    }

    /// <summary>
    /// Judges the lines of one id together: one installed scheme, or one file in the cache, marks
    /// them all. The group must not be empty, which GroupBy ensures.
    /// </summary>
    private static void CheckGroup(
        CrossPromoResponseLine[] group, Dictionary<string, string> installed, Dictionary<string, string> cached)
    {
        // Empty and repeated titles drop out: Alpha, an empty one, Alpha and Beta become "Alpha,
        // Beta".
        string[] titles = [.. group.Select(static line => line.AppTitle).Where(static title => title.Length > 0).Distinct()];
        string title = string.Join(", ", titles);
        bool isInstalled = group.Select(static line => line.AppScheme).Where(static scheme => scheme.Length > 0)
            .Distinct().Any(QKBridgeManager.Instance.IsAppInstalled);
        bool isCached = Array.Exists(group, static line => DataFolder.Exists(line.GetLocalName()));

        string id = group[0].ExternalId;
        foreach (var line in group)
        {
            // The flags are only raised here: a line already marked stays so even when this check
            // finds nothing.
            line.WasInstalled |= isInstalled;
            line.WasLoaded |= isCached;
        }

        if (isInstalled)
            installed.TryAdd(id, title);
        if (isCached)
            cached.TryAdd(id, title);
    }

    /// <summary>
    /// GroupBy keeps the order in which ids first appear, so downloads follow the order of _lines.
    /// </summary>
    private static IEnumerable<CrossPromoResponseLine> FirstOfEachId() =>
        _lines.GroupBy(static line => line.ExternalId).Select(static group => group.First());
}
