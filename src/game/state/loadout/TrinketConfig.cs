namespace LunchPunch.State;

/// <summary>A charm that the fighter wears.</summary>
public sealed record TrinketConfig : EquipableConfig;
