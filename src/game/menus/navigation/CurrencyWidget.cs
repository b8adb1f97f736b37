namespace LunchPunch.Menus;

// PENDING(currency counters)
public class CurrencyWidget : Widget { public void Bounce() { } }
