/*
 * Moves the cards in Loot, and then the bonus, by tweens. ProcessChestClicked calls
 * PopNextLootCard for each card, which first sends the card before it to its rest. The last card
 * has no successor, so ProcessChestClicked parks it directly and then brings out the bonus with
 * SetupLootBoxCurrency. Nothing is paid here: the bars and the bonus only show amounts that are
 * already settled.
 */
namespace LunchPunch.Menus;

// The cards' flight: out of the chest to the middle of the screen, then to their place in the row.
public sealed partial class DialogLootbox
{
    public void PopNextLootCard(int index)
    {
        if (index > 0)
            AnimateCardToEndPosition(index - 1);

        var (isWeapon, card) = Loot[index];
        var rect = card.RectTransform;
        // Set before the card is activated, or it could show at full size before the tween takes
        // hold.
        rect.LocalScale = Vector3.Zero;
        card.Node.SetActive(true);
        rect.TweenScale(1, ItemPopOutOfChestTimer).Eased(ItemPopOutOfChestScale);
        rect.TweenAnchored(ItemPreviewPosition.AnchoredPosition, ItemPopOutOfChestTimer).Eased(ItemPopOutOfChestPosition);
        card.FadeShining(1, ItemPopOutOfChestTimer);
        The.Sounds.uiLootboxPopCard?.Play();
        card.ProgressBar.Progress = ProgressNow(isWeapon, card.Id);
    }

    public void AnimateCardToEndPosition(int index)
    {
        The.Sounds.uiLootboxChangeCard?.Play();
        var card = Loot[index].Card;
        var rect = card.RectTransform;
        rect.SetParent(EndCardPositions[index]);
        // A quick press can park a card within the 0.3 seconds of its pop, and the tweens still
        // running would go on pulling it to the middle at full size.
        foreach (var target in (object[])[rect, card.Shining, card.Glow])
            Tweens.Kill(target);
        card.ProgressBar.Node.SetActive(false);
        card.FadeProgressBar(0, ItemMoveToEndPosTimer);
        rect.TweenScale(RestScale, ItemMoveToEndPosTimer).Eased(ItemMoveToEndPosScale);
        rect.TweenAnchored(Vector2.Zero, ItemMoveToEndPosTimer).Eased(ItemMoveToEndPosScale);
        card.FadeShining(0, ItemMoveToEndPosTimer);
    }

    public void SetupLootBoxCurrency()
    {
        // Gems win over coins: a box with 5 gems and 100 coins shows 5 gems.
        bool gems = GrantedGems > 0;
        GrantedCoinsText.Value = (gems ? GrantedGems : GrantedCoins).ToFracturedString();
        CoinBonusHolder.SetActive(true);
        CurrencyIcon.Sprite = gems ? GemsIcon : CoinIcon;
        HeaderText.Value = QelKit.getLocalizedString(gems ? "gems_caps" : "bonus_coins");
        CoinBonusHolder.LocalScale = Vector3.Zero;
        CoinBonusHolder.AnchoredPosition = ItemDropPosition.AnchoredPosition;
        CoinBonusHolder.TweenAnchored(ItemPreviewPosition.AnchoredPosition, ItemPopOutOfChestTimer).Eased(ItemPopOutOfChestPosition);
        CoinBonusHolder.TweenScale(1, ItemPopOutOfChestTimer).Eased(ItemPopOutOfChestScale);
    }

    // Read after the loot was added, so the bar climbs to where the item stands now.
    private static float ProgressNow(bool isWeapon, int id)
    {
        if (isWeapon)
        {
            var weapon = WeaponSystem.Weapons[id];
            // The cast comes before the division, so 3 cards of 4 give 0.75 and not 0; Max keeps a
            // requirement of 0 from dividing by zero.
            return weapon.CollectedCards / (float)Math.Max(1, weapon.RequiredCardsToUpgrade());
        }

        var loadout = LoadoutManager.Inst!;
        return (loadout.GetDataById(id)?.CollectedCards ?? 0) / (float)Math.Max(1, loadout.RequiredCardsToUpgrade(id));
    }
}
