namespace LunchPunch.Menus;

// PENDING(common dialogs)
public class DialogQuitGame : Dialog;
