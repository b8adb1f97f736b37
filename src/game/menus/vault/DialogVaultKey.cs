namespace LunchPunch.Menus;

// PENDING(vault dialogs)
public class DialogVaultKey : Dialog;
