namespace LunchPunch.Battle;

// PENDING(level widget)
public class LevelWidget : Widget;
