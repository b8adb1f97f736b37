namespace LunchPunch.Battle;

/// <summary>Marks the root of a weapon's model as a hand holds it.</summary>
public sealed class WeaponObject : Component;
