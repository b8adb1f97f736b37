namespace LunchPunch.Menus;

public static class LevelCaption
{
    public static string Numbered(int number) => $"{QelKit.getLocalizedString("level_caps")} {number}";

    /// <summary>The title of the current level if it has one, and otherwise the given number.</summary>
    public static string TitleOr(int number) =>
        MainManager.Inst.CurrentLevelData.Title is { Length: > 0 } title ? QelKit.getLocalizedString(title) : Numbered(number);
}
