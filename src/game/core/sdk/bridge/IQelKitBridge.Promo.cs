namespace QelKitInternal;

public partial interface IQelKitBridge
{
    bool isAdsDisabled();

    bool isAppInstalled(string packageName);

    bool isInPlayAvailable();

    /// <summary>An <see cref="InPlayRevenueData"/> as JSON text, or empty when no in-play ad is loaded.</summary>
    string getBestLoadedInPlayAd();

    /// <summary>Draws the in-play ad around a centre, in points with y from the top edge.</summary>
    bool showInPlay(int x, int y, int width, int height);

    void hideInPlay();

    /// <summary>How many pixels make one point.</summary>
    float getScreenScale();

    void showQelCatalogue(string placement, string catalogParams);

    void trackQelCatalogueOffer(string sourceType);
}
