namespace LunchPunch.Menus;

// PENDING(layout)
public static class SettingsLayout
{
    public static Dialog Build() => Kit.Sheet().AsDialog(new Dialog());
}
