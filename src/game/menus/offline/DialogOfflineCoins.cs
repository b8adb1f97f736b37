namespace LunchPunch.Menus;

// PENDING(offline coins)
public class DialogOfflineCoins : Dialog;
