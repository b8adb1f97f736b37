/*
 * Saves when the game loses focus or is paused, and settles the coins when focus returns; the end
 * of a pause does nothing by itself.
 */
namespace LunchPunch.Battle;

public sealed partial class MainManager
{
    protected override void OnFocus(bool focused) => ApplicationFocused(focused);

    protected override void OnPause(bool paused) => ApplicationPaused(paused);

    /// <summary>As coming back to the game: for developers who have moved the clock of the last visit.</summary>
    public void RaiseFocusGained() => ApplicationFocused(true);

    private static void FocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            SaveOnLeaving();
            return;
        }

        // Comes first, so that the refreshed dialog and the save include these coins.
        CurrencySystem.HandleCoinsOnWakeup();
        Dialogs.DialogIntro.Refresh(true);
        Game.SaveData(true, true);
    }

    private static void PauseChanged(bool paused)
    {
        if (paused)
            SaveOnLeaving();
    }

    private static void SaveOnLeaving()
    {
        // Stamped before both saves, so that each holds the new time.
        Game.UpdateLastActiveTime();
        Game.SaveDataImmediate(true);
        Game.SaveDuplicateDataToFile();
    }
}
