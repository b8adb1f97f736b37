/*
 * Builds the home screen as one tree of nodes and hands its live parts to a DialogIntro. Build
 * places the parts in a sheet and catches the ones needed later through out variables, then adds
 * the entrance tweens to the sheet's Show clip. The private methods each make one piece, and texts
 * that start empty are passed on to be filled later.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

/// <summary>The home screen frames the player's fighter, whom the fight camera shows in its middle.</summary>
public static class HomeLayout
{
    /// <summary>
    /// Distance between card centres. The cards are 318 wide, so 22 stays free between neighbours.
    /// </summary>
    private const float CardPitch = 340;

    // The cards and the play button keep to the foot of the screen, above the tab bar and any banner.
    private const float CardsY = 630;
    private const float PlayY = 328;

    public static DialogIntro Build()
    {
        // This order runs from left to right on screen, and UpgradeGroup and Upgrades share it, so
        // index i means the same card in both.
        WidgetUpgrade[] cards = [UpgradeCardsLayout.Damage(), UpgradeCardsLayout.Health(), UpgradeCardsLayout.Generator()];
        // With i from 0 to 2 the centres fall at -340, 0 and 340. The 1 is the middle index of
        // three cards and has to change with their number.
        RectNode[] holders = [.. cards.Select((card, i) => Box(card).At(Alignment.LowerCenter, (i - 1) * CardPitch, CardsY))];
        var frame = Sheet(
            Box().Stretched().Blocking().Out(out var blocker),
            ShadeFromBelow(980),
            Box(LevelMapLayout.Build().Out(out var map)).At(Alignment.UpperCenter, 0, -240).Out(out var header),
            Box(CombatPower(out var power)).At(-385, 440).Out(out var powerHolder),
            // Under the power, on the player's side: on the other it would stand on the enemy's head.
            PromoBoxLayout.Build().At(-385, 125).Out(out var promo),
            Box(holders).Stretched(),
            Box(Box(PlayButton()).Out(out var pulse)).At(Alignment.LowerCenter, 0, PlayY).Out(out var play),
            Welcome().Out(out var welcome));

        // Each element starts 0.04 s after the one before: cards at 0, 0.04 and 0.08, play at
        // 0.12, power at 0.16. The tween scales the outer box of the play button, while ButtonPlay
        // gets the inner one, so each keeps a scale of its own.
        foreach (var (i, element) in holders.Append(play).Append(powerHolder).Index())
            frame.Show.Scale(element, (0.04f * i, 0), (0.04f * i + 0.25f, 1, Ease.OutBack));
        // The end of the slide is read from the header here, so the header must already have its
        // final place.
        frame.Show.Y(header, (0, 60), (0.35f, header.AnchoredPosition.Y, Ease.OutBack));
        return frame.AsDialog(new DialogIntro
        {
            ButtonPlay = pulse,
            UpgradeGroup = holders,
            CombatPowerText = power,
            Upgrades = cards,
            WidgetLevelMap = map,
            QelKitPromo = promo,
            RaycastBlock = blocker,
            Welcome = welcome,
        });
    }

    private static Button PlayButton() =>
        Face(Tone.Reward,
                Icon(Icons.Fist, 140).Rocking(8, 1),
                Column(
                        Label("home_play", 92),
                        Readout("", 38, TextStyles.Print).Out(out var stage).With(new WidgetStage { Stage = stage }))
                    .Spaced(10))
            .Sized(640, 210).Holding(Glint().Stretched(new Insets(22, 8, 22, 24)))
            .AsButton().Named("Play").OnClick((DialogIntro home) => home.Close());

    private static RectNode CombatPower(out Text power) => Box(
        Glow(260, Palette.Orange).At(0, 60).Pulsing(),
        Panel(Surfaces.Pill, Readout("", TextSize.Large, TextStyles.Gold).Stretched(10).Out(out power)).Sized(210, 80).At(0, -30),
        Icon(Icons.Power, 130).At(0, 62),
        Label("home_power", TextSize.Small).At(0, -88));

    private static RectNode Welcome() => Box(
            IntroLayout.Logo().Scaled(0.55f).At(0, 690),
            Box(Bubble(Label("home_welcome", TextSize.Body, TextStyles.Print)).Bobbing()).At(0, -350),
            Box(Icon(Icons.Hand, 170).Tilted(25).Pulsing(0.1f, 0.8f)).At(300, -740))
        .Stretched();
}
