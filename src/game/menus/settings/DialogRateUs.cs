namespace LunchPunch.Menus;

// PENDING(settings and rate-us)
public class DialogRateUs : Dialog;
