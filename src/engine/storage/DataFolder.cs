using System.Buffers;
using System.Text;

namespace Engine.Storage;

/// <summary>
/// The player's files, by plain name: nothing outside the folder can be reached. A failed operation throws an
/// <see cref="IOException"/>.
/// </summary>
public static class DataFolder
{
    private const int LongestName = 200;

    private static readonly SearchValues<char> Forbidden = SearchValues.Create("/\\:*?\"<>|");

    private static IFileStore? _store;

    /// <summary>What stands behind the folder. Until the launcher gives it a real one, files live in memory.</summary>
    public static IFileStore Store
    {
        get => _store ??= new MemoryFiles();
        set => _store = value;
    }

    /// <summary>Whether the text names a file directly in a folder, on every system.</summary>
    public static bool IsPlainName(string? name) =>
        name is { Length: > 0 and <= LongestName } and [.., not ('.' or ' ')]
        && !name.ContainsAny(Forbidden)
        && !name.Any(char.IsControl);

    public static string PathOf(string name) => Store.PathOf(Checked(name));

    public static List<string> List() => [.. Store.List().Order(StringComparer.Ordinal)];

    public static bool Exists(string? name) => IsPlainName(name) && Store.SizeOf(name!) is not null;

    /// <summary>The size in bytes; 0 for a missing file.</summary>
    public static long SizeOf(string name) => Store.SizeOf(Checked(name)) ?? 0;

    public static byte[] ReadBytes(string name) => Store.Read(Checked(name));

    public static string ReadText(string name) => TextOf(ReadBytes(name));

    /// <summary>A file's bytes as UTF-8 text, without the byte-order mark that some editors put before it.</summary>
    public static string TextOf(ReadOnlySpan<byte> bytes) =>
        Encoding.UTF8.GetString(bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes);

    /// <summary>
    /// Whatever fails on the way, the file is left wholly old or wholly new, and the draft goes with the failure: on a
    /// full disk a partial draft would keep the disk full.
    /// </summary>
    public static void WriteBytes(string name, byte[] bytes)
    {
        string draft = Checked(name) + ".tmp";
        try
        {
            Store.Write(draft, bytes);
            Store.Sync(draft);
            Store.Move(draft, name);
        }
        catch (IOException)
        {
            TryDelete(draft);
            throw;
        }
    }

    /// <inheritdoc cref="WriteBytes"/>
    public static void WriteText(string name, string text) => WriteBytes(name, Encoding.UTF8.GetBytes(text));

    public static void AppendText(string name, string text) =>
        Store.Append(Checked(name), Encoding.UTF8.GetBytes(text));

    /// <summary>Renames a file, replacing any that has the new name.</summary>
    public static void Move(string name, string newName) => Store.Move(Checked(name), Checked(newName));

    public static void Delete(string name) => Store.Delete(Checked(name));

    /// <summary>The name itself, or the first of "name.2", "name.3" and so on that no file has.</summary>
    public static string FreeName(string name)
    {
        string free = name;
        for (int number = 2; Exists(free); number++)
            free = $"{name}.{number}";
        return free;
    }

    private static string Checked(string name) =>
        IsPlainName(name) ? name : throw new IOException($"\"{name}\" is not a plain file name.");

    // The failure that came first is the one worth telling.
    private static void TryDelete(string name)
    {
        try
        {
            Store.Delete(name);
        }
        catch (IOException)
        {
        }
    }
}
