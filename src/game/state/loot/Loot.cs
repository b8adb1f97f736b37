namespace LunchPunch.State;

/// <summary>An opened loot box.</summary>
/// <param name="Weapons">Cards that the weapons have already received.</param>
/// <param name="Bonus">Its coins or gems, which whoever shows the box pays when the player claims them.</param>
/// <param name="GrandChest">The big kind.</param>
public readonly record struct Loot(List<EquipableLoot> Weapons, Payout Bonus, bool GrandChest)
{
    public List<EquipableLoot> Pets { get; init; } = [];

    public List<EquipableLoot> Trinkets { get; init; } = [];

    public int Gems => Bonus.Gems;

    public int Coins => Bonus.Coins;
}
