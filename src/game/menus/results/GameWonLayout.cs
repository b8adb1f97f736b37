/*
 * Builds the screen for a won level and times its entrance. Build lays out the headline, two
 * tallies, the outfit bar and the buttons, and catches the parts that change in out variables for
 * DialogGameWon, which fills them on opening. Headline, Tally and OutfitBar each make one block
 * and hand back what the dialog or the animation needs. The show lasts until a full bar has had
 * time to open the outfit pop-up.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

/// <summary>The winner celebrates in the middle of the screen, between the headline and the rewards.</summary>
public static class GameWonLayout
{
    /// <summary>
    /// The ad button and the continue button share this height and the same centre, since
    /// DialogGameWon shows just one of them.
    /// </summary>
    private const float ButtonsY = -690;

    public static DialogGameWon Build()
    {
        var frame = Sheet(
            Box().Stretched().Blocking(),
            ShadeFromBelow(1150),
            Headline(out var level, out var stars).At(0, 635).Out(out var headline),
            Box(Tally("won_enemies", Icons.Skull, TextStyles.White, out var enemies)).At(-240, -235).Out(out var beaten),
            Box(Tally("won_bonus", Icons.Coin, TextStyles.Gold, out var bonus)).At(240, -235).Out(out var earned),
            Box(OutfitBar(out var outfit).Out(out var progress)).At(0, -455).Out(out var outfitRow),
            Box(
                    AdFace(Column(
                            Readout("", TextSize.Large).Out(out var claim),
                            Amount(Icons.Coin, Readout().Out(out var award))).Spaced(6))
                        .Sized(600, 200).AsAdButton(new ButtonAdLevelComplete()).Closing(DialogGameWon.Multiply)
                        .Named("Multiply").Out(out var multiply),
                    Button(Tone.Confirm, Label("won_continue", TextSize.Title).Out(out var onward), Icon(Icons.Play, 80))
                        .Sized(600, 190).Closing().Named("Continue").Out(out var proceed))
                .At(0, ButtonsY).Out(out var buttons),
            Label("no_thanks", 48).Sized(480, 110).At(0, -860).Out(out var noThanks).AsButton().Closing());

        // The buttons are left out here because they have an entrance of their own, growing from
        // nothing between 0.75 and 1.05 seconds.
        frame.Revealing(headline, beaten, earned, outfitRow);
        // The second sound waits for the same delay as the bar, so it is heard as the fill begins.
        // With the values set in OutfitBar the show lasts 0.5 + 0.5 + 0.2 + 0.1 = 1.3 seconds.
        frame.Show
            .Event(0, () => The.Sounds.gameWonUiShow?.Play())
            .Event(progress.ProgressBarTweenDelay, () => The.Sounds.uiOutfitProgress?.Play())
            .Scale(buttons, (0.75f, 0), (1.05f, 1, Ease.OutBack));
        // Each star starts 0.14 seconds after the one before: they grow from 0.25, 0.39 and 0.53
        // seconds and are full at 0.55, 0.69 and 0.83.
        foreach (var (i, star) in stars.Index())
            frame.Show.Scale(star, (0.25f + 0.14f * i, 0), (0.55f + 0.14f * i, 1, Ease.OutBack));

        // No button may be pressed before a full bar has had its chance to offer the outfit.
        frame.Show.Lasting(progress.FillSeconds + DialogGameWon.OutfitPopupDelay + 0.1f);
        return frame.AsDialog(new DialogGameWon
        {
            TextLevel = level,
            TextEnemiesDefeated = enemies,
            TextStageBonus = bonus,
            TextAwardButton = award,
            NoThanksText = noThanks,
            ClaimRewardText = claim,
            ContinueButtonText = onward,
            NextOutfitToUnlock = outfit,
            OutfitProgress = progress,
            BonusButtonObject = multiply.Node,
            ContinueButton = proceed.Node,
        });
    }

    /// <summary>
    /// The stars are both drawn here and handed out for Build to animate, so their order in the
    /// array, left to right, is the order in which they appear.
    /// </summary>
    private static RectNode Headline(out Text level, out RectNode[] stars)
    {
        stars = [Star(-170, 118, 130, 16), Star(0, 140, 170, 0), Star(170, 118, 130, -16)];
        return Box(
            Rays(900).At(0, 40),
            Box(stars),
            Ribbon(Label("won_title", TextSize.Huge, TextStyles.Gold)).Sized(920, 210).At(0, -20),
            Badge(Readout().Out(out level), Palette.Violet).At(0, -112));

        // The tilt sits on the icon and the position on the box around it, so scaling the box
        // leaves both as they are.
        static RectNode Star(float x, float y, float size, float tilt) => Box(Icon(Icons.Star, size).Tilted(tilt)).At(x, y);
    }

    private static Image Tally(string key, Sprite icon, TextStyle style, out Text number) =>
        Panel(Surfaces.Plate,
                Label(key, 38).At(0, 56),
                Amount(icon, Readout("", TextSize.Title, style).Out(out number)).At(0, -14))
            .Sized(456, 200);

    /// <summary>
    /// The picture and the caption start empty, and DialogGameWon sets them when it opens with an
    /// outfit still to earn.
    /// </summary>
    private static OutfitProgress OutfitBar(out Image outfit)
    {
        // Kept in a variable because the bar is placed in the panel and its parts are then passed
        // to OutfitProgress, which moves them.
        var bar = Bar(640, 68, Tone.Premium);
        return Panel(Surfaces.Plate,
                Readout().Pinned(Alignment.MiddleLeft, 44, 48).Out(out var caption),
                bar.At(-108, -24),
                Card(Rarity.Legendary, Icon(null).Stretched(new Insets(14, 12, 14, 22)).Out(out outfit))
                    .Sized(180, 216).At(348, 0).Tilted(-5))
            .Sized(936, 200)
            .As(new OutfitProgress
            {
                NewOutfitText = caption,
                MovableBar = bar.Fill,
                EmptyBarLocation = bar.Empty,
                ProgressBarText = bar.Text,
                ProgressBarMultiplier = 100,
                ProgressBarSuffix = "%",
                ProgressBarTweenDelay = 0.5f,
                ProgressBarTweenSpeed = 0.5f,
            });
    }
}
