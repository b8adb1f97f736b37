/*
 * Builds the countdown circle as a hidden canvas and hands its two changing pieces, the seconds
 * readout and the gold ring, to the popup component that updates them.
 */
using static LunchPunch.Theme.Kit;

namespace QelKitInternal;

/// <summary>A dark disc below the top bars, with the seconds left inside a ring that empties clockwise.</summary>
public static class InterstitialCircleLayout
{
    private const float Size = 230;

    /// <summary>
    /// Both rings measure 230 - 16 = 214, so the pale one marks the full circle as the gold one
    /// empties.
    /// </summary>
    public static QelKitInterstitialCirclePopup Build() =>
        Canvas.Create("InterstitialCircle", order: 0)
            .Holding(
                Box(
                        Picture(Surfaces.Disc).Sized(Size).Tinted(Palette.Night.WithAlpha(0.94f)),
                        Picture(Surfaces.Ring).Sized(Size - 16).Tinted(Palette.Cream.WithAlpha(0.18f)),
                        Picture(Surfaces.Ring).Sized(Size - 16).Tinted(Palette.Gold).Out(out var ring),
                        Label("circle_ad_in", TextSize.Small, TextStyles.Quiet).At(Alignment.MiddleCenter, 0, 48),
                        Readout("", TextSize.Title, TextStyles.Gold).At(Alignment.MiddleCenter, 0, -14).Out(out var seconds))
                    .Sized(Size).Pinned(Alignment.UpperRight, -40, -300))
            .Hidden()
            .As(new QelKitInterstitialCirclePopup { timerText = seconds, progressBar = Clockwise(ring) });

    /// <summary>
    /// The popup sets Fill to the share of time left: 5 of 10 seconds gives 0.5, half a ring.
    /// </summary>
    private static Image Clockwise(Image ring)
    {
        ring.FillMode = FillMode.Clockwise;
        return ring;
    }
}
