namespace LunchPunch.Menus;

// PENDING(level results)
public class DialogGameLost : Dialog { public const int Revive = 0; }
