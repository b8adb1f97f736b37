/*
 * Plays one campaign in the chosen mode, or with --all one in each mode, trace before swap. Every
 * campaign is its own CampaignRun on the same seed, disposed before the next begins. With --all,
 * --mode and --levels have no effect, since each mode's level count comes from CampaignRun, but
 * --strong still applies.
 */
using System.CommandLine;

namespace LunchPunch.Playtest;

internal sealed class CampaignCommand : PlaytestCommand
{
    private readonly Option<string> _mode = new("--mode")
    {
        Description = "The board's mode: trace or swap.",
        DefaultValueFactory = _ => "trace",
    };

    private readonly Option<int> _levels = new("--levels")
    {
        Description = "How many levels to win after the tutorial.",
        DefaultValueFactory = _ => 10,
    };

    private readonly Option<bool> _strong = new("--strong")
    {
        Description = "Starts past the tutorial from a save with every upgrade far ahead, instead of a new one.",
    };

    private readonly Option<bool> _all = new("--all")
    {
        Description = "Plays every level of the main and the extra set once, in both modes.",
    };

    public CampaignCommand()
        : base("campaign", "Plays from a new save by pointer alone, as a good player would.")
    {
        // Any other value is turned down in parsing, so Run can take whatever isn't swap to be
        // trace.
        _mode.AcceptOnlyFromAmong("trace", "swap");
        Add(_mode);
        Add(_levels);
        Add(_strong);
        Add(_all);
    }

    protected override (bool Passed, string Summary) Run(ParseResult arguments, int seed)
    {
        bool strong = arguments.GetValue(_strong);
        if (!arguments.GetValue(_all))
            return Play(seed, arguments.GetRequiredValue(_mode) == "swap", strong, arguments.GetValue(_levels));

        // Each mode's levels are won in their running order: the main set, then the extra set once.
        var runs = new[] { false, true }.Select(swap => Play(seed, swap, strong, CampaignRun.LevelCount(swap))).ToList();
        // Both campaigns have been played by now, so a trace run that returns a failure doesn't
        // keep swap from running, and the summary has a part for each.
        return (runs.TrueForAll(run => run.Passed), string.Join("\n", runs.Select(run => run.Summary)));
    }

    private static (bool Passed, string Summary) Play(int seed, bool swap, bool strong, int levels)
    {
        using var campaign = new CampaignRun(seed, swap, strong);
        return campaign.Play(levels);
    }
}
