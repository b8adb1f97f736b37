namespace LunchPunch.Menus;

// PENDING(fighters screen)
public class DialogFighters : Dialog;
