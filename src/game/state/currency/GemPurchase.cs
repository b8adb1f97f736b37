namespace LunchPunch.State;

/// <summary>The steps that buying a weapon, an outfit, a pet or a trinket have in common.</summary>
internal static class GemPurchase
{
    /// <summary>Puts the question when the player can pay, and otherwise says that the gems are short.</summary>
    public static void Offer(int price, string question, Action buy)
    {
        if (CurrencySystem.CanAffordGems(price))
            ProgressScreens.Ask(question, buy);
        else
            ProgressScreens.ShowNotEnoughGems();
    }

    public static void Charge(int price, string place)
    {
        AnalyticsManager.RegisterHardOutcome(price, CurrencySystem.Gems, place);
        CurrencySystem.TrySpendGems(price);
    }
}
