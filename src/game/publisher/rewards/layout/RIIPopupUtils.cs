namespace QelKitInternal;

/// <summary>Finds the pictures that the publisher's layout names: among the game's, or on the web.</summary>
public static class RIIPopupUtils
{
    private const string ResourcePrefix = "res:";
    private static readonly TimeSpan DownloadTimeout = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Passes the picture, or null, to <paramref name="onLoaded"/>: at once for one of the game's, later for a
    /// download. Downloads run on the SDK's own object, which is always active, whatever the asker's state.
    /// </summary>
    public static void LoadSprite(string? url, Action<Sprite?> onLoaded)
    {
        if (string.IsNullOrWhiteSpace(url))
            onLoaded(null);
        else if (url.StartsWith("http:", StringComparison.Ordinal) || url.StartsWith("https:", StringComparison.Ordinal))
            Download(url, onLoaded);
        else
            onLoaded(RiiPictures.Find(url.StartsWith(ResourcePrefix, StringComparison.Ordinal) ? url[ResourcePrefix.Length..] : url));
    }

    /// <summary>Nothing is cached: every layout that names an address fetches it again.</summary>
    public static IEnumerator<Wait> LoadSpriteFromUrl(string url, Action<Sprite?> onLoaded)
    {
        var download = UIManager.Downloads.GetBytes(url, DownloadTimeout);
        yield return Wait.For(download);

        var picture = download.IsCompletedSuccessfully ? BitmapSprite.Decode(download.Result) : null;
        if (picture is null)
            QelKitDebug.LogError($"Image load failed: {url}\n{Describe(download)}, url: {url}");
        onLoaded(picture);
    }

    private static void Download(string url, Action<Sprite?> onLoaded)
    {
        if (UIManager.Instance is { Node.IsActive: true } host)
        {
            host.StartRoutine(LoadSpriteFromUrl(url, onLoaded));
            return;
        }

        QelKitDebug.LogError($"Image load failed: {url}\nthe SDK has not started, url: {url}");
        onLoaded(null);
    }

    private static string Describe(Task download) =>
        download.Exception?.GetBaseException().Message ?? "the answer is no picture";
}
