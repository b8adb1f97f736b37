namespace LunchPunch.State;

/// <summary>A daily gift of coins, gems or both. Subclasses add an item.</summary>
public class Reward
{
    /// <summary>Builds the model on the day's card.</summary>
    public Func<Node>? PreviewPrefab { get; init; }

    /// <summary>The text key of the card's header.</summary>
    public string Header { get; init; } = "";

    public int Gems { get; init; }

    /// <summary>Only a switch: above 0, the gift holds <see cref="CoinsValue"/>.</summary>
    public int Coins { get; init; }

    /// <summary>Enough for one more of each upgrade, so the gift is worth having at any stage.</summary>
    public int CoinsValue => Coins > 0 ? Balance.GetAllUpgradesCost() : 0;

    public virtual void GrantReward()
    {
        var gems = Payout.Owe(gems: Gems);
        var coins = Payout.Owe(coins: CoinsValue);
        Game.SaveData(true, true);

        // There is one dialog for both, so the coins wait their turn.
        Present(gems, then: () => Present(coins, then: null));
    }

    private static void Present(Payout payout, Action? then)
    {
        if (payout.Coins + payout.Gems > 0)
            ProgressScreens.ShowReward(payout.Coins + payout.Gems, isGems: payout.Gems > 0, closed: Finish);
        else
            Finish();

        void Finish()
        {
            if (payout.Pay())
                then?.Invoke();
        }
    }
}
