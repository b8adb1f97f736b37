using static LunchPunch.Theme.Kit;

namespace QelKitInternal;

/// <summary>
/// The promotion box: a framed video of another game with a tag that invites a tap, or the plate that an in-play
/// ad is drawn over.
/// </summary>
public static class PromoBoxLayout
{
    private const float Side = 240;
    private const float Border = 12;
    private const int VideoPixels = 224;

    public static CrossPromo Build()
    {
        var video = new Image { PreservesAspect = false };
        var player = new VideoPlayer { Target = video, Width = VideoPixels, Height = VideoPixels };
        var box = Panel(Surfaces.Well,
                Box(new RectNode("Video").Stretched().With(video, player)).Stretched(Border).Clipped(),
                Picture(Surfaces.Frame).Tinted(Palette.Gold).Stretched(),
                Box(Icon(Icons.Play, 64).Pulsing(0.08f)).At(Alignment.LowerRight, -38, 38),
                Badge(Label("promo_play_free", TextSize.Small), Palette.Green).At(Alignment.UpperCenter, 0, 0).Tilted(-4))
            .Named("PromoBox").Stretched();
        var button = box.AsButton();
        // The plate reaches below the ad, to carry the word under it.
        var plate = Panel(Surfaces.Well).Named("InPlayPlate").Stretched(new Insets(-10, -10, -10, -60)).Hidden();
        var sponsored = Label("promo_sponsored", TextSize.Smallest, TextStyles.Quiet).At(Alignment.LowerCenter, 0, -32).Hidden();
        var resizer = new PromoBoxResizer();

        return Box(plate, box, sponsored).Named("Promo").Sized(Side).With(resizer).As(new CrossPromo
        {
            promoRect = box.RectNode,
            inPlayImage = plate,
            inPlayText = sponsored,
            videoPlayer = player,
            promoButton = button,
        });
    }
}
