using System.Text.Json.Nodes;

namespace LunchPunch.Phone;

/// <summary>The in-play ad, which the phone draws over the game's box, and the publisher's catalogue.</summary>
public sealed partial class QelKitStandIn
{
    private const string CatalogueOfferEvent = "qel_catalogue_offer";

    private Node? _inPlay;

    /// <summary>Where the in-play ad is drawn, in virtual pixels, while it is.</summary>
    public Rect? InPlayArea => _inPlay is { ActiveSelf: true } ? (_inPlay.Children[0] as RectNode)?.WorldRect : null;

    public bool isAdsDisabled() => false;

    // As on the phones that the game is made for, no other app can be seen.
    public bool isAppInstalled(string packageName) => false;

    public bool isInPlayAvailable() => Settings.inplay_available;

    public string getBestLoadedInPlayAd()
    {
        if (!Settings.inplay_available)
            return "";

        var offer = new JsonObject
        {
            ["force"] = Settings.inplay_forced,
            ["ad_info"] = new JsonObject { ["network"] = Network, ["format"] = "inplay" },
        };
        if (Settings.inplay_revenue >= 0)
            offer["revenue"] = Settings.inplay_revenue;
        return offer.ToJsonString();
    }

    // A point is one of the game's virtual pixels, and y counts from the top edge.
    public bool showInPlay(int x, int y, int width, int height)
    {
        if (!Settings.inplay_available)
            return false;

        hideInPlay();
        _inPlay = Stage.Persistent.Add(InPlayLayout.Build(new Vector2(x, Screen.Height - y), new Vector2(width, height)));
        return true;
    }

    public void hideInPlay()
    {
        _inPlay?.Destroy();
        _inPlay = null;
    }

    public float getScreenScale() => 1;

    public void showQelCatalogue(string placement, string catalogParams) =>
        display.ShowNotice("notice_catalogue_title", "notice_catalogue_text", catalogParams);

    public void trackQelCatalogueOffer(string sourceType) =>
        Record(CatalogueOfferEvent, new GenericEvent(0, 0, 0, 0, sourceType, "", "", null));
}
