namespace LunchPunch.Menus;

// PENDING(layout)
public static class SlotUnlockedLayout
{
    public static DialogWeaponSlotUnlocked Build() => Kit.Sheet().AsDialog(new DialogWeaponSlotUnlocked());
}
