namespace LunchPunch.Menus;

// PENDING(settings and rate-us)
public class DialogRateUs : Dialog { public void OpenRateUsDialog() { } }
