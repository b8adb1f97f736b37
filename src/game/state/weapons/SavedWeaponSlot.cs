namespace LunchPunch.State;

/// <summary>One of the slots that weapons are drawn from during a fight. Saved.</summary>
public sealed class SavedWeaponSlot
{
    /// <summary>Below 1 when the slot is empty.</summary>
    public int EquipedWeaponId;

    public bool SlotUnlockShowed;
}
