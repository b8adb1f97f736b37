namespace QelKitInternal;

// A press on the box: counted, then the promoted game's page.
public sealed partial class CrossPromoService
{
    private const string ClickIdAlphabet = "0123456789qwertyuiopasdfghjklzxcvbnmQWERTYUIOPASDFGHJKLZXCVBNM";
    private const int ClickIdLength = 10;
    private const float ClickTimeout = 5;
    private const string CataloguePlacement = "crosspromo";

    /// <summary>Listens to the box's button while a creative is shown.</summary>
    public void Click(bool _)
    {
        // The line is taken now: by the time the click is counted, the box may show another.
        if (_box is not { ActiveSelf: true } || !_box.IsAlive() || _isClickProcessing || CurrentLine is not { } line)
            return;

        _isClickProcessing = true;
        TrackEvent("cross_click", line.AppTitle, line.ExternalId);
        if (line.HasCatalog)
        {
            QKBridgeManager.Instance.ShowQelCatalogue(CataloguePlacement, line.CatalogParams);
            _isClickProcessing = false;
            return;
        }

        string clickId = GenerateClickId();
        TrackEvent("cross_click_id", clickId, line.ExternalId);
        UIManager.Instance?.StartRoutine(ClickRoutine(line, line.ClickUrl + "&click_id=" + clickId));
    }

    private static string GenerateClickId() =>
        string.Create(ClickIdLength, 0, static (id, _) =>
        {
            for (int i = 0; i < id.Length; i++)
                id[i] = ClickIdAlphabet[Rng.Range(0, ClickIdAlphabet.Length)];
        });

    private static IEnumerator<Wait> ClickRoutine(CrossPromoResponseLine line, string clickUrl)
    {
        yield return Wait.For(NetworkService.Ping(clickUrl, ClickTimeout));

        // The opener refuses what is no web or store page; either way the click is over.
        if (_lines.Length > 0)
            Device.OpenUrl(line.ResultUrl.Length == 0 ? StorePage(line.AppStoreId) : line.ResultUrl);
        _isClickProcessing = false;
    }

    private static string StorePage(string appStoreId) => QKUtils.GetQKStore() switch
    {
        0 => $"{RateUsLink.Store}/store/apps/details?id={Uri.EscapeDataString(appStoreId)}",
        1 => $"amzn://apps/android?p={Uri.EscapeDataString(appStoreId)}",
        _ => "",
    };
}
