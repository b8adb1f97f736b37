namespace LunchPunch.State;

public static partial class Game
{
    public const string GAME_DATA = "GameData";
    public const string GAME_TIME_DATA = "GameTimeData";
    public const string SaveFileNameJson = "app.dat.json";
    public const string SaveTimeFileNameJson = "app.time.json";

    public static bool DataSaveRequested { get; private set; }

    public static bool TimeSaveRequested { get; private set; }

    public static bool DataIsBeingSaved { get; private set; }

    public static bool TimeIsBeingSaved { get; private set; }

    /// <summary>Asks for the records to be written in the next update. False withdraws a request.</summary>
    public static void SaveData(bool saveData = true, bool saveTime = true) =>
        (DataSaveRequested, TimeSaveRequested) = (saveData, saveTime);

    /// <summary>For the main scene's update: writes whichever records have been asked for.</summary>
    public static void WriteRequestedSaves()
    {
        bool saveTime = TimeSaveRequested && !TimeIsBeingSaved;
        if (DataSaveRequested && !DataIsBeingSaved)
            SaveDataImmediate(saveTime);
        else if (saveTime)
            SaveTimeDataImmediate();
    }

    /// <summary>
    /// With the time record, both are stored in one write or neither is: coins banked or paid for an absence must
    /// never be stored without the time that ends it, or a kill between the two would pay that absence again.
    /// </summary>
    public static void SaveDataImmediate(bool saveTime, GameSaveData? customData = null)
    {
        (DataIsBeingSaved, TimeIsBeingSaved) = (true, saveTime);
        try
        {
            Preferences.SetString(GAME_DATA, (customData ?? GameSaveData.Collect()).ToString());
            if (saveTime)
                Preferences.SetString(GAME_TIME_DATA, GameSaveTimeData.Collect().ToString());
            bool stored = Preferences.Flush();
            DataSaveRequested = false;
            TimeSaveRequested &= !saveTime;
            if (stored)
                Log.FileOp("<i><b>GameSaveData</b> saved</i>");
            if (stored && saveTime)
                Log.FileOp("<i><b>GameSaveTimeData</b> saved</i>");
        }
        finally
        {
            (DataIsBeingSaved, TimeIsBeingSaved) = (false, false);
        }
    }

    public static void SaveTimeDataImmediate(GameSaveTimeData? customData = null)
    {
        TimeIsBeingSaved = true;
        try
        {
            bool stored = Store(GAME_TIME_DATA, (customData ?? GameSaveTimeData.Collect()).ToString());
            TimeSaveRequested = false;
            if (stored)
                Log.FileOp("<i><b>GameSaveTimeData</b> saved</i>");
        }
        finally
        {
            TimeIsBeingSaved = false;
        }
    }

    /// <summary>
    /// In debug mode or a development build, copies the stored records to files for inspection. Nothing reads them back.
    /// </summary>
    public static void SaveDuplicateDataToFile()
    {
        if (Balance.Config.EnableDebug != 1 && !DeveloperSettings.IsDevelopmentRun)
            return;

        DataFolder.WriteText(SaveFileNameJson, Preferences.GetString(GAME_DATA));
        DataFolder.WriteText(SaveTimeFileNameJson, Preferences.GetString(GAME_TIME_DATA));
    }

    /// <summary>A write that fails is reported by the store, and the record stays pending for the next flush.</summary>
    private static bool Store(string key, string json)
    {
        Preferences.SetString(key, json);
        return Preferences.Flush();
    }
}
