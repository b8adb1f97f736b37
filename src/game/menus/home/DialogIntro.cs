namespace LunchPunch.Menus;

// PENDING(home screen)
public class DialogIntro : Dialog;
