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

    /// <summary>
    /// The record under the key. One that is missing, empty, unreadable or impossible is damage, never a wish to start
    /// afresh: it is read from the last good copy where that holds it sound, and a damaged text is kept aside.
    /// </summary>
    private static T? ReadStored<T>(string key)
        where T : class
    {
        string? text = Preferences.HasKey(key) ? Preferences.GetString(key) : null;
        if (text is null || IsEmptyObject(text))
        {
            // With no copy to go on from, this is a new player.
            return Preferences.GetBackupString(key) is null
                ? null
                : FromLastGoodCopy<T>(key, text is null ? "is missing" : "is empty");
        }

        T record;
        try
        {
            record = Parse<T>(text);
        }
        catch (JsonException failure)
        {
            EngineLog.Error($"Exception while parsing json to save data: {failure.Message}");
            return FromLastGoodCopy<T>(key, $"cannot be read, and is kept as {KeepDamagedText(key, text)}");
        }

        // Without a sound copy, the repair brings the record back in range, and says so.
        if (SaveRepair.Impossibility(record) is not { } impossible || SoundBackup<T>(key) is null)
            return record;

        return FromLastGoodCopy<T>(key, $"is impossible ({impossible}), and is kept as {KeepDamagedText(key, text)}");
    }

    /// <summary>
    /// The record as the backup holds it, when that is sound; only without it does a record start afresh. Either
    /// way, the file that held the damage must never be copied over the backup.
    /// </summary>
    private static T? FromLastGoodCopy<T>(string key, string damage)
        where T : class
    {
        Preferences.MarkDamaged();
        var record = SoundBackup<T>(key);
        string outcome = record is null ? "No copy of it is sound, so it starts afresh" : "Going on from the last good copy";
        EngineLog.Warning($"The saved {key} {damage}. {outcome}.");
        return record;
    }

    private static T? SoundBackup<T>(string key)
        where T : class
    {
        try
        {
            return Preferences.GetBackupString(key) is { } text && !IsEmptyObject(text)
                && Parse<T>(text) is var record && SaveRepair.Impossibility(record) is null
                    ? record
                    : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static T Parse<T>(string text)
        where T : class => RecordJson.Read<T>(text) ?? throw new JsonException("The record is null.");

    /// <summary>No save that the game writes holds an empty record: what it once held has gone.</summary>
    private static bool IsEmptyObject(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement is { ValueKind: JsonValueKind.Object } root && !root.EnumerateObject().Any();
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <returns>Where the text is kept.</returns>
    private static string KeepDamagedText(string key, string text)
    {
        try
        {
            return KeepDamagedCopy(key, Encoding.UTF8.GetBytes(text));
        }
        catch (IOException failure)
        {
            // This way it is stored by the very write that replaces it.
            Preferences.SetString(key + ".damaged", text);
            EngineLog.Warning($"The damaged {key} cannot be kept as a file: {failure.Message}");
            return $"{key}.damaged in the preferences";
        }
    }

    /// <returns>Where the copy is.</returns>
    private static string KeepDamagedCopy(string name, byte[] bytes)
    {
        string copy = DataFolder.FreeName(name + ".damaged");
        DataFolder.WriteBytes(copy, bytes);
        return DataFolder.PathOf(copy);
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
            EngineLog.Warning($"The unreadable {fileName} is kept as {KeepDamagedCopy(fileName, bytes)}");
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
