namespace LunchPunch.Menus;

/// <summary>Where the loot box is in its short life.</summary>
public enum LootboxState
{
    Falling = 0,
    Opening = 1,
    Idle = 2,
    BeingDestroyed = 3,
}
