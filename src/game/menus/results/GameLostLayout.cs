namespace LunchPunch.Menus;

// PENDING(layout)
public static class GameLostLayout
{
    public static DialogGameLost Build() => Kit.Sheet().AsDialog(new DialogGameLost());
}
