namespace LunchPunch.Menus;

// PENDING(daily gift dialog)
public class DialogDailyLogin : Dialog;
