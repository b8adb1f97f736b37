namespace LunchPunch.State;

/// <summary>The cards of one item in a loot box.</summary>
public sealed record EquipableLoot(int Id, int CardsAmount);
