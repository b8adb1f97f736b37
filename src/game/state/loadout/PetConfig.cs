namespace LunchPunch.State;

/// <summary>A companion that follows the fighter.</summary>
public sealed record PetConfig : EquipableConfig;
