namespace LunchPunch.Menus;

// PENDING(layout)
public static class FightersLayout
{
    public static DialogFighters Build() => Kit.Sheet().AsDialog(new DialogFighters());
}
