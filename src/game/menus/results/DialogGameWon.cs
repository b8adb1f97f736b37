namespace LunchPunch.Menus;

// PENDING(level results)
public class DialogGameWon : Dialog;
