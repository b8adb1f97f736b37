/*
 * Builds the node tree of a full-screen ad and hands the nodes that change to an AdBreak
 * component. The poster fills the screen down to a footer, where the countdown and the finish
 * button share nearly the same spot; AdBreak shows one or the other. The cross and the finish
 * button both just close the overlay, so a reward depends on the time AdBreak has counted and not
 * on which button was pressed.
 */
using LunchPunch.Theme;
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Phone;

internal static class AdLayout
{
    /// <summary>
    /// Both the footer's height and the poster's inset use this, so the two meet without
    /// overlapping.
    /// </summary>
    private const float FooterHeight = 400;

    /// <param name="number">How many ads came before, so that the adverts take turns.</param>
    public static AdBreak Build(AdKind kind, string place, int number)
    {
        // Kept in a variable, like the button below, because AdBreak needs its fill once the tree
        // is built.
        var bar = Bar(720, 64, Tone.Reward);
        var finish = kind == AdKind.Rewarded ? Button("ad_collect", Tone.Reward) : Button("ad_continue");
        // The remainder picks the advert, so numbers 0, 1, 2 and 3 give Toast, Sock, Pickle and
        // Toast again. The number must not be negative.
        return Canvas.Create("Ad", PhoneDisplay.OverlayOrder).Blocking()
            .Holding(
                Poster(Advert.All[number % Advert.All.Length]),
                Badge(Label("ad_label", TextSize.Large), Palette.Night).Pinned(Alignment.UpperLeft, 36, -48),
                CloseButton().Closes().At(Alignment.UpperRight, -92, -92).Out(out var leave),
                Box(
                        Wash(Palette.Ink),
                        Wash(Palette.Night).Stretched(new Insets(0, 12, 0, 0)),
                        Column(Readout("", TextSize.Large).Out(out var seconds), bar).At(0, 44).Out(out var countdown),
                        Box(finish.Closes().Sized(560, 170)).At(0, 40).Pulsing(0.03f),
                        Label("ad_small_print", TextSize.Small, TextStyles.Quiet).At(0, -130))
                    .Sized(Screen.Width, FooterHeight).Pinned(Alignment.LowerCenter))
            .As(new AdBreak
            {
                Kind = kind,
                Place = place,
                LeaveButton = leave.Node,
                FinishButton = finish.Node,
                Countdown = countdown,
                CountdownText = seconds,
                CountdownBar = bar.Fill,
            });
    }

    /// <summary>
    /// The mascot bobs inside a box that rocks, which gives each motion a node of its own.
    /// </summary>
    private static RectNode Poster(Advert advert) =>
        Box(
                Wash(advert.Sky),
                Picture(Surfaces.Fade).Tinted(advert.Ground).Stretched(),
                Rays(2000, Color.White.WithAlpha(0.45f)).At(0, -20),
                Glow(1000).At(0, -20),
                Label(advert.BrandKey, 150, TextStyles.Gold).Sized(960, 210).At(0, 490).Tilted(3),
                Box(Icon(advert.Mascot, 760).Bobbing(0.02f)).At(-40, -20).Rocking(3, 2.6f),
                Panel(Surfaces.Burst, Label(advert.StickerKey, TextSize.Large).Sized(210, 170))
                    .Sized(330).At(345, -290).Tilted(-12).Pulsing(0.05f),
                Label(advert.SloganKey, 88).Sized(960, 240).At(0, -590))
            .Stretched(new Insets(0, 0, 0, FooterHeight));
}
