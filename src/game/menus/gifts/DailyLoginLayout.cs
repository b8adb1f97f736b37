namespace LunchPunch.Menus;

// PENDING(layout)
public static class DailyLoginLayout
{
    public static DialogDailyLogin Build() => Kit.Sheet().AsDialog(new DialogDailyLogin());
}
