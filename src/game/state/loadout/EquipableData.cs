namespace LunchPunch.State;

/// <summary>The player's progress with one pet or trinket. Saved.</summary>
public sealed class EquipableData
{
    public const int NoSlot = -1;

    public int Id;

    /// <summary>0 while locked, 1 once unlocked, and one more for each upgrade.</summary>
    public int Level;

    public int CollectedCards;
    public int EquippedSlot = NoSlot;
    public bool IsUnlocked;
    public bool IsEquipped;
}
