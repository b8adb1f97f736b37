namespace LunchPunch.State;

/// <summary>The row of an upgrade table for one rarity.</summary>
public sealed record UpgradeWrapper(Rarity Rarity, UpgradeBalance[] UpgradeBalances)
{
    /// <summary>What a level adds to a buff of an item of that rarity; 0 when the table does not say.</summary>
    public static float IncrementIn(UpgradeWrapper[]? table, Rarity rarity, BuffType type)
    {
        foreach (var row in table ?? [])
        {
            if (row.Rarity == rarity)
                return row.IncrementOf(type);
        }

        return 0;
    }

    private float IncrementOf(BuffType type)
    {
        foreach (var balance in UpgradeBalances)
        {
            if (balance.BuffType == type)
                return balance.EffectIncrement;
        }

        return 0;
    }
}
