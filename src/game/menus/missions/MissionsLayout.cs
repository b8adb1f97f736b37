namespace LunchPunch.Menus;

// PENDING(layout)
public static class MissionsLayout
{
    public static DialogMissions Build() => Kit.Sheet().AsDialog(new DialogMissions());
}
