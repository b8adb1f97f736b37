/*
 * Builds the pop-up that asks for a rating, with a heart, a row of five stars, a button that calls
 * RateButtonPressed and one that only closes.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

public static class RateUsLayout
{
    /// <summary>
    /// Star receives 0 to 4, so the tilts run 12, 6, 0, -6, -12, and the last bobbing value goes
    /// from 1.4 to 1.8.
    /// </summary>
    public static DialogRateUs Build() =>
        Popup("rate_title",
                Showcase(Icon(Icons.Heart, 230).Pulsing(0.06f, 0.9f)),
                Row([.. Enumerable.Range(0, 5).Select(Star)]).Spaced(8),
                Label("rate_question", TextSize.Body).Wide(700),
                Button(Tone.Reward, Icon(Icons.Star, 84), Label("rate_now", TextSize.Large)).Sized(520, 150)
                    .Named("Rate").OnClick((DialogRateUs dialog) => dialog.RateButtonPressed()),
                TextButton(Label("rate_later", TextSize.Body, TextStyles.Quiet)).Named("Later").Closing())
            .WithCloseButton()
            .AsDialog(new DialogRateUs { AndroidCloseAction = true });

    // Five stars in a gentle wave.
    private static RectNode Star(int i) => Box(Icon(Icons.Star, 104).Tilted(12 - 6 * i).Bobbing(0.08f, 1.4f + 0.1f * i))
        .Sized(112);
}
