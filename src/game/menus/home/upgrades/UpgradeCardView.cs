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
    public required AffordableLook[] Looks { get; init; }
    public required ClipPlayer LevelUpEffect { get; init; }

    // Only the coin generator's card has something to claim.
    public Node? ButtonClaim { get; set; }
    public Node? Shine { get; set; }

    public void ShowState(WidgetUpgrade.State state, bool affordable)
    {
        ButtonBuy.SetActive(state == WidgetUpgrade.State.Buy);
        ButtonWatch.SetActive(state == WidgetUpgrade.State.WatchAd);
        ButtonClaim?.SetActive(state == WidgetUpgrade.State.Claim);
        Shine?.SetActive(state == WidgetUpgrade.State.Claim);
        foreach (var look in Looks)
            look.Show(affordable);
    }
}
