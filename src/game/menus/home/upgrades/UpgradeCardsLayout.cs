/*
 * Builds the three upgrade cards of the home screen. UpgradeCard makes the common body and returns
 * its parts as an UpgradeCardView, a public method wraps that view in the widget for its stat, and
 * Finish attaches the widget to the card's node. The generator's card gets its claim button and
 * shine in between. Clicks find the owning WidgetUpgrade and call its Upgrade.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

public static class UpgradeCardsLayout
{
    /// <summary>
    /// The title and the foot buttons take their widths from this: 318 gives 268 and 290.
    /// </summary>
    private const float Width = 318;
    private const float Height = 340;

    public static WidgetUpgrade Damage() =>
        Finish(new WidgetUpgradeDamage(UpgradeCard("upgrade_damage", Icons.Fist, Rarity.Rare)));

    public static WidgetUpgrade Health() =>
        Finish(new WidgetUpgradeHealth(UpgradeCard("upgrade_health", Icons.Heart, Rarity.Uncommon)));

    /// <summary>
    /// The claim button lies in the same place as the buy and watch buttons, and ShowState leaves
    /// just one of the three active. The gain text starts empty; WidgetUpgradeCritical.GetState
    /// writes it when there are coins to claim.
    /// </summary>
    public static WidgetUpgrade Generator()
    {
        var view = UpgradeCard("upgrade_offline", Icons.Piggy, Rarity.Epic);
        view.Holding(
            Box(Picture(Surfaces.Frame).Tinted(Palette.Gold).Stretched(-6).Pulsing(0.012f), Sparkles(Width, Height))
                .Stretched().Out(out var shine),
            AlongTheFoot(Face(Tone.Reward, Icon(Icons.CoinPile, 66), Readout("", 50).Out(out var gain)))
                .Holding(Glint(), Alert()).AsButton().Named("Claim").OnClick((WidgetUpgrade card) => card.Upgrade())
                .Out(out var claim));
        (view.Shine, view.ButtonClaim) = (shine, claim.Node);
        return Finish(new WidgetUpgradeCritical(view) { CoinGainText = gain });
    }

    /// <summary>
    /// Every card must pass through here, since the click handlers look for a WidgetUpgrade as
    /// their owner.
    /// </summary>
    private static WidgetUpgrade Finish(WidgetUpgrade card) => card.View.As(card);

    private static UpgradeCardView UpgradeCard(string nameKey, Sprite icon, Rarity colors)
    {
        var card = Card(colors,
                Label(nameKey, 40).Sized(Width - 50, 56).At(0, 122),
                Box(Picture(Art("medal")).Out(out var medal), Icon(icon, 122).Rocking(4, 2.4f)).At(-68, 16).Out(out var emblem),
                Row(Label("lvl", 32, TextStyles.Gold), Readout("", 38, TextStyles.Gold).Out(out var level))
                    .Spaced(4).At(72, 52),
                Readout("", 56).Sized(136, 66).At(72, -4).Out(out var value),
                AlongTheFoot(Face(Tone.Confirm, Icon(Icons.Coin, 60).Out(out var coin), Readout("", 50).Out(out var price)))
                    .Out(out var buyFace).AsButton().Named("Buy").Out(out var buy),
                AlongTheFoot(Face(Tone.Reward, Icon(Icons.Ad, 66), Label("upgrade_free", 46))).Hidden()
                    .AsAdButton(new ButtonAdUpgrade()).Named("Watch").Out(out var watch),
                Panel(Surfaces.Round).Stretched(4).Tinted(Color.White.WithAlpha(0)).Out(out var flash),
                Icon(Icons.Upgrade, 110).At(72, 0).Scaled(0).Out(out var arrow))
            .Sized(Width, Height).Named(nameKey);
        // Both buttons share one action, because Upgrade asks GetState again at the press and
        // chooses between buying and the ad itself.
        buy.OnClick((WidgetUpgrade owner) => owner.Upgrade());
        watch.OnClick((WidgetUpgrade owner) => owner.Upgrade());

        // The flash is built transparent and the arrow at scale 0, so neither shows until the clip
        // plays, and both end that way. The emblem and the value end at scale 1. The arrow grows
        // by 0.15 s, holds until 0.4 s and is gone at 0.55 s, when its climb from 60 to 280 ends.
        var levelUp = new Clip("LevelUp")
            .Alpha(flash, (0, 0.75f), (0.35f, 0))
            .Scale(emblem, (0, 1), (0.1f, 1.4f, Ease.OutQuad), (0.5f, 1, Ease.OutBack))
            .Scale(value.Node, (0, 1.6f), (0.4f, 1, Ease.OutBack))
            .Scale(arrow.Node, (0, 0), (0.15f, 1, Ease.OutBack), (0.4f, 1), (0.55f, 0))
            .Y(arrow.Node, (0, 60), (0.55f, 280, Ease.OutQuad));
        return new UpgradeCardView
        {
            Node = card.Node,
            LevelText = level,
            DescriptionText = value,
            PriceText = price,
            ButtonBuy = buy.Node,
            ButtonWatch = watch.Node,
            LevelUpEffect = card.As(new ClipPlayer(levelUp)),
            BackgroundImage = card,
            BackgroundColor = Surfaces.CardOf(colors),
            BackgroundGray = Surfaces.CardOf(Rarity.Common),
            InsideImage = medal,
            InsideColor = Art("medal"),
            InsideGray = Art("medal_grey"),
            CoinImage = coin,
            CoinColor = Icons.Coin,
            CoinGray = Art("coin_grey"),
            ButtonImage = buyFace,
            ButtonColor = Surfaces.ButtonOf(Tone.Confirm),
            ButtonGray = Surfaces.ButtonOf(Tone.Disabled),
        };
    }

    /// <summary>
    /// Gives the buy, watch and claim faces one size and place, so they can stand in for each
    /// other. The face's node must have a LayoutGroup, whose padding is set here.
    /// </summary>
    private static Image AlongTheFoot(Image face)
    {
        face.BorderScale = 0.8f;
        face.Node.Require<LayoutGroup>().Padding = new Insets(18, 4, 18, 20);
        return face.Sized(Width - 28, 112).At(Alignment.LowerCenter, 0, 52);
    }

    private static Sprite Art(string name) => Sprite.Load($"home/{name}");
}
