namespace LunchPunch.Menus;

// PENDING(tab bar)
public class DialogNavigation : Dialog { public void MissionsButtonPressed(int tab) { } }
