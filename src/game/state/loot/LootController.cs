namespace LunchPunch.State;

/// <summary>Opens loot boxes: rolls their cards, hands them to the weapons, and announces the box.</summary>
public sealed partial class LootController
{
    /// <summary>The most different weapons in one box.</summary>
    public const int MAX_CARDS = 4;

    public event Action<Loot> OnLootAcquired = _ => { };

    public RarityChance DefaultChance { get; init; } = new(35, 15, 6, 3);

    public RarityChance GrandChance { get; init; } = new(60, 30, 12, 6);

    public static int GetMinimumLootBoxCards(bool grandChest) => grandChest ? 7 : 3;

    /// <summary>One more than the most cards that a box holds.</summary>
    public static int GetMaximumLootBoxCards(bool grandChest) => grandChest ? 11 : 5;

    public static int GetLootboxGemsReward(bool isBigChest) => isBigChest ? 5 : 3;

    public void OpenSimpleLootbox() => OpenLootbox(RollSize(false), DefaultChance, grandChest: false, giveGems: true);

    public void OpenGrandLootbox() => OpenLootbox(RollSize(true), GrandChance, grandChest: true, giveGems: true);

    /// <summary>A box of the usual size, some of whose cards are given rather than rolled.</summary>
    public void OpenCustomLootbox(int forcedWeaponId, int forcedCardAmount, bool grandChest)
    {
        List<EquipableLoot> forced = forcedWeaponId < 0 && forcedCardAmount < 0
            ? []
            : [new(forcedWeaponId, forcedCardAmount)];
        OpenLootbox(RollSize(grandChest) - forcedCardAmount, ChanceOf(grandChest), grandChest, giveGems: true, forced);
    }

    /// <summary>The box that is bought for gems. It holds coins instead of them.</summary>
    public void OpenPremiumLootbox(bool grandChest, int chestMultiplier) =>
        OpenLootbox(RollSize(grandChest, chestMultiplier), ChanceOf(grandChest), grandChest, giveGems: false);

    public void OpenLootbox(
        int cardsAmount,
        RarityChance rarityChance,
        bool grandChest,
        bool giveGems,
        List<EquipableLoot>? overrideWeaponLoot = null)
    {
        var cards = GenerateLoot(cardsAmount, rarityChance, overrideWeaponLoot);
        foreach (var entry in cards)
            WeaponSystem.IncreaseWeaponCards(entry.Id, entry.CardsAmount);

        var bonus = giveGems ? Payout.Owe(gems: GetLootboxGemsReward(grandChest)) : Payout.Owe(CoinsIn(grandChest));
        OnLootAcquired(new Loot(cards, bonus, grandChest));
        cards.ForEach(Report);
    }

    private static int RollSize(bool grandChest, int multiplier = 1) =>
        Rng.Range(multiplier * GetMinimumLootBoxCards(grandChest), multiplier * GetMaximumLootBoxCards(grandChest));

    private static int CoinsIn(bool grandChest)
    {
        float share = grandChest ? Balance.Config.BigLootboxGoldMultiplier : Balance.Config.SmallLootboxGoldMultiplier;
        return Maths.RoundToInt(share * Game.GetDefaultCoinReward());
    }

    private static void Report(EquipableLoot entry)
    {
        var weapon = WeaponSystem.Weapons[entry.Id];
        AnalyticsManager.RegisterWeaponCardReceived(
            weapon.DatabaseWeapon().Name,
            Game.CollectPlayerStats(),
            new() { ["amount"] = entry.CardsAmount, ["currentWeaponCards"] = weapon.CollectedCards });
    }

    private RarityChance ChanceOf(bool grandChest) => grandChest ? GrandChance : DefaultChance;
}
