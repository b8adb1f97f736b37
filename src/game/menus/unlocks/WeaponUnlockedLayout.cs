namespace LunchPunch.Menus;

// PENDING(layout)
public static class WeaponUnlockedLayout
{
    public static DialogWeaponUnlocked Build() => Kit.Sheet().AsDialog(new DialogWeaponUnlocked());
}
