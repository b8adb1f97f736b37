using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>Texts by key that outlive the process, in one file of the <see cref="DataFolder"/>.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";
    public const string BackupName = "preferences.backup.json";

    private const int ReadAttempts = 2;

    private static Dictionary<string, string>? _values;
    private static bool _changed;

    // What the main file holds, if that is sound. The backup is only ever rewritten from this, so that one of the
    // two files is sound at every moment.
    private static byte[]? _soundFile;
    private static Dictionary<string, string>? _backup;
    private static bool _backupFailureTold;

    private static Dictionary<string, string> Values => _values ??= ReadBest();

    /// <summary>Reads the file and its last good copy now rather than at first use.</summary>
    /// <exception cref="IOException">
    /// One of them is there but cannot be read, or a damaged one cannot be kept aside: going on would overwrite it.
    /// </exception>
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
    public static string? GetBackupString(string key)
    {
        // The copy is read together with the file.
        _ = Values;
        return _backup?.GetValueOrDefault(key);
    }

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
            _backup = Parse(_soundFile);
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
        byte[]? main = ReadIfThere(FileName);
        _backup = ReadBackup();
        if (main is null)
            return FromBackupAlone();

        if (Parse(main) is not { } values)
            return FromBackupInstead(main);

        _soundFile = main;
        return WithoutUnwritable(values, main);
    }

    // A save that has gone while its copy stayed is no wish to start afresh: that takes deleting both.
    private static Dictionary<string, string> FromBackupAlone()
    {
        if (_backup is not { } backup)
            return [];

        EngineLog.Warning($"The save {DataFolder.PathOf(FileName)} is missing. Going on from the last good copy, "
            + $"{DataFolder.PathOf(BackupName)}; to start afresh, delete both.");
        return new(backup);
    }

    private static Dictionary<string, string> FromBackupInstead(byte[] damaged)
    {
        string copy = KeepAside("preferences.damaged", damaged);
        string outcome = _backup is null ? "Starting afresh" : "Going on from the last good copy";
        EngineLog.Warning($"The saved data is damaged. {outcome}; the damaged file is {copy}.");
        return _backup is { } backup ? new(backup) : [];
    }

    /// <summary>
    /// The copy is only ever a way out, so a folder in its place counts as none. A file that is there is another
    /// matter: whatever it holds must not be written over unseen, so one that cannot be read stops the start, and a
    /// damaged one is kept aside.
    /// </summary>
    private static Dictionary<string, string>? ReadBackup()
    {
        if (!DataFolder.Exists(BackupName) || ReadIfThere(BackupName) is not { } bytes)
            return null;

        if (Parse(bytes) is { } values)
            return values;

        string copy = KeepAside("preferences.backup.damaged", bytes);
        EngineLog.Warning($"The last good copy {DataFolder.PathOf(BackupName)} is damaged, so it is no way out; "
            + $"it is kept as {copy}.");
        return null;
    }

    /// <summary>
    /// A value too long for the JSON writer would make every later save fail, so nothing played would be stored
    /// again. It is left out, and the file that held it is kept aside, never copied over the last good copy.
    /// </summary>
    private static Dictionary<string, string> WithoutUnwritable(Dictionary<string, string> values, byte[] file)
    {
        string[] unwritable = [.. values.Where(pair => !CanWrite(pair)).Select(pair => pair.Key)];
        if (unwritable.Length == 0)
            return values;

        foreach (string key in unwritable)
            values.Remove(key);
        _soundFile = null;
        string copy = KeepAside("preferences.unwritable", file);
        string keys = string.Join(", ", unwritable.Select(key => $"\"{Shortened(key)}\""));
        EngineLog.Warning($"The saved data holds what no save could write again, under {keys}. It is left out of "
            + $"the saves, and the file as it was is kept as {copy}.");
        return values;
    }

    private static bool CanWrite(KeyValuePair<string, string> pair)
    {
        try
        {
            RecordJson.Write(new Dictionary<string, string> { [pair.Key] = pair.Value });
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    private static string Shortened(string key) => key.Length <= 40 ? key : $"{key[..40]}…";

    /// <returns>Where the copy is.</returns>
    /// <exception cref="IOException">It cannot be kept, so the start must not go on over it.</exception>
    private static string KeepAside(string name, byte[] bytes)
    {
        string copy = DataFolder.FreeName(name);
        DataFolder.WriteBytes(copy, bytes);
        return DataFolder.PathOf(copy);
    }

    /// <returns>Null when there is no such file.</returns>
    /// <exception cref="IOException">The name is taken by something that cannot be read, such as a folder.</exception>
    private static byte[]? ReadIfThere(string name)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                return DataFolder.ReadBytes(name);
            }
            catch (FileNotFoundException)
            {
                return null;
            }
            // A busy system can refuse one read, with too many files open, say: that is no reason to give up a save.
            catch (IOException) when (attempt < ReadAttempts)
            {
            }
            catch (IOException exception)
            {
                throw new IOException($"{name} cannot be read: {exception.Message}", exception);
            }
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
