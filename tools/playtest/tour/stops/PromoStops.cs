/*
 * Photographs the promotion box on the home screen, with videos from a PromoServer started for the
 * stop or with an in-play ad. The config given at boot chooses between them: inplay_type is 0 for
 * the videos and 1 for the ad.
 */
namespace LunchPunch.Playtest;

internal sealed class PromoStops : TourStops
{
    public void PromoBox()
    {
        using var folder = new DiskFolder();
        using var server = PromoServer.Start().Stock();
        BootToHome(SaveAt(3, coins: 40), Configured(server));
        // Holds the box back until the cross_cached event has been tracked.
        RunUntilReally(() => Tracked.Exists(tracked => tracked.Name == "cross_cached"));

        var box = Dialogs.DialogIntro.QelKitPromo;
        box.Show();
        // More than 30 frames must have been shown, so the shot holds a video that is really
        // playing.
        RunUntilReally(() => box.videoPlayer!.FramesShown > 30);
        Shot("promo-box");
        Sheet("promo-box-videos", Enumerable.Range(1, PromoServer.Games.Length).Select(i => $"line {i}"), _ =>
        {
            box.Show();
            RunUntilReally(() => box.videoPlayer!.FramesShown > 30);
        }, crop: Around(box));
        // Stopped here because the server and then the folder are disposed when the method
        // returns.
        box.videoPlayer!.Stop();
    }

    public void InPlayAd()
    {
        BootToHome(SaveAt(3, coins: 40), """{"runtime": {"inplay_type": 1}, "ads_settings": {"inplay_id": "tour"}}""");
        Dialogs.DialogIntro.QelKitPromo.Show();
        Run(1);
        Shot("promo-inplay");
    }

    /// <summary>
    /// With three dollar signs only triple braces interpolate, so the single and double braces of
    /// the JSON stay literal.
    /// </summary>
    private static string Configured(PromoServer server) =>
        $$$"""{"runtime": {"inplay_type": 0}, "ads_settings": {"cross_refresh_timeout": 30}, "phone": {"promo_server": "{{{server.Address}}}"}}""";

    private static Rect Around(CrossPromo box)
    {
        var area = box.promoRect!.WorldRect;
        return Rect.Spanning(area.Min - new Vector2(60), area.Max + new Vector2(60));
    }
}
