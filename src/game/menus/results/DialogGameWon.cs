namespace LunchPunch.Menus;

// PENDING(level results)
public class DialogGameWon : Dialog { public const int Multiply = 1; public int CalculatedAward => 0; }
