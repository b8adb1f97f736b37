namespace LunchPunch.Menus;

// PENDING(layout)
public static class HomeLayout
{
    public static DialogIntro Build() => Kit.Sheet().AsDialog(new DialogIntro());
}
