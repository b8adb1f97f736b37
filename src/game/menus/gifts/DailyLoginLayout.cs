/*
 * Builds the daily gift pop-up and the cards that go into it. The grid starts empty:
 * DialogDailyLogin calls DayCard once for each of its four days when it is constructed, which
 * fills two rows of two. DayWidget then writes the texts, sprites and states, so what is set here
 * only holds until its first Setup.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

public static class DailyLoginLayout
{
    /// <summary>
    /// Shared by the grid cell and the card, so that a card fills its cell exactly.
    /// </summary>
    private const float CardWidth = 360;
    private const float CardHeight = 420;

    public static DialogDailyLogin Build() =>
        Popup(Ribbon("daily_gift_title", Tone.Premium),
                Label("daily_gift_hint", TextSize.Small),
                Grid(2, CardWidth, CardHeight).Out(out var cards),
                Button("daily_gift_claim").Sized(460, 150).Out(out var claim))
            .AsDialog(new DialogDailyLogin { DayWidgetPrefab = DayCard, RewardHolder = cards, ClaimButton = claim });

    /// <summary>
    /// DayWidget switches the layers by day: today's card shows the gold edge, the rays and the
    /// unclaimed texts, an earlier one the dimmed tick instead, a later one only the texts.
    /// </summary>
    private static DayWidget DayCard() =>
        Box(
                Picture(Surfaces.Round).Tinted(Palette.Gold).Stretched(-10).OutNode(out var today),
                Card(Rarity.Rare).Stretched().Out(out var background),
                Box(Rays(460).At(0, 10).Out(out var shine)).Stretched(20).Clipped(),
                Picture(Surfaces.Tag).Tinted(Palette.Red).Sized(190, 66).At(0, -150).Out(out var label),
                Box().Sized(240).At(0, 6).Out(out var preview),
                Readout("", TextSize.Large).At(Alignment.UpperCenter, 0, -58).Out(out var day),
                Box(
                    Readout().At(0, -150).Out(out var header),
                    RewardAmount().At(0, -88).Out(out var amount)).Stretched().Out(out var unclaimed),
                Box(
                    Picture(Surfaces.Round).Tinted(Palette.Dim.WithAlpha(0.55f)).Stretched(4),
                    Icon(Icons.Tick, 190).At(0, 0)).Stretched().Out(out var claimed))
            .Sized(CardWidth, CardHeight)
            .As(new DayWidget
            {
                DayText = day,
                HeaderText = header,
                RewardText = amount,
                PreviewPrefabHolder = preview,
                HeaderLabel = label,
                Background = background,
                Shine = shine,
                ActiveState = today,
                ClaimedState = claimed,
                DefaultState = unclaimed,
                CoinIcon = Icons.Coin,
                GemIcon = Icons.Gem,
                DefaultBackground = Surfaces.CardOf(Rarity.Rare),
                SpecialBackground = Surfaces.CardOf(Rarity.Legendary),
            });

    /// <summary>
    /// The coin is a starting icon; DayWidget.SetupVisuals puts the gem in its place when the gift
    /// holds no coins, and hides the whole amount when it is 0.
    /// </summary>
    private static DynamicText RewardAmount() =>
        Box(
                Picture(Surfaces.Pill).Stretched(new Insets(-22, 0, -14, 0)),
                Readout("", style: TextStyles.Gold).Out(out var number),
                Icon(Icons.Coin, 52).Out(out var icon))
            .Sized(62)
            .Out(out var holder)
            .As(new DynamicText { Text = number, Icon = icon, HolderRectTransform = holder, IconOffset = 6 });
}
