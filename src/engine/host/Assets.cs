namespace Engine;

/// <summary>The read-only files that ship in the <c>assets</c> folder. Paths are relative to it and use '/'.</summary>
public static class Assets
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "assets");

    public static bool Exists(string path) => File.Exists(Path.Combine(Root, path));

    public static string ReadText(string path) => File.ReadAllText(Path.Combine(Root, path));

    /// <summary>Every file below a folder, in the same order on every system.</summary>
    public static IEnumerable<string> List(string folder) =>
        Directory.EnumerateFiles(Path.Combine(Root, folder), "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
}
