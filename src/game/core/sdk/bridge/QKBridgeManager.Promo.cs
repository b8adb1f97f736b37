/*
 * Forwards in-play ad, catalogue and device requests to the native half. Calls with a result go
 * through Ask and give the type's default, such as false or 0, when the native call fails; the
 * catalogue calls are queued through Tell.
 */
namespace QelKitInternal;

public sealed partial class QKBridgeManager
{
    public bool IsAdsDisabled() => Ask(native => native.isAdsDisabled());

    public bool IsAppInstalled(string packageName) => Ask(native => native.isAppInstalled(packageName));

    public bool IsInPlayAvailable() => Ask(native => native.isInPlayAvailable());

    /// <summary>Never null: an empty or unreadable answer is an empty record.</summary>
    public InPlayRevenueData GetBestLoadedInPlayAd()
    {
        // A failed call gives null, which is treated like the empty answer for no loaded ad.
        string answer = Ask(native => native.getBestLoadedInPlayAd()) ?? "";
        if (answer.Length == 0)
            return new InPlayRevenueData();

        try
        {
            return InPlayRevenueData.Parse(answer) ?? new InPlayRevenueData();
        }
        catch (System.Text.Json.JsonException exception)
        {
            QKUtils.HandleError($"[GetBestLoadedInPlayAd] {exception.Message}");
            return new InPlayRevenueData();
        }
    }

    public bool ShowInPlay(int x, int y, int width, int height) =>
        Ask(native => native.showInPlay(x, y, width, height));

    /// <summary>At once, so that an in-play ad shown next in the same frame stays up.</summary>
    public void HideInPlay() => Ask(native =>
    {
        // Tell would run this at the dispatcher's next pass, after a ShowInPlay made in the same
        // frame, and so remove the new ad. Ask needs a result, hence the true that nobody reads.
        native.hideInPlay();
        return true;
    });

    /// <summary>
    /// A failed call gives 0, so check the scale before dividing by it.
    /// </summary>
    public float GetScreenScale() => Ask(native => native.getScreenScale());

    public void ShowQelCatalogue(string placement, string catalogParams) =>
        Tell(native => native.showQelCatalogue(placement, catalogParams));

    public void TrackQelCatalogueOffer(string sourceType) => Tell(native => native.trackQelCatalogueOffer(sourceType));
}
