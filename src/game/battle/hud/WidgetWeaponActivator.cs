namespace LunchPunch.Battle;

// PENDING(in-fight weapon button)
public class WidgetWeaponActivator : Widget;
