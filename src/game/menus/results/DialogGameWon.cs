namespace LunchPunch.Menus;

// PENDING(level results)
public class DialogGameWon : Dialog
{
    public const int Multiply = 1;

    public int CalculatedAward => 0;

    // PENDING(level results): IsOutfitClaimed, AnimateNoThanks(), caption "outfit_unlocked", outfit.SpriteUnlocked.
    public void ShowOutfitClaimed(FighterSkin outfit) { }

    // PENDING(level results): AnimateNoThanks(), the bar to 0, outfit.SpriteLocked.
    public void ShowOutfitLost(FighterSkin outfit) { }

    // PENDING(level results): OutfitPopupActive = false, BonusButtonObject shown.
    public void OutfitPopupClosed() { }
}
