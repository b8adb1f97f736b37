/*
 * Plays one random game for each seed in a row and reports whether they all held. Run picks the
 * saves to start from and hands each seed to PlayOne, which turns an exception from the play into
 * a failure text. The first failure ends the command with its seed in FailedSeed; otherwise inputs
 * and game seconds are summed for the closing line.
 */
using System.CommandLine;
using System.Diagnostics;

namespace LunchPunch.Playtest;

internal sealed class MonkeyCommand : PlaytestCommand
{
    private readonly Option<int> _seeds = new("--seeds")
    {
        Description = "How many games to play, from --seed on; each seed starts from one of the saves in turn.",
        DefaultValueFactory = _ => 3,
    };

    /// <summary>
    /// The time is checked between inputs and a last fight follows, so a seed can play longer than
    /// this.
    /// </summary>
    private readonly Option<float> _minutes = new("--minutes")
    {
        Description = "Minutes of game time for each seed.",
        DefaultValueFactory = _ => 2,
    };

    private readonly Option<string?> _from = new("--from")
    {
        Description = "Starts only from the saves whose name holds this, such as \"poor\" or \"rich\", in turn.",
    };

    public MonkeyCommand()
        : base("monkey", "Random presses, drags, Back, focus loss and restarts, from saves at several stages.")
    {
        Add(_seeds);
        Add(_minutes);
        Add(_from);
    }

    protected override (bool Passed, string Summary) Run(ParseResult arguments, int seed)
    {
        var took = Stopwatch.StartNew();
        int seeds = arguments.GetValue(_seeds);
        float minutes = arguments.GetValue(_minutes);
        // Case matters in the match, and without --from the empty text matches every save.
        // Narrowing the list changes which save a seed gets, so replaying a failed seed takes the
        // same --from.
        var starts = StartingPoint.All.Where(start => start.Name.Contains(arguments.GetValue(_from) ?? "")).ToArray();
        if (starts.Length == 0)
            return (false, $"no save is named like \"{arguments.GetValue(_from)}\"");
        (int inputs, double played) = (0, 0);
        for (int each = seed; each < seed + seeds; each++)
        {
            // With all 11 saves, seed 13 starts from index 2; with one save left, every seed
            // starts from it.
            var outcome = PlayOne(each, starts[each % starts.Length], minutes);
            (inputs, played) = (inputs + outcome.Inputs, played + outcome.Played);
            if (outcome.Failure is { } failure)
            {
                FailedSeed = each;
                return (false, $"failed after {outcome.Inputs} inputs of its game: {failure}");
            }
        }

        return (true, $"{seeds} seeds, {inputs} inputs, {played / 60:0.0} min of game time in {took.Elapsed.TotalSeconds:0} s");
    }

    private static (int Inputs, double Played, string? Failure) PlayOne(int seed, StartingPoint start, float minutes)
    {
        var run = new MonkeyRun(seed, start);
        try
        {
            run.Play(minutes);
            // Disposed inside the try, so that an exception on closing the game fails the seed
            // too.
            run.Dispose();
            Console.WriteLine($"seed {seed}, from {run.Start}: {run.Inputs.Count} inputs, reached {PlaceOf()}");
            return (run.Inputs.Count, run.Played, null);
        }
        catch (Exception failure)
        {
            string told = failure is PlayFailure ? failure.Message : failure.ToString();
            Console.Error.WriteLine($"seed {seed}, from {run.Start}, at {run.Played:0.0} s: {told}\n{run.Inputs}");
            // The summary keeps only the first two lines of the failure, since the whole text and
            // the last inputs went to the error output above.
            return (run.Inputs.Count, run.Played, string.Join(' ', told.Split('\n').Take(2)));
        }
    }

    private static string PlaceOf() => Game.TutorialPassed ? $"level {Game.CurrentLevel + 1}" : "the tutorial";
}
