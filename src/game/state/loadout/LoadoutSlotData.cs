namespace LunchPunch.State;

/// <summary>Whether a loadout slot has been announced. Saved.</summary>
public sealed class LoadoutSlotData
{
    public int Id;
    public bool SlotUnlockShown;
}
