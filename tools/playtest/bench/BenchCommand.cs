/*
 * Finds the concrete subclasses of Benchmark by reflection and runs them one after another in one
 * shared window, so a new subclass needs no registration. Each figure is printed as it comes and
 * kept for the final count. The run passes only if there is at least one figure and none is over
 * budget, so an --only that matches no class fails.
 */
using System.CommandLine;
using Engine.Window;

namespace LunchPunch.Playtest;

internal sealed class BenchCommand : PlaytestCommand
{
    private readonly Option<string> _only = new("--only")
    {
        Description = "Runs only the benchmarks whose class name contains this.",
        DefaultValueFactory = _ => "",
    };

    public BenchCommand()
        : base("bench", "Prints speed and memory beside their budgets, which are for a Release build.") => Add(_only);

    protected override (bool Passed, string Summary) Run(ParseResult arguments, int seed)
    {
        using var window = GameWindow.OpenForTool("Lunch Punch bench", Screen.Width / 2, Screen.Height / 2);
        Console.WriteLine($"Drawn by {Graphics.DeviceName}, on {System.Environment.ProcessorCount} cores");
        var kinds = typeof(Benchmark).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Benchmark)) && !type.IsAbstract)
            .Where(type => type.Name.Contains(arguments.GetRequiredValue(_only), StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type == typeof(StartBenchmark) ? 0 : type == typeof(LevelsBenchmark) ? 1 : 2)
            .ThenBy(type => type.Name, StringComparer.Ordinal);

        // Starting is measured first, while nothing of the game has been compiled yet, and memory next, before the
        // stand-ins of the other benchmarks have swollen the process.
        List<Figure> figures = [];
        foreach (var kind in kinds)
        {
            // Each subclass needs a public constructor that takes just the seed. It is disposed
            // before the next one is made.
            using var benchmark = (Benchmark)Activator.CreateInstance(kind, seed)!;
            foreach (var figure in benchmark.Measure(window))
            {
                Console.WriteLine(figure);
                figures.Add(figure);
            }
        }

        // A figure without a budget never counts here, because comparing a value with null is
        // false.
        int missed = figures.Count(figure => figure.IsMissed);
        return (missed == 0 && figures.Count > 0, $"{figures.Count} figures, {missed} over budget");
    }
}
