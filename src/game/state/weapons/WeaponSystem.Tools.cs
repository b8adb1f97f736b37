/*
 * Changes the shared Weapons and WeaponSlots arrays directly or in bulk, without the card and coin
 * checks of TryUpgradeWeapon.
 */
namespace LunchPunch.State;

// For developers; the game's own flow calls none of these.
public static partial class WeaponSystem
{
    public static void SetFirstSlotWeapon(int weaponId)
    {
        EquipWeaponToSlot(0, weaponId);
        if (weaponId > 0)
            ProgressScreens.ShowWeaponControls();
    }

    public static void MaxAllWeaponLevels()
    {
        foreach (var weapon in Weapons)
            weapon.Level = Balance.Config.MaxWeaponUpgradeLevel;
        Game.SaveData(true, true);
    }

    public static void UnlockAllWeapons()
    {
        // UnlockWeapon skips weapons already unlocked and saves after each one it unlocks; the
        // flags keep dialogs and analytics out.
        foreach (var weapon in Weapons)
            UnlockWeapon(weapon.WeaponID, SourceType.Free, "weapon_dialog", showDialog: false, debug: true);
    }

    public static void ResetAllWeaponProgress()
    {
        foreach (var weapon in Weapons.Where(weapon => weapon.CollectedCards > 0 || weapon.IsUnlocked))
            (weapon.CollectedCards, weapon.Level, weapon.IsUnlocked, weapon.IsViewed) = (0, 0, false, false);
        // Any id below 1 reads as an empty slot, so -1 clears it.
        foreach (var slot in WeaponSlots)
            slot.EquipedWeaponId = -1;
        EngineLog.Warning("All weapon progress has been reset!");
    }
}
