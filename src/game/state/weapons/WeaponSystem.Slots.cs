namespace LunchPunch.State;

public static partial class WeaponSystem
{
    public const int SlotCount = 4;

    public static SavedWeaponSlot[] WeaponSlots { get; set; } = [];

    /// <summary>The level, as the player counts, at which the slot opens.</summary>
    public static int GetWeaponSlotUnlockLevel(int slotId) => slotId switch
    {
        0 => Balance.Config.MissionUnlockLevel,
        1 => Balance.Config.UnlockSecondWeaponCardAtLvl,
        2 => Balance.Config.UnlockThirdWeaponCardAtLvl,
        3 => Balance.Config.UnlockFourthWeaponCardAtLvl,
        _ => -1,
    };

    public static bool IsSlotUnlocked(int slotId) => Game.CurrentLevelDisplayed >= GetWeaponSlotUnlockLevel(slotId);

    public static void EquipWeaponToSlot(int slotId, int weaponId) => WeaponSlots[slotId].EquipedWeaponId = weaponId;

    /// <summary>0 when the slot is locked or empty.</summary>
    public static int GetSlotWeapon(int slotId) =>
        IsSlotUnlocked(slotId) ? Math.Max(0, WeaponSlots[slotId].EquipedWeaponId) : 0;

    public static bool AnyWeaponEquipped()
    {
        for (int slot = 0; slot < WeaponSlots.Length; slot++)
        {
            if (GetSlotWeapon(slot) > 0)
                return true;
        }

        return false;
    }

    public static List<int> GetEmptyUnlockedSlots() => [.. UnlockedSlots().Where(slot => GetSlotWeapon(slot) == 0)];

    /// <summary>Locked slots count too.</summary>
    public static bool IsWeaponEquipped(int weaponId) => WeaponSlots.Any(slot => slot.EquipedWeaponId == weaponId);

    /// <summary>Whether a slot waits to be announced. The first one never is: it comes with the missions.</summary>
    public static bool NewSlotUnlocked() =>
        UnlockedSlots().Any(slot => slot > 0 && !WeaponSlots[slot].SlotUnlockShowed);

    public static void MakeUnlockedWeaponSlotViewed()
    {
        foreach (int slot in UnlockedSlots())
            WeaponSlots[slot].SlotUnlockShowed = true;
    }

    private static IEnumerable<int> UnlockedSlots() => Enumerable.Range(0, WeaponSlots.Length).Where(IsSlotUnlocked);
}
