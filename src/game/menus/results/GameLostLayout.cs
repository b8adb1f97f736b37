/*
 * Builds the screen for a lost level, with a headline that drops in above the choice. ReviveOffer
 * and WayHome are both built in the same place, and DialogGameLost switches one on and the other
 * off by the retries left. Both draw their panel with Notice, and their buttons close the dialog
 * with the result Revive or GiveUp.
 */
using LunchPunch.Content;
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

/// <summary>The enemy gloats in the middle of the screen, between the headline and the choice.</summary>
public static class GameLostLayout
{
    public static DialogGameLost Build()
    {
        var frame = Sheet(
            Wash(Palette.Night.WithAlpha(0.2f)).Blocking(),
            ShadeFromBelow(1150),
            Box(
                    Icon(Icons.Skull, 190).At(0, 125).Rocking(),
                    Ribbon(Label("lost_title", 96), Tone.Premium).Sized(920, 210).At(0, -20),
                    Row(Label("level_caps"), Readout().Out(out var level)).Spaced(10).Padded(20, 12)
                        .On(Surfaces.Tag).Tinted(Palette.Red).At(0, -112))
                .At(0, 635).Out(out var headline),
            Box(ReviveOffer(out var noThanks).Out(out var retry), WayHome().Out(out var fail)).At(0, -400).Out(out var choice));

        // Each pair is a time in seconds and a value. The headline falls from 1200 to the height
        // it was given above, read back from the node so that the two cannot drift apart, and
        // lands at 0.5 as the roll ends at -3.
        frame.Revealing(choice).Show
            .Y(headline, (0, 1200), (0.5f, headline.AnchoredPosition.Y, Ease.OutBounce))
            .Roll(headline, (0.15f, 0), (0.5f, -3, Ease.OutBack));
        return frame.AsDialog(new DialogGameLost
        {
            TextLevel = level,
            NoThanksText = noThanks,
            RetryControls = retry,
            FailControls = fail,
            DialogShowSfx = ResultSounds.Defeat,
        });
    }

    /// <summary>
    /// The refusal is a bare label made into a button, and its text also goes out to the dialog,
    /// which fades it in.
    /// </summary>
    private static RectNode ReviveOffer(out Text noThanks) => Box(
        Notice(Icon(Icons.Heart, 190).Pulsing(0.08f, 0.7f), "lost_revive_title", Note("lost_revive_hint")),
        AdFace(Label("lost_revive", TextSize.Title)).Sized(600, 190).At(0, -260)
            .AsAdButton(new ButtonAdRetry()).Closing(DialogGameLost.Revive).Named("Revive"),
        Label("no_thanks", 48).Sized(480, 110).At(0, -430).Out(out noThanks).AsButton().Closing(DialogGameLost.GiveUp));

    private static RectNode WayHome() => Box(
        Notice(Icon(Icons.Upgrade, 190).Bobbing(), "lost_upgrade_title",
            Note("lost_upgrade_hint"),
            Amount(Icons.Coin, Readout("", TextSize.Large, TextStyles.Gold).Out(out var coins))
                .As(new WidgetCoins { CoinsText = coins })),
        Button(Tone.Neutral, Icon(Icons.Home), Label("lost_home", TextSize.Title)).Sized(600, 190).At(0, -260)
            .Closing(DialogGameLost.GiveUp).Named("Home"));

    /// <summary>
    /// The title comes first in the column and the lines follow in the order passed.
    /// </summary>
    private static Image Notice(Image icon, string titleKey, params ReadOnlySpan<IElement> lines) =>
        Panel(Surfaces.Plate,
                Box(Glow(300), icon).At(-320, 6),
                Column([Label(titleKey, 64, TextStyles.Gold), .. lines]).Spaced(16).At(110, 6))
            .Sized(936, 290).At(0, 30);

    private static Text Note(string key) => Label(key, 38).Wide(620);
}
