/*
 * Photographs unlock announcements: the one for a weapon slot, which comes up on boot because of
 * the save, and those for weapons and a loadout item, opened by hand.
 */
using LunchPunch.Battle;
using LunchPunch.Core;
using LunchPunch.Harness;
using LunchPunch.State;

namespace LunchPunch.Playtest;

internal sealed class UnlockStops : TourStops
{
    public void WeaponSlot()
    {
        var save = SaveAt(14, coins: 120);
        // Three fresh slots, without SlotUnlockShowed being set, leave the announcement still to
        // be made.
        save.WeaponSlots = [new(), new(), new()];
        BootToHome(save);
        Shot("slot-unlocked");
    }

    public void Weapon()
    {
        BootToHome(SaveAt(3));
        var announcement = Dialogs.DialogWeaponUnlocked;
        announcement.OpenSpecificWeapon(1, null);
        Run(3);
        Shot("weapon-unlocked-first");

        announcement.OpenSpecificWeapon(9, null);
        Run(3);
        Shot("weapon-unlocked");

        announcement.OpenSpecificLoadout(5, null);
        Run(3);
        Shot("trinket-unlocked");
    }
}
