namespace LunchPunch.State;

/// <summary>
/// Coins and gems that the player has earned, but that the counters show only once a dialog closes or a coin lands.
/// Every save counts what is still owed into the balances, so quitting or crashing in between loses nothing.
/// </summary>
public sealed class Payout
{
    private static readonly List<Payout> Owed = [];

    private Payout(int coins, int gems) => (Coins, Gems) = (Math.Max(0, coins), Math.Max(0, gems));

    public int Coins { get; }

    public int Gems { get; }

    /// <summary>Call at the moment when the price is spent or the prize is won.</summary>
    public static Payout Owe(int coins = 0, int gems = 0)
    {
        var payout = new Payout(coins, gems);
        Owed.Add(payout);
        return payout;
    }

    /// <summary>Credits the balances. False, with nothing credited, when it was paid before.</summary>
    public bool Pay()
    {
        if (!Owed.Remove(this))
            return false;

        if (Coins > 0)
            CurrencySystem.AddCoins(Coins);
        if (Gems > 0)
            CurrencySystem.AddGems(Gems);
        return true;
    }

    internal static void CountInto(GameSaveData save)
    {
        foreach (var payout in Owed)
        {
            save.Coins = CurrencySystem.Sum(save.Coins, payout.Coins);
            save.Gems = CurrencySystem.Sum(save.Gems, payout.Gems);
        }
    }

    /// <summary>For the loader: the balances that it brings already hold what was owed.</summary>
    internal static void ForgetAll() => Owed.Clear();
}
