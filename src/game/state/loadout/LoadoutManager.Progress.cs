namespace LunchPunch.State;

public sealed partial class LoadoutManager
{
    public int RequiredCardsToUpgrade(int id) => Cards.RequiredAt(Record(id).Level, Configs[id].Rarity);

    public bool NextLevelReady(int id) => Record(id).CollectedCards >= RequiredCardsToUpgrade(id);

    /// <summary>The cards that would be left after the next level. Too few to pay for it are all kept.</summary>
    public int SpendCollectedCards(int id) =>
        Record(id).CollectedCards - (NextLevelReady(id) ? RequiredCardsToUpgrade(id) : 0);

    public bool IsMaxLevel(int id) => Record(id).Level >= Balance.Config.MaxWeaponUpgradeLevel;

    public int GetUpgradePrice(int id) => Balance.GetUpgradePrice(Record(id).Level, Configs[id].Rarity);

    public bool CanAffordWeaponUpgrade(int id) =>
        !WeaponSystem.PaidUpgradeEnabled() || CurrencySystem.CanAffordCoins(GetUpgradePrice(id));

    /// <summary>True when the item gained a level; the caller then requests the save.</summary>
    public bool TryToUpgradeLoadout(int id)
    {
        var record = Record(id);
        if (!record.IsUnlocked || !NextLevelReady(id) || IsMaxLevel(id))
            return false;

        if (WeaponSystem.PaidUpgradeEnabled() && !CurrencySystem.TrySpendCoins(GetUpgradePrice(id)))
        {
            ProgressScreens.ShowNotEnoughCoins();
            return false;
        }

        record.CollectedCards = SpendCollectedCards(id);
        record.Level++;
        return true;
    }

    /// <summary>The caller requests the save.</summary>
    public void UnlockLoadout(int id)
    {
        if (GetDataById(id) is not { IsUnlocked: false } record)
            return;

        record.CollectedCards = SpendCollectedCards(id);
        record.IsUnlocked = true;
        record.Level = 1;
    }

    /// <summary>Calls back only when the item was bought.</summary>
    public void TryToPurchaseLoadout(int id, Action<bool>? successCallback = null) =>
        GemPurchase.Offer(Configs[id].Price, QelKit.getLocalizedString("buy_weapon", Configs[id].Name), () =>
        {
            PurchaseLoadoutForCurrency(id);
            successCallback?.Invoke(true);
        });

    public void PurchaseLoadoutForCurrency(int id)
    {
        // A second press on the buy button must not charge again.
        if (Record(id).IsUnlocked)
            return;

        CurrencySystem.TrySpendGems(Configs[id].Price);
        UnlockLoadout(id);
        Game.SaveData(true, true);
    }
}
