namespace QelKitInternal;

/// <summary>The texts of one language, by key.</summary>
public sealed class TextTable
{
    private readonly Dictionary<string, string> _texts = [];

    public IReadOnlyDictionary<string, string> Texts => _texts;

    /// <summary>
    /// Reads files of the assets, whose lines are <c>key = text</c> or comments that begin with #. In a text,
    /// <c>\n</c> breaks the line. A line that is neither, or repeats a key, is logged as an error and skipped.
    /// </summary>
    public static TextTable Read(IEnumerable<string> paths)
    {
        var table = new TextTable();
        foreach (string path in paths)
            table.Add(Assets.ReadText(path), path);
        return table;
    }

    public void Add(string lines, string source)
    {
        foreach (var (index, line) in lines.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line is "" or ['#', ..])
                continue;

            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [{ Length: > 0 } key, var text])
                EngineLog.Error($"{source}, line {index + 1}: expected \"key = text\".");
            else if (!_texts.TryAdd(key, text.Replace(@"\n", "\n")))
                EngineLog.Error($"{source}, line {index + 1}: \"{key}\" already has a text.");
        }
    }
}
