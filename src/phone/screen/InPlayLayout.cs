using LunchPunch.Theme;
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Phone;

/// <summary>A small ad that the phone draws over the game's promotion box, as a phone's own ad would be.</summary>
internal static class InPlayLayout
{
    /// <summary>Just below the banner: over the game, under the phone's full-screen ads.</summary>
    private const int Order = PhoneDisplay.BannerOrder - 1;

    public static Node Build(Vector2 centre, Vector2 size)
    {
        var advert = Advert.Sock;
        float unit = Math.Min(size.X, size.Y);
        return Canvas.Create("InPlay", Order).Holding(
            Box(
                    Picture(Surfaces.Round).Tinted(advert.Sky).Stretched(),
                    Box(Rays(unit * 1.6f, Color.White.WithAlpha(0.5f)).At(0, unit * 0.08f)).Stretched(unit * 0.06f).Clipped(),
                    Box(Icon(advert.Mascot, unit * 0.7f).Bobbing(0.03f)).At(0, unit * 0.08f).Rocking(4, 2.6f),
                    Label(advert.BrandKey, unit * 0.12f, TextStyles.Gold).Sized(size.X - 16, unit * 0.2f)
                        .At(Alignment.LowerCenter, 0, unit * 0.12f),
                    Badge(Label("ad_label", TextSize.Smallest), Palette.Night).Pinned(Alignment.UpperLeft, 6, -8),
                    Picture(Surfaces.Frame).Tinted(Palette.Ink).Stretched())
                .Sized(size.X, size.Y).At(Alignment.LowerLeft, centre.X, centre.Y).Blocking());
    }
}
