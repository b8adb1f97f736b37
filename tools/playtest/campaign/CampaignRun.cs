using System.Diagnostics;

namespace LunchPunch.Playtest;

/// <summary>A player's way through the tutorial and the levels after it, played well, with a tally of each level.</summary>
/// <param name="strong">Starts past the tutorial with a <see cref="StrongSave"/> instead of a new save.</param>
internal sealed class CampaignRun(int seed, bool swapMode, bool strong = false) : IDisposable
{
    /// <summary>More lost fights than this, and a level is too hard for a player who plays well.</summary>
    private const int FairAttempts = 5;

    /// <summary>Game seconds in which the good player finds nothing to do before the game counts as stuck.</summary>
    private const float Patience = 90;

    // A player sits down for a few levels, and comes back to the game some hours later.
    private const int LevelsASitting = 4;
    private static readonly TimeSpan TimeAway = TimeSpan.FromHours(3);

    private readonly GameRun _run = new(seed);
    private readonly InputLog _inputs = new();
    private readonly List<LevelTally> _levels = [];
    private readonly Stopwatch _took = Stopwatch.StartNew();
    private int _sittings = 1;

    // The game's clock starts again with each sitting.
    private double _earlierSittings;

    private string Mode => swapMode ? "swap" : "trace";

    private string? Configuration => swapMode ? GameRun.ShippedConfiguration("swap-mode.json") : null;

    private LevelTally? Current => _levels.LastOrDefault();

    /// <summary>The levels won so far; the tutorial is the first.</summary>
    private static int Won => Game.TutorialPassed ? Game.CurrentLevel + 1 : 0;

    private static string PlaceName => Game.TutorialPassed ? $"level {Game.CurrentLevel + 1}" : "tutorial";

    private static MainReferencer.DialogHolder Dialogs => GameRun.Dialogs;

    /// <summary>The levels of a mode's main and extra sets, which follow each other in the running order.</summary>
    public static int LevelCount(bool swapMode)
    {
        var campaign = swapMode ? Content.Campaign.Swap : Content.Campaign.Trace;
        return campaign.Main.Length + campaign.Extra.Length;
    }

    public (bool Passed, string Summary) Play(int levels)
    {
        try
        {
            PlayThrough(levels);
            Console.WriteLine($"all levels: {LevelTally.Sources(_run.Tracked)}");
            return (true, Summary($"{(strong ? "from a strong save, " : "the tutorial and ")}{levels} level{(levels == 1 ? "" : "s")} won"));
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

    /// <param name="lastWon">The running number of the last level to win; the tutorial is 0.</param>
    private void PlayThrough(int lastWon)
    {
        _run.BootToHome(strong ? StrongSave.Create() : null, Configuration);
        var player = new GoodPlayer(_run, _inputs);
        player.PlayPressed += BeginAttempt;
        player.Moved += cells => Current!.Move(cells);
        player.Revived += () => Current!.Revives++;
        player.AdWatched += () => Current?.Ads += 1;
        player.WeaponTakenUp += () => Current!.WeaponsTakenUp++;
        CountCoins();

        for (double lastInput = Time.Real; Won <= lastWon; _run.Logged.FailOnErrors())
        {
            if (player.Act())
                lastInput = Time.Real;
            else
                _run.Step();

            Watch();
            if (IsTimeToLeave())
                (lastInput, _sittings) = (ComeBackLater(), _sittings + 1);

            if (Time.Real - lastInput > Patience)
                throw new PlayFailure($"The game stopped answering at {PlaceName}.\n{_run.Situation}");
        }

        // The rewards of the last level are paid on the way home.
        player.PlayUntil(() => Dialogs.DialogIntro.IsDialogIntroFocused(), Patience, "the way home");
        Watch();
    }

    private void CountCoins() =>
        CurrencySystem.OnCoinChange += (coins, before) => Current?.CoinsEarned += Math.Max(0, coins - before);

    /// <summary>Back home after the last level of a sitting, once its tally is out.</summary>
    private bool IsTimeToLeave() =>
        !strong && Won >= _sittings * LevelsASitting && Current is { Reported: true }
        && Dialogs.DialogIntro.IsDialogIntroFocused() && GameRun.IsShown(Dialogs.DialogIntro);

    /// <summary>Closes the game as a player does, and opens it again after some hours; the tip jar fills meanwhile.</summary>
    private double ComeBackLater()
    {
        _earlierSittings += Time.Real;
        _run.Restart(TimeAway);
        _run.AwaitHome();
        CountCoins();
        Console.WriteLine($"          away for {TimeAway.TotalHours:0} hours: {CurrencySystem.TimeoutCoins} coins in the tip jar");
        return Time.Real;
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

    private void BeginAttempt()
    {
        if (Current?.Name != PlaceName)
        {
            _levels.Add(new LevelTally(PlaceName, GameRun.Flow.CurrentLevelData.Enemies.Length, tracing: !swapMode)
            {
                TrackedFrom = _run.Tracked.Count,
            });
        }

        if (++Current!.Attempts > FairAttempts)
            throw new PlayFailure($"{PlaceName} was not won in {FairAttempts} attempts.");
    }

    private void Report(LevelTally level)
    {
        if (level.Reported)
            return;

        level.Reported = true;
        Console.WriteLine(level.Describe(CurrencySystem.Coins));
        Console.WriteLine($"          {LevelTally.Sources(_run.Tracked.Skip(level.TrackedFrom))}; {level.Ads} ads, {level.WeaponsTakenUp} weapons taken up; {Power()}");
    }

    /// <summary>The player's upgrade levels and what they come to.</summary>
    private static string Power() =>
        $"damage {Game.LevelDamage} ({Balance.PlayerDamagePower(Game.LevelDamage)} a blow), "
        + $"health {Game.LevelHealth} ({Balance.PlayerHealth(Game.LevelHealth)}), tip jar {Game.LevelCritical}, "
        + $"power {Balance.CalculateCombatPower(Game.LevelDamage, Game.LevelHealth)}, "
        + $"{WeaponSystem.CountOwnedItems() - 1} weapons, {WeaponSystem.WeaponSlots.Count(slot => slot.EquipedWeaponId > 0)} in slots";

    private string Summary(string outcome) =>
        $"{Mode}, {outcome}; {_levels.Sum(level => level.Attempts)} attempts, {_levels.Sum(level => level.Turns)} turns, "
        + $"{_levels.Sum(level => level.CoinsEarned)} coins earned, {(_earlierSittings + Time.Real) / 60:0.0} min of game time in {_sittings} sitting{(_sittings == 1 ? "" : "s")} in {_took.Elapsed.TotalSeconds:0} s";
}
