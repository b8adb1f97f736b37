namespace LunchPunch.Menus;

// PENDING(layout)
public static class GameWonLayout
{
    public static DialogGameWon Build() => Kit.Sheet().AsDialog(new DialogGameWon());
}
