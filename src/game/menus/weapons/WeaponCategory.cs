namespace LunchPunch.Menus;

// PENDING(weapon pages)
public class WeaponCategory : Widget { public void NavigateToPage(int page) { } }
