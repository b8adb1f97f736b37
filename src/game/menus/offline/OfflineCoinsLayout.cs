namespace LunchPunch.Menus;

// PENDING(layout)
public static class OfflineCoinsLayout
{
    public static DialogOfflineCoins Build() => Kit.Sheet().AsDialog(new DialogOfflineCoins());
}
