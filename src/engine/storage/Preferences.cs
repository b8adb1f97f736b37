using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>Texts by key that outlive the process, in one file of the <see cref="DataFolder"/>.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";
    public const string BackupName = "preferences.backup.json";

    private static Dictionary<string, string>? _values;
    private static bool _changed;

    // What the main file holds, if that is sound. The backup is only ever rewritten from this, so that one of the
    // two files is sound at every moment.
    private static byte[]? _soundFile;
    private static bool _backupFailureTold;

    private static Dictionary<string, string> Values => _values ??= ReadBest();

    /// <summary>Reads the file now rather than at first use.</summary>
    /// <exception cref="IOException">It is there but cannot be read; going on would overwrite it.</exception>
    public static void Load() => (_values, _changed) = (ReadBest(), false);

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public static void SetString(string key, string value)
    {
        _changed |= Values.GetValueOrDefault(key) != value;
        Values[key] = value;
    }

    public static void DeleteKey(string key) => _changed |= Values.Remove(key);

    /// <summary>The key's text in the last good copy, the file as it was before the last save; null without one.</summary>
    public static string? GetBackupString(string key) => ReadBackup()?.GetValueOrDefault(key);

    /// <summary>
    /// Tells that the file holds a text that its reader cannot use. It never replaces the last good copy, which may
    /// still hold that text sound; the next flush replaces the file alone.
    /// </summary>
    public static void MarkDamaged() => _soundFile = null;

    /// <summary>Stores all changes or none. A failure is logged, and the next flush tries again.</summary>
    /// <returns>Whether everything is stored.</returns>
    public static bool Flush()
    {
        if (!_changed)
            return true;

        try
        {
            byte[] bytes = Encoding.UTF8.GetBytes(RecordJson.Write(Values));
            KeepLastGoodCopy();
            DataFolder.WriteBytes(FileName, bytes);
            (_soundFile, _changed) = (bytes, false);
            EngineLog.Info($"Saved {FileName}, fingerprint {Fingerprint(bytes)}");
        }
        // The JSON writer refuses, with an ArgumentException, a text too long for it: that too is a save that failed.
        catch (Exception exception) when (exception is IOException or ArgumentException)
        {
            EngineLog.Error($"Could not save {DataFolder.PathOf(FileName)}: {exception.Message}");
        }

        return !_changed;
    }

    /// <summary>
    /// Names one content of the file, as each completed save tells it: whatever stops the game, the file holds the
    /// last one told or a later one.
    /// </summary>
    public static string Fingerprint(byte[] bytes)
    {
        // Sixty-four bits of FNV-1a tell saves apart well enough for a log, without loading a cryptography library.
        const ulong Offset = 14695981039346656037, Prime = 1099511628211;
        ulong hash = Offset;
        foreach (byte b in bytes)
            hash = (hash ^ b) * Prime;
        return hash.ToString("X16", CultureInfo.InvariantCulture);
    }

    // A copy that cannot be kept must not cost the save itself, and is told of once rather than at every save.
    private static void KeepLastGoodCopy()
    {
        if (_soundFile is null)
            return;

        try
        {
            DataFolder.WriteBytes(BackupName, _soundFile);
        }
        catch (IOException exception)
        {
            if (!_backupFailureTold)
            {
                EngineLog.Warning($"Could not keep the last good copy {DataFolder.PathOf(BackupName)}, "
                    + $"so the saves go on without it: {exception.Message}");
            }

            _backupFailureTold = true;
        }
    }

    private static Dictionary<string, string> ReadBest()
    {
        _soundFile = null;
        if (ReadIfThere(FileName) is not { } bytes)
            return FromBackupAlone();

        if (Parse(bytes) is { } values)
        {
            _soundFile = bytes;
            return values;
        }

        var backup = ReadBackup();
        string copy = DataFolder.FreeName("preferences.damaged");
        DataFolder.WriteBytes(copy, bytes);
        string outcome = backup is null ? "Starting afresh" : "Going on from the last good copy";
        EngineLog.Warning($"The saved data is damaged. {outcome}; the damaged file is {DataFolder.PathOf(copy)}.");
        return backup ?? [];
    }

    // A save that has gone while its copy stayed is no wish to start afresh: that takes deleting both.
    private static Dictionary<string, string> FromBackupAlone()
    {
        if (ReadBackup() is not { } backup)
            return [];

        EngineLog.Warning($"The save {DataFolder.PathOf(FileName)} is missing. Going on from the last good copy, "
            + $"{DataFolder.PathOf(BackupName)}; to start afresh, delete both.");
        return backup;
    }

    // The copy is only ever a way out, so one that cannot be read counts as none.
    private static Dictionary<string, string>? ReadBackup()
    {
        try
        {
            return ReadIfThere(BackupName) is { } bytes ? Parse(bytes) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <returns>Null when there is no such file.</returns>
    /// <exception cref="IOException">The name is taken by something that cannot be read, such as a folder.</exception>
    private static byte[]? ReadIfThere(string name)
    {
        try
        {
            return DataFolder.ReadBytes(name);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (IOException exception)
        {
            throw new IOException($"{name} cannot be read: {exception.Message}", exception);
        }
    }

    private static Dictionary<string, string>? Parse(byte[] bytes)
    {
        try
        {
            var values = RecordJson.Read<Dictionary<string, string>>(DataFolder.TextOf(bytes));
            return values?.ContainsValue(null!) == false ? values : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
