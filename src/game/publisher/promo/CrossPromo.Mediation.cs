/*
 * Chooses what fills the box and returns how long it may stay. Show calls ShowMediated, which
 * follows the configured type: a promoted video, an in-play ad, or the better of the two by
 * expected worth. Both TryShow methods clear the box through HideAds before filling it. A result
 * of 0 makes Show clear the box and arm no timer.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace QelKitInternal;

// Which of the two kinds of content the box shows.
public sealed partial class CrossPromo
{
    private const string CompareEvent = "qk_inplay_compare";

    private static readonly JsonSerializerOptions Compact = new() { WriteIndented = false };

    /// <summary>Fills the box as configured.</summary>
    /// <returns>The seconds until the next refresh; 0 when nothing was shown.</returns>
    public int ShowMediated()
    {
        switch ((MediationType)Remote.runtime.inplay_type)
        {
            case MediationType.CrossPromo:
                return TryShowCrossPromo(null) ? GetCrossRefreshTimeout() : 0;
            case MediationType.InPlay:
                return TryShowInPlay() ? GetInPlayRefreshTimeout() : 0;
            case MediationType.Mediation:
                return ShowBetter();
            // Show handles Disabled before calling here. Any other value, such as 7, is logged and
            // shows nothing.
            default:
                var type = (MediationType)Remote.runtime.inplay_type;
                QelKitDebug.LogWarning(string.Format("{0} Unsupported inplay_type: {1}", Tag, Enum.IsDefined(type) ? type : Remote.runtime.inplay_type));
                return 0;
        }
    }

    public bool TryShowCrossPromo(CrossPromoResponseLine? line)
    {
        // ShowBetter passes its own line, so the one it compared is the one shown.
        line ??= CrossPromoService.GetNextReadyLine();
        if (line is null)
            return false;

        HideAds();
        CrossPromoService.Instance.Show(promoRect, promoButton, videoPlayer, line);
        // Set after HideAds, which resets it. OnVideoFinished refreshes the box only while this is
        // true.
        _isCrossPromoShown = true;
        return true;
    }

    public bool TryShowInPlay()
    {
        if (!CanShowInPlay())
            return false;

        // Has to precede the two activations, since it switches the same image and text off.
        HideAds();
        inPlayImage?.Node.SetActive(true);
        inPlayText?.Node.SetActive(true);
        return InPlayService.Instance.TryShow(promoRect, inPlayImage, _rootCanvas);
    }

    public bool CanShowInPlay() => InPlayService.IsAvailable();

    public InPlayMediationWinner ChooseWinner(CrossPromoResponseLine line, InPlayRevenueData data) =>
        InPlayMediationCalculator.ChooseWinner(
            line.Cpm, GetCrossRefreshTimeout(), data.Revenue ?? 0, GetInPlayRefreshTimeout(),
            Remote.ads_settings.inplay_coef, data.Force);

    /// <summary>The ad's own description, completed with what the comparison used.</summary>
    public JsonObject GetInPlayAdInfo(InPlayRevenueData data, double inPlayCpm)
    {
        // The copy keeps the added fields out of the ad's own data, and TryAdd leaves any key the
        // ad already supplies.
        var info = data.AdInfo?.DeepClone().AsObject() ?? [];
        info.TryAdd("revenue", data.Revenue);
        info.TryAdd("cpm", inPlayCpm);
        info.TryAdd("force", data.Force);
        return info;
    }

    private int ShowBetter()
    {
        var line = CrossPromoService.GetNextReadyLine();
        if (!CanShowInPlay())
            return line is null ? 0 : ShowLine(line);

        var data = QKBridgeManager.Instance.GetBestLoadedInPlayAd();
        // With no line to compete, or a forced ad, in-play is shown without a comparison or its
        // event.
        if (line is null || data.Force)
            return ShowInPlayAd();
        // An ad without a known revenue cannot be compared, so the line wins.
        if (data.Revenue is not { } revenue)
            return ShowLine(line);

        var winner = ChooseWinner(line, data);
        QKBridgeManager.Instance.TrackEvent(
            CompareEvent, (long)winner, extra1: RecordJson.Write(line),
            extra2: GetInPlayAdInfo(data, revenue * InPlayMediationCalculator.RevenueToCpmMultiplier).ToJsonString(Compact));
        return winner == InPlayMediationWinner.InPlay ? ShowInPlayAd() : ShowLine(line);
    }

    /// <summary>
    /// The timeout is at least 1, so 0 can only mean that nothing was shown.
    /// </summary>
    private int ShowLine(CrossPromoResponseLine line) => TryShowCrossPromo(line) ? GetCrossRefreshTimeout() : 0;

    private int ShowInPlayAd() => TryShowInPlay() ? GetInPlayRefreshTimeout() : 0;
}
