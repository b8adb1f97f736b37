/*
 * Open stores a fighter and outfit id and shows that outfit's price; BuyButtonPressed later
 * purchases the stored pair, so Open has to run before a press.
 */
namespace LunchPunch.Menus;

/// <summary>The offer of an outfit that is sold for gems.</summary>
public sealed class BuyFighterWidget : Widget
{
    public required Text DynamicText { get; init; }

    public int FighterId { get; private set; }

    public int OutfitId { get; private set; }

    public void Open(int fighterId, int outfitId)
    {
        (FighterId, OutfitId) = (fighterId, outfitId);
        Node.SetActive(true);
        // Both ids serve as positions here, so each must lie within its list.
        int price = GameDatabase.Global.Fighters[fighterId].FighterVisuals[outfitId].Price;
        DynamicText.Value = QelKit.getLocalizedString("unlock_price", price);
    }

    public void Close() => Node.SetActive(false);

    public void BuyButtonPressed() =>
        FighterSystem.PurchaseOutfit(FighterId, OutfitId, QelKit.getLocalizedString("purchase_outfit"));
}
