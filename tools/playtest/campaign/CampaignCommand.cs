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

    public CampaignCommand()
        : base("campaign", "Plays from a new save by pointer alone, as a good player would.")
    {
        _mode.AcceptOnlyFromAmong("trace", "swap");
        Add(_mode);
        Add(_levels);
    }

    protected override (bool Passed, string Summary) Run(ParseResult arguments, int seed)
    {
        string mode = arguments.GetRequiredValue(_mode);
        using var campaign = new CampaignRun(seed, swapMode: mode == "swap");
        return campaign.Play(arguments.GetValue(_levels));
    }
}
