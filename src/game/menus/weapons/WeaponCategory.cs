namespace LunchPunch.Menus;

// PENDING(weapon pages)
public class WeaponCategory : Widget;
