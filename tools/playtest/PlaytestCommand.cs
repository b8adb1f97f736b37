using System.CommandLine;
using Engine.Window;

namespace LunchPunch.Playtest;

/// <summary>What all commands share: a seed, one summary line at the end, and exit code 1 on a failure.</summary>
internal abstract class PlaytestCommand : Command
{
    private readonly Option<int> _seed = new("--seed")
    {
        Description = "Seeds the game's chance.",
        DefaultValueFactory = _ => 1,
    };

    protected PlaytestCommand(string name, string description)
        : base(name, description)
    {
        Add(_seed);
        SetAction(RunAndReport);
    }

    /// <summary>The seed to try again with, where a command plays several and one of them failed.</summary>
    protected int? FailedSeed { get; set; }

    protected abstract (bool Passed, string Summary) Run(ParseResult arguments, int seed);

    private int RunAndReport(ParseResult arguments)
    {
        int seed = arguments.GetValue(_seed);
        try
        {
            var (passed, summary) = Run(arguments, seed);
            Console.WriteLine($"{Name}: {summary}{(passed ? "" : $" (seed {FailedSeed ?? seed})")}");
            return passed ? 0 : 1;
        }
        catch (WindowException noWindow)
        {
            Console.Error.WriteLine(noWindow.Message);
            return 1;
        }
        catch (PlayFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            Console.WriteLine($"{Name}: failed (seed {seed})");
            return 1;
        }
    }
}
