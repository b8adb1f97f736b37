namespace LunchPunch.Menus;

// PENDING(currency counters)
public class CurrencyWidget : Widget;
