using System.CommandLine;
using System.Diagnostics;

namespace LunchPunch.Playtest;

/// <summary>
/// Starts the real game again and again on one data folder, plays it at random for a random time, and kills it with
/// SIGKILL. After each kill the save must load, and be no older than the last save that the game said it completed.
/// </summary>
internal sealed class KillCommand : PlaytestCommand
{
    private static readonly TimeSpan WindowPatience = TimeSpan.FromSeconds(60);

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
        var chance = new Random(seed);
        int times = arguments.GetValue(_times);
        float longest = arguments.GetValue(_longest);
        using var display = XServer.Use(arguments.GetValue(_display));
        var folder = Directory.CreateTempSubdirectory("LunchPunch-kill-");
        try
        {
            var ledger = new WriteLedger(SaveCheck.Prepare(folder.FullName, seed));
            var tally = new KillTally();
            while (tally.Kills < times)
            {
                var moment = TimeSpan.FromSeconds(chance.NextDouble() * longest);
                var outcome = PlayAndKill(display.Name, folder.FullName, moment, new WindowHand(display.Name, chance));
                ledger.Told(outcome.Writes);
                string loaded = SaveCheck.Load(folder.FullName, seed);
                bool? later = ledger.IsLater(loaded);
                string? fault = outcome.Errors.FirstOrDefault()
                    ?? (later is null ? $"the save {loaded} is older than the last completed one, {ledger.Last}" : null);
                string what = outcome.Killed ? $"kill {tally.Kills + 1} after {moment.TotalSeconds:0.0} s" : "a quit";
                if (fault is not null)
                    return (false, $"{what}: {fault}");

                tally.Add(moment, outcome.Killed, outcome.Writes.Count, later!.Value);
                Console.WriteLine($"{what}: {outcome.Writes.Count} saves, left {loaded}{(later.Value ? ", later than the last told" : "")}");
            }

            // A game that tells of no save at all leaves nothing to compare with.
            if (ledger.Count == 0)
                return (false, "the game told of no completed save");

            return (true, $"{tally} in {took.Elapsed.TotalSeconds:0} s; every save loaded, none older than the last completed");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Plays until the moment comes and kills the game then, unless the player has quit it before.</summary>
    private static (bool Killed, IReadOnlyList<string> Writes, IReadOnlyList<string> Errors) PlayAndKill(
        string display, string folder, TimeSpan moment, WindowHand hand)
    {
        using var game = new RealGame(display, folder);
        while (game.Age < moment && !game.HasEnded)
        {
            if (hand.FindWindow())
                hand.Act();
            else if (game.Age > WindowPatience)
                throw new PlayFailure("The game's window did not come up.");
            else
                Thread.Sleep(20);
        }

        bool killed = !game.HasEnded;
        game.Kill();
        if (!killed && game.ExitCode != 0)
            throw new PlayFailure($"The game ended with exit code {game.ExitCode}: {string.Join('\n', game.Errors)}");
        return (killed, game.Writes, game.Errors);
    }
}
