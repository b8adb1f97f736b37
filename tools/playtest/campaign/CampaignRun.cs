using System.Diagnostics;

namespace LunchPunch.Playtest;

/// <summary>A new player's way through the tutorial and the first levels, played well, with a tally of each level.</summary>
internal sealed class CampaignRun(int seed, bool swapMode) : IDisposable
{
    /// <summary>More lost fights than this, and a level is too hard for a player who plays well.</summary>
    private const int FairAttempts = 5;

    /// <summary>Game seconds in which the good player finds nothing to do before the game counts as stuck.</summary>
    private const float Patience = 90;

    private readonly GameRun _run = new(seed);
    private readonly InputLog _inputs = new();
    private readonly List<LevelTally> _levels = [];
    private readonly Stopwatch _took = Stopwatch.StartNew();

    private string Mode => swapMode ? "swap" : "trace";

    private LevelTally? Current => _levels.LastOrDefault();

    /// <summary>The levels won so far; the tutorial is the first.</summary>
    private static int Won => Game.TutorialPassed ? Game.CurrentLevel + 1 : 0;

    private static string PlaceName => Game.TutorialPassed ? $"level {Game.CurrentLevel + 1}" : "tutorial";

    public (bool Passed, string Summary) Play(int levels)
    {
        try
        {
            PlayThrough(levels);
            return (true, Summary($"the tutorial and {levels} level{(levels == 1 ? "" : "s")} won"));
        }
        catch (PlayFailure failure)
        {
            if (Current is { } unfinished)
                Report(unfinished);
            Console.Error.WriteLine($"{failure.Message}\n{_inputs}");
            return (false, Summary($"stopped at {PlaceName}"));
        }
    }

    public void Dispose() => _run.Dispose();

    private void PlayThrough(int levels)
    {
        _run.BootToHome(configuration: swapMode ? GameRun.ShippedConfiguration("swap-mode.json") : null);
        var player = new GoodPlayer(_run, _inputs);
        player.PlayPressed += BeginAttempt;
        player.Moved += cells => Current!.Move(cells);
        CurrencySystem.OnCoinChange += (coins, before) => Current?.CoinsEarned += Math.Max(0, coins - before);

        for (double lastInput = Time.Real; Won <= levels; _run.Logged.FailOnErrors())
        {
            if (player.Act())
                lastInput = Time.Real;
            else
                _run.Step();

            Watch();

            if (Time.Real - lastInput > Patience)
                throw new PlayFailure($"The game stopped answering at {PlaceName}.\n{_run.Situation}");
        }

        // The rewards of the last level are paid on the way home.
        player.PlayUntil(() => Dialogs.DialogIntro.IsDialogIntroFocused(), Patience, "the way home");
        Watch();
    }

    /// <summary>Keeps the player's health, and reports a level once it is won and the way home is over.</summary>
    private void Watch()
    {
        if (Current is not { } level)
            return;

        if (GameRun.Flow.GameInProgress)
            level.LowestHealth = Math.Min(level.LowestHealth, GameRun.Flow.PlayerHuman.GetNormalHealth());
        else if (level.Name != PlaceName && Dialogs.DialogIntro.IsDialogIntroFocused())
            Report(level);
    }

    private static MainReferencer.DialogHolder Dialogs => GameRun.Dialogs;

    private void BeginAttempt()
    {
        if (Current?.Name != PlaceName)
            _levels.Add(new LevelTally(PlaceName, GameRun.Flow.CurrentLevelData.Enemies.Length, tracing: !swapMode));

        if (++Current!.Attempts > FairAttempts)
            throw new PlayFailure($"{PlaceName} was not won in {FairAttempts} attempts.");
    }

    private static void Report(LevelTally level)
    {
        if (level.Reported)
            return;

        level.Reported = true;
        Console.WriteLine(level.Describe(CurrencySystem.Coins));
    }

    private string Summary(string outcome) =>
        $"{Mode}, {outcome}; {_levels.Sum(level => level.Attempts)} attempts, {_levels.Sum(level => level.Turns)} turns, "
        + $"{_levels.Sum(level => level.CoinsEarned)} coins earned, {Time.Real / 60:0.0} min of game time in {_took.Elapsed.TotalSeconds:0} s";
}
