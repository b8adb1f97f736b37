namespace LunchPunch.Board;

/// <summary>The power-up that a collection earns. The rule is the same in both modes.</summary>
public static class Finishers
{
    /// <summary>Puts a power-up into the emptied cell, if the collection was large enough for one.</summary>
    public static void SpawnFinisher(ItemTemplate<CellPowerupFinisher>? template, int collectionSize, Cell targetCell)
    {
        if (template is null || collectionSize < Balance.Config.LowFinisherChainCount)
            return;

        int earned = MultiplierFor(collectionSize);
        int? lifted = RollsHigherTier() ? TierAbove(earned) : null;
        targetCell.Field.CreateItem(template, targetCell).Setup(lifted ?? earned, buffed: lifted is not null);
        The.Sounds.finisherPowerUpMerge?.Play();
        The.Sounds.FinisherChainSeq(0.1f, 1);
    }

    private static int MultiplierFor(int size) =>
        size >= Balance.Config.HighFinisherChainCount ? Balance.Config.HighFinisherMultiplier
        : size >= Balance.Config.MedFinisherChainCount ? Balance.Config.MedFinisherMultiplier
        : Balance.Config.LowFinisherMultiplier;

    private static int? TierAbove(int multiplier) =>
        multiplier == Balance.Config.LowFinisherMultiplier ? Balance.Config.MedFinisherMultiplier
        : multiplier == Balance.Config.MedFinisherMultiplier ? Balance.Config.HighFinisherMultiplier
        : null;

    private static bool RollsHigherTier()
    {
        int chance = (int)Game.GetPlayerBuffLevel(BuffType.HigherTierFinisherChance);
        return chance >= 1 && Game.RollChance(chance);
    }
}
