using System.CommandLine;
using LunchPunch.Playtest;

var root = new RootCommand("Plays, photographs and measures Lunch Punch.")
{
    new TourCommand(),
    new BenchCommand(),
    new CampaignCommand(),
    new MonkeyCommand(),
};
return root.Parse(args).Invoke();
