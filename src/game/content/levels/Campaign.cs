namespace LunchPunch.Content;

/// <summary>All levels of one board mode, from its folder in <c>assets/levels</c>.</summary>
public sealed class Campaign
{
    private static readonly Lazy<Campaign> TraceLevels = new(() => new Campaign("trace"));
    private static readonly Lazy<Campaign> SwapLevels = new(() => new Campaign("swap"));

    private readonly List<string> _errors = [];

    private Campaign(string mode)
    {
        Mode = mode;
        Tutorial = Read([$"levels/{mode}/tutorial.txt"]).FirstOrDefault();
        Main = Read(Assets.List($"levels/{mode}/main"));
        Extra = Read(Assets.List($"levels/{mode}/extra"));
    }

    public static Campaign Trace => TraceLevels.Value;

    public static Campaign Swap => SwapLevels.Value;

    public string Mode { get; }

    public LevelEntry? Tutorial { get; }

    /// <summary>In playing order: by the names of the files, and from top to bottom in each.</summary>
    public LevelEntry[] Main { get; }

    public LevelEntry[] Extra { get; }

    /// <summary>What could not be read. The content lint reports it.</summary>
    public IReadOnlyList<string> Errors => _errors;

    public LevelsSet MainSet => SetOf("main", Main);

    public LevelsSet ExtraSet => SetOf("extra", Extra);

    private LevelsSet SetOf(string name, LevelEntry[] entries) =>
        new() { Name = $"{Mode} {name}", Levels = Array.ConvertAll(entries, entry => entry.Level) };

    private LevelEntry[] Read(IEnumerable<string> paths)
    {
        var files = paths.Select(LevelFile.Load).ToList();
        _errors.AddRange(files.SelectMany(file => file.Errors));
        return [.. files.SelectMany(file => file.Levels)];
    }
}
