namespace LunchPunch.Menus;

// PENDING(vault dialogs)
public class DialogVault : Dialog;
