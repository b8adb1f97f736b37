namespace LunchPunch.Menus;

// PENDING(weapon info panel)
public class WidgetWeaponInfo : Widget;
