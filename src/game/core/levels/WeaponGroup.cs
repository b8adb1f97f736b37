namespace LunchPunch.Core;

/// <summary>A family of weapons. Every boss is weak against one.</summary>
public enum WeaponGroup
{
    None,
    Blades,
    Axes,
    Daggers,
    Blunt,
    Polearm,
    Crazy,
    Pistols,
    Shotguns,
}
