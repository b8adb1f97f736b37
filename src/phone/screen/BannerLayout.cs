/*
 * Builds the strip along the bottom of the screen, with the same advert each time. PhoneDisplay
 * builds it when it is first shown and afterwards only switches the node on and off.
 */
using LunchPunch.Theme;
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Phone;

internal static class BannerLayout
{
    /// <summary>
    /// The game is told this same number as the banner's size, so the drawing and the answer change
    /// together.
    /// </summary>
    public const float Height = 150;

    public static Node Build()
    {
        var advert = Advert.Pickle;
        return Canvas.Create("Banner", PhoneDisplay.BannerOrder).Holding(
            Box(
                    Wash(advert.Sky),
                    Picture(Surfaces.Fade).Tinted(advert.Ground).Stretched(),
                    Rays(620, Color.White).At(-400, 0),
                    Icon(advert.Mascot, 250).At(-400, -50).Rocking(4, 2.6f),
                    Label(advert.BrandKey, TextSize.Title, TextStyles.Gold).At(50, 24),
                    Label("ad_banner_slogan", TextSize.Small).At(50, -42),
                    Badge(Label("ad_label", TextSize.Smallest), Palette.Night).Pinned(Alignment.UpperRight, -14, -20),
                    Wash(Palette.Ink).Stretched(new Insets(0, 0, 0, Height - 8)))
                .Sized(Screen.Width, Height).Pinned(Alignment.LowerCenter).Clipped().Blocking());
    }
}
