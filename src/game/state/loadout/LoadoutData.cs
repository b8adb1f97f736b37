namespace LunchPunch.State;

/// <summary>The player's pets and trinkets. Saved.</summary>
public sealed class LoadoutData
{
    public List<EquipableData> Equipables = [];
    public List<LoadoutSlotData> Slots = [];
}
