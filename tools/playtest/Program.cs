/*
 * Hands the arguments to the subcommand they name and gives its result back as the process's exit
 * code.
 */
using System.CommandLine;
using LunchPunch.Playtest;

var root = new RootCommand("Plays, photographs and measures Lunch Punch.")
{
    new TourCommand(),
    new BenchCommand(),
    new CampaignCommand(),
    new MonkeyCommand(),
    new SoundsCommand(),
    new KillCommand(),
    new PromoServerCommand(),
};
return root.Parse(args).Invoke();
