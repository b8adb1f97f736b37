using Engine.Storage;

namespace LunchPunch.Playtest;

/// <summary>
/// Starts after start on one data folder: each is played at random and killed, and what it leaves is loaded and
/// compared with the saves that the game has told of.
/// </summary>
internal sealed class KillSession(string display, string folder, int seed, float longestSeconds)
{
    private static readonly TimeSpan WindowPatience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan SavePatience = TimeSpan.FromSeconds(15);

    private readonly Random _chance = new(seed);
    private readonly WriteLedger _ledger = new(SaveCheck.Prepare(folder, seed));

    public KillTally Tally { get; } = new();

    /// <summary>Whether the game has told of any save at all; without one there is nothing to compare with.</summary>
    public bool HasToldOfSaves => _ledger.Count > 0;

    /// <summary>Starts the game, plays it and kills it, unless the player quits first, and checks what is left.</summary>
    /// <returns>What went wrong, if anything.</returns>
    public string? PlayOnce()
    {
        var moment = TimeSpan.FromSeconds(_chance.NextDouble() * longestSeconds);
        var outcome = PlayAndKill(moment, (Aim)_chance.Next(3));
        _ledger.Told(outcome.Writes);
        string loaded = SaveCheck.Load(folder, seed);
        bool midWrite = TakeDraft();
        bool? later = _ledger.IsLater(loaded);

        string aim = outcome.OnSave ? ", as a save was told" : outcome.OnDraft ? ", as a draft was begun" : "";
        string what = outcome.Killed ? $"kill {Tally.Kills + 1} after {outcome.Age.TotalSeconds:0.0} s{aim}" : "a quit";
        string? fault = outcome.Errors.FirstOrDefault()
            ?? (later is null ? $"the save {loaded} is older than the last completed one, {_ledger.Last}" : null);
        if (fault is not null)
            return $"{what}: {fault}";

        Tally.Add(outcome, later!.Value, midWrite);
        string notes = (later.Value ? ", later than the last told" : "") + (midWrite ? ", with a save half written" : "");
        Console.WriteLine($"{what}: {outcome.Writes.Count} saves, left {loaded}{notes}");
        return null;
    }

    /// <summary>How the moment of a kill is chosen.</summary>
    private enum Aim
    {
        /// <summary>The moment itself.</summary>
        Moment,

        /// <summary>The first save told after it, when the next one may be on its way.</summary>
        Save,

        /// <summary>The first draft of the save or of the backup begun after it: inside the write itself.</summary>
        Draft,
    }

    /// <summary>
    /// Whether the game was stopped in the middle of writing its save or the backup: the draft that it writes before
    /// putting it in the file's place is still there. It goes, so that the next kill is judged by its own.
    /// </summary>
    private bool TakeDraft()
    {
        string[] drafts = [Preferences.FileName + ".tmp", Preferences.BackupName + ".tmp"];
        var found = drafts.Select(draft => Path.Combine(folder, draft)).Where(File.Exists).ToList();
        found.ForEach(File.Delete);
        return found.Count > 0;
    }

    /// <summary>
    /// Plays until the moment comes and kills the game then, or at what is aimed at after it, unless the player has
    /// quit it before.
    /// </summary>
    private KillOutcome PlayAndKill(TimeSpan moment, Aim aim)
    {
        using var game = new RealGame(display, folder);
        var hand = new WindowHand(display, _chance);
        while (!game.HasEnded)
        {
            if (game.Age >= moment)
            {
                if (aim == Aim.Moment || game.Age >= moment + SavePatience)
                    break;
                if (aim == Aim.Save)
                    game.KillOnNextSave();
                else
                    game.KillOnNextDraft();
            }

            if (hand.FindWindow())
                hand.Act();
            else if (game.Age > WindowPatience)
                throw new PlayFailure("The game's window did not come up.");
            else
                Thread.Sleep(20);
        }

        var age = game.Age;
        game.Kill();
        if (!game.WasKilled && game.ExitCode != 0)
            throw new PlayFailure($"The game ended with exit code {game.ExitCode}: {string.Join('\n', game.Errors)}");
        return new KillOutcome(game.WasKilled, game.WasKilledOnSave, game.WasKilledOnDraft, age, game.Writes, game.Errors);
    }
}
