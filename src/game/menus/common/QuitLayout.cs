namespace LunchPunch.Menus;

// PENDING(layout)
public static class QuitLayout
{
    public static DialogQuitGame Build() => Kit.Sheet().AsDialog(new DialogQuitGame());
}
