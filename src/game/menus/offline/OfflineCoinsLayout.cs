/*
 * Builds the pop-up that offers a coin reward, either plain or multiplied through an ad button.
 * Build catches its empty readouts in out variables while the tree is put together and hands them
 * to a new DialogOfflineCoins. The two buttons reach that dialog through handlers that take it as
 * an argument, because it does not exist yet when they are made.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

public static class OfflineCoinsLayout
{
    /// <summary>
    /// Arguments are evaluated from top to bottom, so the four readouts are assigned before the
    /// initializer in AsDialog reads them.
    /// </summary>
    public static DialogOfflineCoins Build() =>
        Popup("offline_title",
                Showcase(Icon(Icons.Piggy, 250).Rocking(6, 1.6f)),
                Label("offline_hint", TextSize.Body).Wide(700),
                Amount(Icons.Coin, Readout("", TextSize.Huge, TextStyles.Gold).Out(out var reward)),
                Row(
                    Button(Tone.Confirm, Icon(Icons.Coin, 64), Readout("", TextSize.Large).Out(out var plain))
                        .Sized(330, 170).Named("Claim").OnClick((DialogOfflineCoins dialog) => dialog.OnButtonClaim()),
                    AdFace(Column(
                                Readout("", TextSize.Body).Out(out var claimTimes),
                                Amount(Icons.Coin, Readout("", TextSize.Large).Out(out var multiplied)))
                            .Spaced(2))
                        .Sized(430, 170).AsAdButton(new ButtonAdCoinGenerator()).Named("Multiply")
                        .OnClick((DialogOfflineCoins dialog) => dialog.OnButtonClaimMultiplied()))
                    .Spaced(24))
            .WithCloseButton()
            .AsDialog(new DialogOfflineCoins
            {
                ClaimText = claimTimes,
                RewardText = reward,
                ButtonRewardText = plain,
                ButtonReward2xText = multiplied,
                AndroidCloseAction = true,
            });
}
