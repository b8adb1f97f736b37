namespace LunchPunch.Tests.State;

/// <summary>The progression rules on a loaded game, without any scene.</summary>
public abstract class ProgressRun : GameRun
{
    protected ProgressRun()
    {
        StartSdk();
        Load();
    }

    protected static GameDatabase Database => GameDatabase.Global;

    protected static LoadoutManager Loadout => LoadoutManager.Inst!;

    protected static GameSaveData Stored => RecordJson.Read<GameSaveData>(Preferences.GetString(Game.GAME_DATA))!;

    protected static void Load() => new LoadoutManager().Init(GameInitializer.LoadAndInitGameSave().LoadoutData);

    protected static void UnlockEveryFighter()
    {
        foreach (var fighter in Database.Fighters)
            FighterSystem.UnlockFighter(fighter.FighterId);
    }

    protected static void OwnEverything()
    {
        UnlockEveryFighter();
        foreach (var skin in FighterSystem.Fighters.SelectMany(fighter => fighter.Skins))
            skin.Unlocked = true;
        WeaponSystem.UnlockAllWeapons();
        WeaponSystem.MaxAllWeaponLevels();
    }

    /// <summary>Saves, ends the process, and loads in a new one.</summary>
    protected void SaveAndReload()
    {
        Game.SaveDataImmediate(saveTime: true);
        Restart();
        Load();
    }

    /// <summary>Loads in a new process that finds these records.</summary>
    protected void LoadStored(string game, string time = "{}")
    {
        Restart();
        Preferences.SetString(Game.GAME_DATA, game);
        Preferences.SetString(Game.GAME_TIME_DATA, time);
        Load();
    }
}
