namespace LunchPunch.Menus;

// PENDING(layout)
public static class FighterUnlockedLayout
{
    public static DialogFighterUnlocked Build() => Kit.Sheet().AsDialog(new DialogFighterUnlocked());
}
