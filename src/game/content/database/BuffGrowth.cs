namespace LunchPunch.Content;

/// <summary>How buffs grow with an item's level.</summary>
public static class BuffGrowth
{
    // Percent for each level of a common item. All are even, so that every rarity's step is a whole number.
    private static readonly (BuffType Type, int Step)[] CommonSteps =
    [
        (BuffType.IncDamage, 4),
        (BuffType.IncCritical, 2),
        (BuffType.IncCriticalDamage, 8),
        (BuffType.ExtraHitChance, 2),
        (BuffType.Leech, 2),
        (BuffType.OverkillCoins, 10),
        (BuffType.IncKillReward, 6),
        (BuffType.Pilfer, 2),
    ];

    /// <summary>Each rarity adds half of the common step.</summary>
    public static UpgradeWrapper[] Table() => Array.ConvertAll(Enum.GetValues<Rarity>(), rarity =>
        new UpgradeWrapper(rarity, Array.ConvertAll(CommonSteps, common =>
            new UpgradeBalance(common.Type, common.Step * (1 + (int)rarity / 2f)))));

    internal static BuffEffect[] Buffs(params (BuffType Type, int Percent)[] buffs) =>
        Array.ConvertAll(buffs, buff => new BuffEffect(buff.Type, buff.Percent));
}
