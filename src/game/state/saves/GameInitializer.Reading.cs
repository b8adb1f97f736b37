using System.Globalization;
using System.Text;
using System.Text.Json;

namespace LunchPunch.State;

// Getting the two records from wherever this or an older version left them.
public static partial class GameInitializer
{
    public const string LegacyDataFile = "app.dat";
    public const string LegacyTimeFile = "app.time";

    /// <summary>Replaces each record that can be read and leaves the other as it is.</summary>
    public static void LoadSaveData(ref GameSaveData saveData, ref GameSaveTimeData timeSaveData)
    {
        if (LegacySaveFileExist() && !Preferences.HasKey(Game.GAME_DATA) && !Preferences.HasKey(Game.GAME_TIME_DATA))
        {
            Migrate(ref saveData, ref timeSaveData);
            return;
        }

        saveData = ReadStored<GameSaveData>(Game.GAME_DATA) ?? saveData;
        timeSaveData = ReadStored<GameSaveTimeData>(Game.GAME_TIME_DATA) ?? timeSaveData;
    }

    public static bool LegacySaveFileExist() => DataFolder.Exists(LegacyTimeFile) && DataFolder.Exists(LegacyDataFile);

    private static T? ReadStored<T>(string key)
        where T : class
    {
        if (!Preferences.HasKey(key))
            return null;

        string text = Preferences.GetString(key);
        try
        {
            return Parse<T>(text);
        }
        catch (JsonException failure)
        {
            EngineLog.Error($"Exception while parsing json to save data: {failure.Message}");
            KeepDamagedText(key, text);
            Preferences.MarkDamaged();
            return FromLastGoodCopy<T>(key);
        }
    }

    /// <summary>The record as the backup holds it, when that can be read; only without it does a record start afresh.</summary>
    private static T? FromLastGoodCopy<T>(string key)
        where T : class
    {
        if (Preferences.GetBackupString(key) is not { } text)
            return null;

        try
        {
            var record = Parse<T>(text);
            EngineLog.Warning($"Going on from the last good copy of {key}.");
            return record;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static T Parse<T>(string text)
        where T : class => RecordJson.Read<T>(text) ?? throw new JsonException("The record is null.");

    private static void KeepDamagedText(string key, string text)
    {
        try
        {
            KeepDamagedCopy(key, Encoding.UTF8.GetBytes(text));
        }
        catch (IOException failure)
        {
            // This way it is stored by the very write that replaces it.
            Preferences.SetString(key + ".damaged", text);
            EngineLog.Warning($"The unreadable {key} is kept in the preferences as {key}.damaged: {failure.Message}");
        }
    }

    private static void KeepDamagedCopy(string name, byte[] bytes)
    {
        string copy = DataFolder.FreeName(name + ".damaged");
        DataFolder.WriteBytes(copy, bytes);
        EngineLog.Warning($"The unreadable {name} is kept as {DataFolder.PathOf(copy)}");
    }

    /// <summary>The old files go only once what they held is safely stored, or copied.</summary>
    private static void Migrate(ref GameSaveData saveData, ref GameSaveTimeData timeSaveData)
    {
        try
        {
            saveData = DeserializeTypeFile<GameSaveData>(LegacyDataFile);
            timeSaveData = DeserializeTypeFile<GameSaveTimeData>(LegacyTimeFile);
            Preferences.SetString(Game.GAME_DATA, saveData.ToString());
            Preferences.SetString(Game.GAME_TIME_DATA, timeSaveData.ToString());
            if (!Preferences.Flush())
                return;

            DataFolder.Delete(LegacyTimeFile);
            DataFolder.Delete(LegacyDataFile);
        }
        catch (IOException failure)
        {
            EngineLog.Error($"Error while migrating legacy save file to prefs: {failure.Message}");
        }
    }

    private static T DeserializeTypeFile<T>(string fileName)
        where T : class, new()
    {
        byte[] bytes = DataFolder.ReadBytes(fileName);
        try
        {
            return LegacyRecord.Read<T>(bytes);
        }
        catch (InvalidDataException failure)
        {
            EngineLog.Warning($"<color=#FFFF00>{failure.Message}</color> "
                + $"Defaults for the type <b>{typeof(T).Name}</b> will be used.");
            KeepDamagedCopy(fileName, bytes);
            return new T();
        }
    }

    /// <summary>Older versions wrote times as text. One that fails is given up, together with those after it.</summary>
    private static void ParseTimeLegacyData(GameSaveData saveData, GameSaveTimeData timeSaveData)
    {
        try
        {
            ConvertTime(ref saveData.LastTimeActive, ref timeSaveData.LastActiveTime);
            ConvertTime(ref saveData.MissionRefreshTimestamp, ref saveData.MissionTimeStamp);
            if (timeSaveData.LastActiveTime == 0)
                ConvertTime(ref timeSaveData.LastActive, ref timeSaveData.LastActiveTime);
        }
        catch (Exception failure) when (failure is FormatException or ArgumentException)
        {
            EngineLog.Error($"Failed to parse legacy time data: {failure.Message}");
        }
    }

    private static void ConvertTime(ref string text, ref long unixSeconds)
    {
        if (text.Length == 0)
            return;

        unixSeconds = DateTimeOffset.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal)
            .ToUnixTimeSeconds();
        text = "";
    }
}
