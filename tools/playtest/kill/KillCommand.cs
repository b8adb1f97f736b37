using System.CommandLine;
using System.Diagnostics;

namespace LunchPunch.Playtest;

/// <summary>
/// Starts the real game again and again on one data folder, plays it at random for a random time, and kills it with
/// SIGKILL. After each kill the save must load, and be no older than the last save that the game said it completed.
/// </summary>
internal sealed class KillCommand : PlaytestCommand
{
    private readonly Option<int> _times = new("--times")
    {
        Description = "How many times to start and kill the game.",
        DefaultValueFactory = _ => 10,
    };

    private readonly Option<float> _longest = new("--longest")
    {
        Description = "The longest time from a start to its kill, in seconds; each kill comes at a random moment of it.",
        DefaultValueFactory = _ => 20,
    };

    private readonly Option<string?> _display = new("--display")
    {
        Description = "The X display to play on; by default an Xvfb of its own.",
    };

    public KillCommand()
        : base("kill", "Kills the real game with SIGKILL at random moments of play, and loads what it leaves.")
    {
        Add(_times);
        Add(_longest);
        Add(_display);
    }

    protected override (bool Passed, string Summary) Run(ParseResult arguments, int seed)
    {
        var took = Stopwatch.StartNew();
        int times = arguments.GetValue(_times);
        using var display = XServer.Use(arguments.GetValue(_display));
        var folder = Directory.CreateTempSubdirectory("LunchPunch-kill-");
        try
        {
            var session = new KillSession(display.Name, folder.FullName, seed, arguments.GetValue(_longest));
            while (session.Tally.Kills < times)
            {
                if (session.PlayOnce() is { } fault)
                    return (false, fault);
            }

            if (!session.HasToldOfSaves)
                return (false, "the game told of no completed save");
            return (true, $"{session.Tally} in {took.Elapsed.TotalSeconds:0} s; every save loaded, none older than the last completed");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
