namespace LunchPunch.Menus;

// PENDING(home screen)
public class LevelWidgetGroup : Widget;
