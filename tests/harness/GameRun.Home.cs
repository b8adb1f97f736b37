namespace LunchPunch.Harness;

// The way to the home screen, and from there into a level.
public partial class GameRun
{
    public static MainReferencer.DialogHolder Dialogs => MainReferencer.Dialogs;

    public override string Situation =>
        $"Open: {string.Join(", ", Dialog.ActiveDialogs.Select(dialog => dialog.Node.Name))}. Ad: {Ad?.Place}\n{base.Situation}";

    /// <summary>The save of a player who is past the tutorial and due no pop-up; the level counts from 0.</summary>
    public static GameSaveData SaveAt(int level, int coins = 0, int gems = 0) => new()
    {
        CurrentLevel = level,
        Coins = coins,
        Gems = gems,
        TutorialPassed = true,
        RateUsClicked = true,
        ShownMissionsFirstTime = true,
        DailyRewardData = new DailyRewardData { Completed = true },
        WeaponSlots = [new(), .. Enumerable.Range(1, WeaponSystem.SlotCount - 1).Select(_ => AnnouncedSlot())],
    };

    /// <summary>A weapon slot whose opening the player has been told of.</summary>
    public static SavedWeaponSlot AnnouncedSlot() => new() { SlotUnlockShowed = true };

    /// <summary>Whether a dialog is on the screen and takes presses.</summary>
    public static bool IsShown(Dialog dialog) => dialog is { Node.IsActive: true, Interactive: true };

    /// <summary>Wins a level that fills the bar of the next outfit, and waits for the outfit's pop-up.</summary>
    public void WinALevelThatEarnsAnOutfit()
    {
        var save = SaveAt(3);
        save.OutfitProgress = 0.75f;
        BootToHome(save);
        StartLevel();
        MainManager.Inst.WinInstantly();
        AwaitShown(Dialogs.DialogClaimOutfit);
    }

    /// <summary>Starts the game from a save, or as a new player, and waits as <see cref="AwaitHome"/> does.</summary>
    /// <param name="files">What the game writes through once the save is stored, in place of the data folder.</param>
    public void BootToHome(GameSaveData? save = null, string? configuration = null, IFileStore? files = null)
    {
        if (save is not null)
            Preferences.SetString(Game.GAME_DATA, save.ToString());
        if (save is { RateUsClicked: true })
            Preferences.SetString(LunchPunch.Phone.QelKitStandIn.RatePromptKey, "5");
        Preferences.Flush();
        if (files is not null)
            DataFolder.Store = files;
        Boot(configuration);
        AwaitHome();
    }

    /// <summary>Waits until the home screen has opened and whatever it brings up has settled.</summary>
    public void AwaitHome()
    {
        RunUntil(() => MainReferencer.IsPublished && Dialog.ActiveDialogs.Contains(Dialogs.DialogIntro));
        RunUntil(() => !IntroManager.Inst.IsAlive());
        Run(1);
    }

    public void AwaitShown(Dialog dialog) => RunUntil(() => IsShown(dialog), what: $"{dialog.GetType().Name} is shown");

    /// <summary>Presses play on the home screen and waits for the first fight.</summary>
    public void StartLevel()
    {
        this.Click(Dialogs.DialogIntro.ButtonPlay.FindBelow<Button>()!);
        RunUntil(() => MainManager.Inst.GameInProgress);
    }
}
