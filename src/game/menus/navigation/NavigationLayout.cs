namespace LunchPunch.Menus;

// PENDING(layout)
public static class NavigationLayout
{
    public static DialogNavigation Build() => Kit.Sheet().AsDialog(new DialogNavigation());
}
