namespace LunchPunch.Menus;

// PENDING(tab bar)
public class DialogNavigation : Dialog;
