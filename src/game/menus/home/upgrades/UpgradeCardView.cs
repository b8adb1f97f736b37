/*
 * Holds the parts of one upgrade card, so that the widget behind it can redraw it without knowing
 * the layout. UpgradeCardsLayout fills it, and WidgetUpgrade writes the texts, calls ShowState and
 * plays the level-up effect.
 */
namespace LunchPunch.Menus;

/// <summary>The parts that every upgrade card has.</summary>
public sealed class UpgradeCardView : IElement
{
    public required Node Node { get; init; }
    public required Text LevelText { get; init; }
    public required Text DescriptionText { get; init; }
    public required Text PriceText { get; init; }
    public required Node ButtonBuy { get; init; }
    public required Node ButtonWatch { get; init; }
    public required ClipPlayer LevelUpEffect { get; init; }

    // The four pictures that lose their colour while the player cannot pay, each with its two sprites.
    public required Image BackgroundImage { get; init; }
    public required Image InsideImage { get; init; }
    public required Image CoinImage { get; init; }
    public required Image ButtonImage { get; init; }
    public required Sprite BackgroundColor { get; init; }
    public required Sprite BackgroundGray { get; init; }
    public required Sprite InsideColor { get; init; }
    public required Sprite InsideGray { get; init; }
    public required Sprite CoinColor { get; init; }
    public required Sprite CoinGray { get; init; }
    public required Sprite ButtonColor { get; init; }
    public required Sprite ButtonGray { get; init; }

    // Only the coin generator's card has something to claim.
    public Node? ButtonClaim { get; set; }
    /// <summary>
    /// Set together with ButtonClaim after the view is made, and null on the other cards, which is
    /// why ShowState checks both for null.
    /// </summary>
    public Node? Shine { get; set; }

    /// <summary>
    /// The state picks the one button to show, and affordability alone picks the sprites. A free
    /// upgrade by ad counts as affordable in WidgetUpgrade.CanAfford, so that card keeps its
    /// colours even when the coins are short.
    /// </summary>
    public void ShowState(WidgetUpgrade.State state, bool affordable)
    {
        Shine?.SetActive(state == WidgetUpgrade.State.Claim);
        ButtonBuy.SetActive(state == WidgetUpgrade.State.Buy);
        ButtonWatch.SetActive(state == WidgetUpgrade.State.WatchAd);
        ButtonClaim?.SetActive(state == WidgetUpgrade.State.Claim);
        BackgroundImage.Sprite = affordable ? BackgroundColor : BackgroundGray;
        InsideImage.Sprite = affordable ? InsideColor : InsideGray;
        CoinImage.Sprite = affordable ? CoinColor : CoinGray;
        ButtonImage.Sprite = affordable ? ButtonColor : ButtonGray;
    }
}
